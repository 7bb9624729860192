using System.ComponentModel;

namespace Zindora.Core.Tables;

/// <summary>The kinds of achievement. Member names form stored keys.</summary>
public enum AchieveType
{
    DJLv = 1,
    CocktailLv = 2,
    BeatAmount = 3,
    CluberCnt = 4,
    TapCluberBeatCnt = 5,
    TapCnt = 6,
    UseSkillCnt = 7,
    AdsViewCnt = 8,
    AttendCnt = 9,
    CaptureCnt = 10,
    ScreenshotShareCnt = 11,
    FacebookFriendCnt = 12,
    CompletedChapterCnt = 13,
}

/// <summary>The kinds of daily mission. Member names form stored keys, and descriptions name analytics events.</summary>
public enum MissionType
{
    [Description("mission_finger")] TapCnt = 1,
    [Description("mission_crazy")] UseSkillCnt = 2,
    [Description("mission_click")] ScreenshotShareCnt = 3,
    [Description("mission_monitors")] AdsViewCnt = 4,
    [Description("mission_worker")] PlayTime = 5,
}

/// <summary>What a celebrity asks for before joining.</summary>
public enum CelebMissionType
{
    TapCnt = 1,
    PhotoQuestClearCnt = 2,
    UseSkillCnt = 3,
    AdsViewCnt = 4,
    TapCluberBeatCnt = 5,
}

/// <summary>One stage of an achievement.</summary>
[Serializable]
public sealed class Table_Achievement
{
    public int Index;
    public int Group; // an AchieveType number
    public int Stage; // from 1
    public string TargetCnt = ""; // letter notation
    public int Name;
    public int Description;
    public int RewardStar;
    public int RewardTapMultiple;
    public int RewardAllMultiple;
    public int RewardDJLv;
}

/// <summary>A daily mission, keyed by its <see cref="MissionType"/> number less one.</summary>
[Serializable]
public sealed class Table_DailyMission
{
    /// <summary>What a cleared mission pays.</summary>
    public enum DailyMissionRewardType
    {
        Beat = 0,
        DJLv_Up = 1,
        CocktailLv_Up = 2,
        BeatBoost = 3,
    }

    public int Index;
    public string TargetCnt = ""; // letter notation
    public int Name;
    public int Description;
    public DailyMissionRewardType RewardType;
}

/// <summary>A celebrity's mission.</summary>
[Serializable]
public sealed class Table_CelebMission
{
    public int Index;
    public int TargetCnt;
    public int Description;
    public CelebMissionType Type;
}
