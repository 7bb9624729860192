/*
 * Turns stored settings into the plain arrays and texts of a snapshot. Each method walks a fixed
 * list of types or numbers, builds a key for each and reads it with a default, so a value is known
 * only by its position. Changing the order or length of such a list changes what the snapshot
 * says.
 */
using System.Globalization;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy.Clubbers;

namespace Zindora.Economy;

// The values of the server snapshot. They come from stored settings only, never from the live models.
public sealed partial class GameData
{
    public static IReadOnlyList<SkillType> ActiveSkillTypes { get; } =
        [SkillType.Skill_HeartBeat, SkillType.Skill_ServiceCocktail, SkillType.Skill_LightingShow];

    public static IReadOnlyList<SkillType> PassiveSkillTypes { get; } =
        [SkillType.Skill_Passive01, SkillType.Skill_Passive02, SkillType.Skill_Passive03];

    /// <summary>
    /// With nothing stored, an active skill counts as level 1 and a passive one as level 0.
    /// </summary>
    public int[] GetSkillLVSaveData_Pref(bool isActiveSkill) => [.. (isActiveSkill ? ActiveSkillTypes : PassiveSkillTypes)
        .Select(type => Saved.GetInt(SaveKey.SkillLv(type), isActiveSkill ? 1 : 0, SaveRange.SkillLv(type)))];

    public string GetCluberSaveData_Prefs() => PurchaseText.Stored() ?? Generator.GetDefaultCluberSaveData();

    /// <summary>
    /// Places count from 0, while the cocktail keys below count from 1. The live Chapter chooses
    /// which chapter's keys are read.
    /// </summary>
    public int[] GetCelebMissionCnt() =>
        ReadInts(Enumerable.Range(0, Global.MaxSelebCnt).Select(place => SaveKey.CelebMissionCnt(Chapter.Value, place)));

    public int[] GetCocktailLvSaveData_Prefs() =>
        ReadInts(Enumerable.Range(1, Global.CocktailListCnt).Select(SaveKey.CocktailLv), SaveRange.CocktailLv);

    public int[] GetCocktailBonusSaveDat_Prefs() =>
        ReadInts(Enumerable.Range(1, Global.CocktailListCnt).Select(SaveKey.CocktailBonus), SaveRange.Bonus);

    /// <summary>
    /// The values come in the numeric order of the enum, not the order of declaration. Stages start
    /// at 1 where nothing is stored.
    /// </summary>
    public int[] GetAchievementStage() =>
        Array.ConvertAll(Enum.GetValues<AchieveType>(), type => Saved.GetInt(SaveKey.MissionStage(type), 1, SaveRange.MissionStage(type)));

    /// <summary>
    /// The beat amount is passed on as its stored text, without going through an int. The others
    /// are read as ints within range and written culture-free, so the device's language cannot
    /// alter the digits.
    /// </summary>
    public string[] GetAchievementValue() => Array.ConvertAll(Enum.GetValues<AchieveType>(), type => type == AchieveType.BeatAmount
        ? Saved.GetText(SaveKey.MissionValue(type)) ?? "0"
        : Saved.GetInt(SaveKey.MissionValue(type), 0, SaveRange.Count).ToString(CultureInfo.InvariantCulture));

    public int[] GetDailyMissionValue() =>
        Array.ConvertAll(Enum.GetValues<MissionType>(), type => Saved.GetInt(SaveKey.DailyMissionValue(type), 0, SaveRange.DailyMissionValue(type)));

    /// <summary>
    /// Flags become 1 or 0 to fit an int array.
    /// </summary>
    public int[] GetDailyMissionClear() =>
        Array.ConvertAll(Enum.GetValues<MissionType>(), type => Saved.GetBool(SaveKey.DailyMissionClear(type)) ? 1 : 0);

    /// <summary>Whether today's all-clear reward is taken: marked in every build, as the button that pays it is.</summary>
    public bool GetAllClearRewardData() => Store.GetBool(SaveKey.AllClearReward);

    public int GetFriendshipPoint() => Saved.GetInt(SaveKey.FriendshipPoint);

    private static int[] ReadInts(IEnumerable<string> keys) => [.. keys.Select(key => Saved.GetInt(key))];

    /// <summary>
    /// Like the overload above, but each read is given bounds as well as a default of 0.
    /// </summary>
    private static int[] ReadInts(IEnumerable<string> keys, (int Min, int Max) range) => [.. keys.Select(key => Saved.GetInt(key, 0, range))];
}
