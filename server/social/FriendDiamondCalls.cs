using Zindora.Server.Accounts;
using Zindora.Server.Hosting;

namespace Zindora.Server.Social;

/// <summary>The daily diamond in a friend's club, and the one that taking it leaves behind for the host.</summary>
/// <remarks>
/// Every diamond given is also counted in the player's <c>given_diamond</c>, which each reply carries: a game that lost a reply
/// pays the difference from what it has paid at the next one, whatever has changed meanwhile.
/// </remarks>
internal static class FriendDiamondCalls
{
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
        given_diamond = Given(call),
    };

    private static SocialPoint_ReturnData Take(Call call, UpdateSocialPoint_PostData request)
    {
        var host = call.Db.FindByTag(request.tag);
        if (!FollowCalls.IsFollowing(call, host) || TakenToday(call) >= SocialRules.DiamondTakesPerDay)
            return Answer(call, ResultCode.Refused);
        if (call.Db.Run($"INSERT OR IGNORE INTO diamond_takes (visitor, day, host) VALUES ({call.Account}, {call.Today}, {host})") == 0)
            return Answer(call, ResultCode.Refused);

        call.Db.Run($"DELETE FROM diamond_takes WHERE visitor = {call.Account} AND day < {call.Today - 1}");
        call.Db.Run($"UPDATE accounts SET share_point = min(share_point + 1, {SocialRules.TipJarPlaces}) WHERE id = {host}");
        var grade = Ranks.Grade(call.Db.Number($"SELECT points FROM accounts WHERE id = {host}"));
        Give(call, Ranks.Reward(grade).reward);
        HistoryCalls.Record(call, host, ConstHistory.GetPoint);
        return Answer(call, ResultCode.Success);
    }

    // An inbox that is already empty refuses, and gives nothing.
    private static SocialPoint_ReturnData EmptyInbox(Call call)
    {
        var waiting = Math.Min(call.Db.Number($"SELECT share_point FROM accounts WHERE id = {call.Account}"), SocialRules.TipJarPlaces);
        if (waiting <= 0)
            return Answer(call, ResultCode.Refused);
        call.Db.Run($"UPDATE accounts SET share_point = 0 WHERE id = {call.Account}");
        Give(call, waiting);
        return Answer(call, ResultCode.Success);
    }

    private static void Give(Call call, int diamonds) =>
        call.Db.Run($"UPDATE accounts SET given_diamond = given_diamond + {diamonds} WHERE id = {call.Account}");

    private static int Given(Call call) => call.Db.Number($"SELECT given_diamond FROM accounts WHERE id = {call.Account}");

    private static SocialPoint_ReturnData Answer(Call call, int result) => new() { result = result, given_diamond = Given(call) };

    private static int TakenToday(Call call) =>
        call.Db.Number($"SELECT count(*) FROM diamond_takes WHERE visitor = {call.Account} AND day = {call.Today}");
}
