using Zindora.Core.Tables;

namespace Zindora.Engagement.Missions;

/// <summary>The achievement stages that the game services know as goals of their own.</summary>
public static class ServiceGoals
{
    private static readonly Dictionary<AchieveType, int[]> Stages = new()
    {
        [AchieveType.DJLv] = [3, 4, 7, 10, 13],
        [AchieveType.CocktailLv] = [1, 3, 6, 9, 13],
        [AchieveType.BeatAmount] = [1, 3, 5, 7, 9],
        [AchieveType.CluberCnt] = [2, 4, 6, 8, 10],
        [AchieveType.TapCluberBeatCnt] = [2, 4, 6, 8, 10],
        [AchieveType.TapCnt] = [1, 2, 4, 6, 8],
        [AchieveType.UseSkillCnt] = [2, 4, 5, 7, 9],
        [AchieveType.AdsViewCnt] = [2, 4, 6, 8, 10],
        [AchieveType.AttendCnt] = [1, 3, 5, 7, 10],
        [AchieveType.CaptureCnt] = [2, 3, 5, 7, 9],
        [AchieveType.ScreenshotShareCnt] = [1, 3, 4, 5, 8],
        [AchieveType.FacebookFriendCnt] = [1, 3, 5, 7, 10],
    };

    /// <summary>Every goal, in the order of the achievements and their stages.</summary>
    public static IEnumerable<(AchieveType Type, int Stage)> All =>
        Stages.SelectMany(pair => pair.Value.Select(stage => (pair.Key, stage)));

    /// <summary>The id of the goal that clearing a stage reaches, if there is one.</summary>
    public static string? IdOf(AchieveType type, int stage) =>
        Array.IndexOf(Stages.GetValueOrDefault(type, []), stage) is var place and >= 0 ? $"goal_name_{(int)type:00}_{place + 1:00}" : null;
}
