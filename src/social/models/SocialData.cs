using Zindora.Protocol;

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

    /// <summary>The diamonds that the last daily count paid, which replies lost before it had left owing.</summary>
    public int ArrivedDiamonds { get; set; }

    public bool IsFollowingFull => FollowingModels?.Count >= SocialRules.MaxFollowing;

    public bool Follows(string tag) => FollowingModels?.Exists(friend => friend.Tag == tag) == true;

    /// <summary>Whether a visit to this player is worth a gift today.</summary>
    public bool HasGiftFrom(SocialFriendModel friend) => friend is { UserId: > 0, CanGetDiamond: true } && RemainTodayCnt > 0;

    public void NoteGiftFrom(SocialFriendModel friend)
    {
        RemainTodayCnt--;
        friend.CanGetDiamond = false;

        // The list may have been fetched anew since the visit began.
        FollowingModels?.Find(listed => listed.Tag == friend.Tag)?.CanGetDiamond = false;
    }
}
