/*
 * Wraps the social calls to the game server: each method packs its arguments into one request
 * record and hands it to Call, which posts it as JSON and returns at once. The parsed reply
 * reaches the callback in a later step on the logic thread. Call does not look at the result code,
 * so a reply that carries one reaches the callback even when it is not Success, and the caller
 * must check it. The failed action is for calls that end otherwise, such as an error status or a
 * callback that throws. The account's id is read when the method is called, and is 0 until one is
 * known.
 */
using Zindora.Protocol;

namespace Zindora.Core.Network;

// Profile, following, ranking, history, friends' diamonds, visits and the social-network link.
public sealed partial class ServerManager
{
    public void GetMyProfile(Action<GetMyProfile_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetMyProfile, Account, callback, failed);

    /// <summary>Renames the player; the name is plain text.</summary>
    public void UpdateNickname(string nick_name, Action<Result_ReturnData>? callback, Action? failed = null) => Call(
        CallPath.UpdateNickname,
        new UpdateNickname_PostData { user_id = userId, nick_name = WireText.Encode(nick_name) },
        callback,
        failed);

    public void UpdateProfileIcon(int iconNum, Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UpdateProfile, new UpdateProfileIconNum_PostData { user_id = userId, profile = iconNum }, callback, failed);

    /// <summary>
    /// The tag goes out as given, unlike a nickname, which is encoded first.
    /// </summary>
    public void AddFollowing(string tag, Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.Follow, new AddFollowing_PostData { user_id = userId, tag = tag }, callback, failed);

    /// <summary>
    /// Shares its request record with AddFollowing; only the path tells the server which of the two
    /// is meant.
    /// </summary>
    public void UnFollowing(string tag, Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UnFollow, new AddFollowing_PostData { user_id = userId, tag = tag }, callback, failed);

    /// <summary>
    /// One text over the limits fails the whole reply: Call throws before the callback, so no
    /// partial list arrives.
    /// </summary>
    public void GetFollowingList(Action<GetFollowingList_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetFollowing, Account, callback, failed);

    public void GetGlobalRanking(Action<GetGlobalRanking_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetGlobalRank, new UserInfo_PostData { user_id = userId, locale = Locale }, callback, failed);

    /// <summary>
    /// Posts to the score update's path, but the request holds the account's id and no score.
    /// </summary>
    public void GetMyRank(Action<UpdateScore_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UpdateScore, Account, callback, failed);

    /// <summary>Asks how many diamonds a visitor takes from a player of each grade.</summary>
    public void GetRankData(Action<RankReward_Data>? callback, Action? failed = null) =>
        Call(CallPath.GetRankReward, new Empty_PostData(), callback, failed);

    public void GetRecommendList(Action<RecommendList_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetRecommend, Account, callback, failed);

    public void GetSocialHistory(Action<GetSocialHistory_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetSocialHistory, Account, callback, failed);

    public void SaveSocialHistory(string target_tag, string action, Action<Result_ReturnData>? callback, Action? failed = null) => Call(
        CallPath.SaveSocialHistory,
        new SaveSocialHistory_PostData { user_id = userId, tag = target_tag, action = action },
        callback,
        failed);

    public void GetTodayPointCnt(Action<GetSocialPoint_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.SocialPointCheck, Account, callback, failed);

    /// <summary>Takes today's diamond in a friend's club.</summary>
    public void UpdateSocialPoint(string tag, Action<SocialPoint_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UpdateSocialPoint, new UpdateSocialPoint_PostData { user_id = userId, tag = tag }, callback, failed);

    /// <summary>Collects the diamonds that visitors have left.</summary>
    public void ResetSharePoint(Action<SocialPoint_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.ResetSharePoint, Account, callback, failed);

    public void FacebookFirstLinkCheck(Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.CheckFirstSocial, Account, callback, failed);

    /// <summary>
    /// The request names only the club's tag; the player's own id is not in it.
    /// </summary>
    public void GetVisitClubData(string tag, Action<VisitClubData>? callback, Action? failed = null) =>
        Call(CallPath.GetFollowClub, new Tag_PostData { tag = tag }, callback, failed);

    /// <summary>
    /// The tokens are written to JSON before this returns, so changing the array afterwards does
    /// not alter the request.
    /// </summary>
    public void FacebookLink(string token, string[] friends_token, Action<Result_ReturnData>? callback, Action? failed = null) => Call(
        CallPath.FacebookLink,
        new FacebookLink_PostData { user_id = userId, token = token, friends_token = friends_token },
        callback,
        failed);

    public void FacebookUnLink(Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.FacebookUnLink, Account, callback, failed);

    /// <summary>
    /// Uses the link's request record with its token left unset, so the path must tell the two
    /// apart.
    /// </summary>
    public void FacebookFriendCheck(string[] friends_token, Action<Result_ReturnData>? callback, Action? failed = null) => Call(
        CallPath.FacebookFriendCheck,
        new FacebookLink_PostData { user_id = userId, friends_token = friends_token },
        callback,
        failed);
}
