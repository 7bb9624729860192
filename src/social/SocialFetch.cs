/*
 * Sends the social screens' requests and copies each reply into the shared SocialData, or into a
 * model that the caller passes in. Each Fetch method hands the server a callback made by Keeping,
 * which stores the reply first and then tells the screen. The storing happens even if the screen
 * has been destroyed meanwhile; just the screen's own callback is dropped. Replies that need more
 * than a plain copy go through the Keep methods at the end, which also pay diamonds and steer the
 * flag that asks for a new following list.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Social.Diamonds;
using Zindora.Social.Models;

namespace Zindora.Social;

/// <summary>Fills the cache from the server. A screen hears back only if its scene is still there.</summary>
internal static class SocialFetch
{
    private static ServerManager Server => ServerManager.Instance;
    private static SocialData Cache => GameData.Instance.SocialData;

    extension(Component screen)
    {
        public void FetchMyProfile(Action then) => Server.GetMyProfile(screen.Keeping<GetMyProfile_ReturnData>(
            reply => Cache.MySocialData = new() { IconNum = reply.profile, Nickname = reply.nick_name }, then));

        // Writes into the model it is given, not into the cache, so the caller decides whose rank
        // is updated.
        public void FetchMyRank(SocialModel me, Action then) => Server.GetMyRank(screen.Keeping<UpdateScore_ReturnData>(
            reply => (me.RankGrade, me.RankPoint) = (reply.rank, reply.score), then));

        public void FetchDailyCounts(Action then, Action failed) =>
            Server.GetTodayPointCnt(screen.Keeping<GetSocialPoint_ReturnData>(KeepDailyCounts, then), screen.IfAlive(failed));

        public void FetchFollowing(Action then, Action failed) =>
            Server.GetFollowingList(screen.Keeping<GetFollowingList_ReturnData>(KeepFollowing, then), screen.IfAlive(failed));

        public void FetchRecommended(Action then) => Server.GetRecommendList(screen.Keeping<RecommendList_ReturnData>(
            reply => Cache.RecommendModels = [.. reply.recommend.Select(SocialFriendModel.Of)], then));

        public void FetchHistory(Action then) => Server.GetSocialHistory(screen.Keeping<GetSocialHistory_ReturnData>(
            reply => Cache.HistoryModels = [.. reply.history.Select(SocialHistoryModel.Of)], then));

        public void FetchRanking(Action then) => Server.GetGlobalRanking(screen.Keeping<GetGlobalRanking_ReturnData>(KeepRanking, then));

        /// <summary>Asks once a run; after that it does nothing at all.</summary>
        public void UpdateRankRewardData(Action? then = null)
        {
            // RewardData stays null until a reply arrives, so a call made before then asks again.
            if (Cache.RewardData is null)
                Server.GetRankData(screen.Keeping<RankReward_Data>(reply => (Cache.RewardData = new()).SetRankReward(reply), then));
        }

        // Checks the screen when the answer comes, not when the request is sent. A null action
        // does nothing.
        private Action IfAlive(Action? action) => () =>
        {
            if (!screen.IsDestroyed)
                action?.Invoke();
        };

        // Joins two delegates, which run in order: by the time the screen hears, the cache already
        // holds the reply.
        private Action<TReply> Keeping<TReply>(Action<TReply> keep, Action? then) => keep + (_ => screen.IfAlive(then)());
    }

    private static void KeepDailyCounts(GetSocialPoint_ReturnData reply)
    {
        // Held between zero and the daily limit, so what remains can't be negative. With a limit
        // of 5, a reply of 7 counts as 5 taken and leaves 0.
        var taken = Math.Clamp(reply.today_get_point_cnt, 0, SocialRules.DiamondTakesPerDay);
        (Cache.RemainTodayCnt, Cache.SharePoint) = (SocialRules.DiamondTakesPerDay - taken, Math.Max(0, reply.share_point));
        // This also pays: Settle adds whatever the server has given beyond what was paid before,
        // and returns that amount for the screen to show.
        Cache.ArrivedDiamonds = DiamondLedger.Settle(reply.given_diamond);

        // Fewer gifts taken than the list remembers: the server's day has turned, whatever our own clock says.
        if (Cache.FollowingModels?.Count(friend => !friend.CanGetDiamond) > taken)
            GameController.NeedUpdateServerFollowingData = true;
    }

    private static void KeepFollowing(GetFollowingList_ReturnData reply)
    {
        // Lowered here, on arrival, and not when asking, so a request that brings no list leaves
        // the need standing.
        GameController.NeedUpdateServerFollowingData = false;
        Cache.FollowingModels = [.. reply.following.Select(SocialFriendModel.Of)];
    }

    private static void KeepRanking(GetGlobalRanking_ReturnData reply)
    {
        Cache.MyTopScore = reply.top_score;
        Cache.GlobalRankingModels = [.. reply.global_rank.Select(GameRankigModel.Of)];
        Cache.LocalRankingModels = [.. reply.local_rank.Select(GameRankigModel.Of)];
    }
}
