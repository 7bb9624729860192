namespace Zindora.Social.Models;

/// <summary>What this run has learnt about other players. A list is null until its first reply, then replaced whole.</summary>
public sealed class SocialData
{
    public SocialModel? MySocialData { get; set; }
    public List<SocialFriendModel>? FollowingModels { get; set; }
    public List<SocialFriendModel>? RecommendModels { get; set; }
    public List<SocialHistoryModel>? HistoryModels { get; set; }
    public List<GameRankigModel>? GlobalRankingModels { get; set; }
    public List<GameRankigModel>? LocalRankingModels { get; set; }
    public RankReward? RewardData { get; set; }

    /// <summary>The visit gifts that may still be collected today.</summary>
    public int RemainTodayCnt { get; set; }

    /// <summary>The diamonds waiting in the inbox.</summary>
    public int SharePoint { get; set; }
    public int MyTopScore { get; set; }
}
