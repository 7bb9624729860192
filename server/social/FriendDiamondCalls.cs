using Zindora.Server.Accounts;
using Zindora.Server.Hosting;

namespace Zindora.Server.Social;

/// <summary>The daily diamond in a friend's club, and the one that taking it leaves behind for the host.</summary>
internal static class FriendDiamondCalls
{
    private const int TakesPerDay = 10;
    private const int InboxPlaces = 6;

    public static void Map(CallTable calls)
    {
        calls.Owned(CallPath.SocialPointCheck, Counts);
        calls.Owned<UpdateSocialPoint_PostData>(CallPath.UpdateSocialPoint, Take);
        calls.Owned(CallPath.ResetSharePoint, EmptyInbox);
    }

    private static GetSocialPoint_ReturnData Counts(Call call) => new()
    {
        result = ResultCode.Success,
        today_get_point_cnt = TakenToday(call),
        share_point = call.Db.Number($"SELECT share_point FROM accounts WHERE id = {call.Account}"),
    };

    private static Result_ReturnData Take(Call call, UpdateSocialPoint_PostData request)
    {
        var host = call.Db.FindByTag(request.tag);
        if (!FollowCalls.IsFollowing(call, host) || TakenToday(call) >= TakesPerDay)
            return Reply.Refused;
        if (call.Db.Run($"INSERT OR IGNORE INTO diamond_takes (visitor, day, host) VALUES ({call.Account}, {call.Today}, {host})") == 0)
            return Reply.Refused;

        call.Db.Run($"DELETE FROM diamond_takes WHERE visitor = {call.Account} AND day < {call.Today - 1}");
        call.Db.Run($"UPDATE accounts SET share_point = min(share_point + 1, {InboxPlaces}) WHERE id = {host}");
        HistoryCalls.Record(call, host, ConstHistory.GetPoint);
        return Reply.Success;
    }

    // The game pays on success, so an inbox that is already empty refuses.
    private static Result_ReturnData EmptyInbox(Call call) =>
        Reply.SuccessIf(call.Db.Run($"UPDATE accounts SET share_point = 0 WHERE id = {call.Account} AND share_point > 0") > 0);

    private static int TakenToday(Call call) =>
        call.Db.Number($"SELECT count(*) FROM diamond_takes WHERE visitor = {call.Account} AND day = {call.Today}");
}
