using Zindora.Core.Hub;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Engagement.Missions;

namespace Zindora.Core.Saving;

/// <summary>
/// The bounds of the saved game's whole numbers, for their owners and the server snapshot alike. A stored value outside them is
/// damage; a server copy's is kept to the nearest inside.
/// </summary>
public static class SaveRange
{
    /// <summary>Stars, diamonds and counters: never below none.</summary>
    public static readonly (int Min, int Max) Count = (0, int.MaxValue);

    public static readonly (int Min, int Max) Chapter = (1, Global.MaxChapterCnt);

    public static readonly (int Min, int Max) CocktailLv = (0, LevelPrices.HighestStoredLevel);

    /// <summary>The bonuses of the DJ and of a cocktail, one for so many levels.</summary>
    public static readonly (int Min, int Max) Bonus = (0, Generator.GetBonusCnt(LevelPrices.HighestStoredLevel));

    public static readonly (int Min, int Max) AbsenceAddTimeLv = (0, OfflineEarnings.HighestCapLevel);

    /// <summary>The paid stars, which the free ones leave room for.</summary>
    public static (int Min, int Max) PayStar(int star) => (0, int.MaxValue - star);

    public static (int Min, int Max) SkillLv(SkillType type)
    {
        var row = TableManager.Instance.tableSkillBase[(int)type];
        return (row.BaseLv, type == SkillType.Skill_DJ ? LevelPrices.HighestStoredLevel : row.MaxLv);
    }

    public static (int Min, int Max) MissionStage(AchieveType type) => (1, AchieveData.FinishedStage(type));

    public static (int Min, int Max) DailyMissionValue(MissionType type) => (0, DailyMissionData.TargetOf(type));

    /// <summary>Brings a server copy's value inside its bounds.</summary>
    public static int Clamp(int value, (int Min, int Max) range) => Math.Clamp(value, range.Min, range.Max);
}
