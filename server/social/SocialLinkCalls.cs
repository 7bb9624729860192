/*
 * Ties an account to one social token and turns a list of friends' tokens into follows. Link
 * claims the token and then runs FollowFriends, which can also be called alone later but needs a
 * linked account. Unlinking clears the token and leaves ever_linked set, so the first-time check
 * still answers Success afterwards.
 */
using Zindora.Server.Hosting;

namespace Zindora.Server.Social;

/// <summary>Links an account to a social-network id and follows the friends who have linked theirs.</summary>
internal static class SocialLinkCalls
{
    public static void Map(CallTable calls)
    {
        calls.Owned(CallPath.CheckFirstSocial, call => Reply.Code(EverLinked(call) ? ResultCode.Success : ResultCode.NeverLinked));
        calls.Owned<FacebookLink_PostData>(CallPath.FacebookLink, Link);
        calls.Owned(CallPath.FacebookUnLink, call =>
            Reply.SuccessIf(call.Db.Run($"UPDATE accounts SET social_token = NULL WHERE id = {call.Account}") > 0));
        calls.Owned<FacebookLink_PostData>(CallPath.FacebookFriendCheck, FollowFriends);
    }

    private static Result_ReturnData Link(Call call, FacebookLink_PostData request)
    {
        var holder = FindByToken(call, request.token);
        // A holder of 0 means the token is free, and the caller's own id means linking again,
        // which is allowed.
        if (request.token.Length == 0 || (holder != 0 && holder != call.Account))
            return Reply.Refused;
        call.Db.Run($"UPDATE accounts SET social_token = {request.token}, ever_linked = 1 WHERE id = {call.Account}");
        // Must follow the update, because FollowFriends refuses while social_token is null.
        return FollowFriends(call, request);
    }

    private static Result_ReturnData FollowFriends(Call call, FacebookLink_PostData request)
    {
        if (call.Db.Number($"SELECT social_token IS NULL FROM accounts WHERE id = {call.Account}") > 0)
            return Reply.Refused;
        // The reply is Success whatever becomes of the single follows.
        foreach (var token in request.friends_token.Distinct())
            FollowCalls.Follow(call, FindByToken(call, token));
        return Reply.Success;
    }

    private static bool EverLinked(Call call) => call.Db.Number($"SELECT ever_linked FROM accounts WHERE id = {call.Account}") > 0;

    private static int FindByToken(Call call, string token) => call.Db.Number($"SELECT id FROM accounts WHERE social_token = {token}");
}
