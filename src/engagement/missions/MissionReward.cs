using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using static Zindora.Core.Tables.Table_DailyMission;

namespace Zindora.Engagement.Missions;

/// <summary>What a table row pays: the words for it, and the paying.</summary>
public sealed record MissionReward(string Description, Action Grant)
{
    public const double DailyBeatSeconds = 1800;
    public const int DailyDJLevels = 10;

    public const int DJLevelsText = 23;
    public const int CocktailLevelsText = 24;
    public const int TapMultipleText = 33;
    public const int AllMultipleText = 34;
    private const int BoostText = 649;

    private static GameData Data => GameData.Instance;

    /// <summary>The name and numeral of a stage; a finished achievement is named with its last stage, however many it has.</summary>
    public static string TitleOf(Table_Achievement row)
    {
        var lastStage = AchieveData.FinishedStage((AchieveType)row.Group) - 1;
        return Texts.Format(row.Name, AchieveData.ArabiaToRom[Math.Min(row.Stage, lastStage) - 1]);
    }

    /// <summary>A stage pays only the first of its rewards that is set.</summary>
    public static MissionReward Of(Table_Achievement row) => row switch
    {
        { RewardAllMultiple: > 0 } => new(Texts.Format(AllMultipleText, row.RewardAllMultiple), Data.BeatModel.CalculateAllMultiple),
        { RewardTapMultiple: > 0 } => new(Texts.Format(TapMultipleText, row.RewardTapMultiple), Data.BeatModel.CalculateTapMultiple),
        { RewardDJLv: > 0 } => new(Texts.Format(DJLevelsText, row.RewardDJLv), () => RaiseDJ(row.RewardDJLv)),
        _ => new(Texts.Format(TextId.StarsAreYours, row.RewardStar), () => Data.AddNormalStar(row.RewardStar)),
    };

    public static MissionReward Of(Table_DailyMission row) => row.RewardType switch
    {
        DailyMissionRewardType.Beat => Beats(Data.BeatModel.GetRewardBeat(DailyBeatSeconds)),
        DailyMissionRewardType.DJLv_Up => DJLevels(DailyDJLevels),
        DailyMissionRewardType.CocktailLv_Up => CocktailLevels(Global.DailyMissionCocktailLvReward),
        _ => new(Texts.Format(BoostText, Global.DailyMissionBeatBoostReward),
            () => Data.BeatModel.AddBoostTime(Global.DailyMissionBeatBoostReward * Global.Min)),
    };

    public static MissionReward DJLevels(int levels) => new(OneLine(DJLevelsText, levels), () => RaiseDJ(levels));

    /// <summary>Levels for every cocktail that has been bought.</summary>
    public static MissionReward CocktailLevels(int levels) => new(OneLine(CocktailLevelsText, levels), () => RaiseCocktails(levels));

    private static MissionReward Beats(BigInteger beats) =>
        new(Texts.Format(TextId.GotBeats, Generator.ChangeABC(beats)), () => Data.BeatModel.Amount.Value += beats);

    private static void RaiseDJ(int levels) => Data.GetSkill(SkillType.Skill_DJ).Lv.Value += levels;

    private static void RaiseCocktails(int levels)
    {
        foreach (var cocktail in Data.CocktailList.Where(cocktail => cocktail.Lv.Value > 0))
            cocktail.Lv.Value += levels;
    }

    // These texts have two lines for the sake of the list rows.
    private static string OneLine(int text, int amount) => string.Concat(Texts.Format(text, amount).Split('\r', '\n').Take(2));
}
