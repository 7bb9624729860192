using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Core.Saving;

/// <summary>The stored keys of the player's progress: those that both their owner and the server snapshot need.</summary>
public static class SaveKey
{
    public const string Beat = "beat";
    public const string Star = "star";
    public const string PayStar = "pay_star";
    public const string ConsumedStar = "consumed_star";
    public const string Chapter = "chapter";
    public const string Cluber = "cluber";
    public const string DJBonus = "Skill_DJ_bonus";
    public const string ReviewCheck = "Review_Check";
    public const string TutorialCheck = "Tutorial_Check";
    public const string AllClearReward = "daily_mission_all_clear_reward";
    public const string FriendshipPoint = "friendshipPoint";
    public const string ChristmasCount = "christmas2018_cnt";
    public const string ChristmasFeverCount = "christmas2018_fever_cnt";
    public const string AbsenceAddTimeLv = "absence_addtime_lv";
    public const string ViewHappyTap = "view_happytap";
    public const string PurchasedAutoTouch = "purchased_auto_touch";

    public static string SkillLv(SkillType skill) => $"{skill}_lv";

    public static string SkillShowPop(SkillType skill) => $"{skill}_show_pop";

    /// <summary>Present once the celebrity with that name text has been revealed.</summary>
    public static string CelebShowPop(int name) => $"{name}_show_pop";

    public static string CocktailLv(int index) => $"c_{index}_lv";

    public static string CocktailBonus(int index) => $"c_{index}_bonus";

    /// <summary>The counter of a chapter's celebrity at a place from 0 to 4.</summary>
    public static string CelebMissionCnt(int chapter, int place) =>
        $"celeb_mission_cnt_{(chapter - 1) * Generator.RowsPerChapter + place + 1}";

    public static string MissionStage(AchieveType type) => $"mission_stage_{type}";

    public static string MissionValue(AchieveType type) => $"mission_value_{type}";

    public static string DailyMissionValue(MissionType type) => $"daily_mission_value_{type}";

    public static string DailyMissionClear(MissionType type) => $"daily_mission_clear_{type}";
}
