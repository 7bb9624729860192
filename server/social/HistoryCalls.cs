/*
 * Keeps a short log, per host, of what other players did there, and returns it to that host.
 * Entries arrive through Record, either from server code such as the diamond take or from Report,
 * which checks what a game sends first. List joins the actor's account at reading time, so an
 * entry shows the actor's present nickname, icon and grade beside the old action.
 */
using Zindora.Server.Accounts;
using Zindora.Server.Hosting;

namespace Zindora.Server.Social;

/// <summary>The latest things that other players did with a player.</summary>
internal static class HistoryCalls
{
    private const int KeptEntries = 50;

    public static void Map(CallTable calls)
    {
        calls.Owned(CallPath.GetSocialHistory, List);
        calls.Owned<SaveSocialHistory_PostData>(CallPath.SaveSocialHistory, Report);
    }

    /// <summary>Writes what the caller did into the host's history.</summary>
    public static void Record(Call call, int host, string action)
    {
        call.Db.Run($"INSERT INTO history (host, actor, action, at) VALUES ({host}, {call.Account}, {action}, {call.Now})");
        // Skips the host's 50 newest ids and deletes the rest, so a 51st entry pushes out the
        // oldest. SQLite accepts OFFSET only after a LIMIT, and -1 means no limit.
        call.Db.Run(
            $"DELETE FROM history WHERE id IN (SELECT id FROM history WHERE host = {host} ORDER BY id DESC LIMIT -1 OFFSET {KeptEntries})");
    }

    // Follows and diamonds are recorded when they happen; a game can only report the arcade.
    private static Result_ReturnData Report(Call call, SaveSocialHistory_PostData request)
    {
        var host = call.Db.FindByTag(request.tag);
        // FindByTag gives 0 for an unknown tag.
        if (host == 0 || host == call.Account || request.action is not (ConstHistory.MiniGamePlay or ConstHistory.MiniGameHighScore))
            return Reply.Refused;
        Record(call, host, request.action);
        return Reply.Success;
    }

    private static GetSocialHistory_ReturnData List(Call call) => new()
    {
        result = ResultCode.Success,
        history = call.Db.Rows(
            $"""
            SELECT at, nick_name, tag, profile, points, action FROM history JOIN accounts ON accounts.id = actor
            WHERE host = {call.Account} ORDER BY history.id DESC
            """,
            row => new GetSocialHistory_ReturnData.History
            {
                create_date = row.GetString(0),
                nick_name = row.GetString(1),
                tag = row.GetString(2),
                profile = row.GetInt32(3),
                rank = Ranks.Grade(row.GetInt32(4)),
                action = row.GetString(5),
            }),
    };
}
