using Microsoft.Data.Sqlite;
using Zindora.Server.Hosting;
using Zindora.Server.Storage;

namespace Zindora.Server.Accounts;

/// <summary>The gifts that whoever runs the server queues for a player.</summary>
internal static class GiftCalls
{
    public static void Map(CallTable calls)
    {
        calls.Owned(CallPath.GetGiftList, List);
        calls.Open<Gift_SendData>(CallPath.GetGift, Take);
    }

    public static bool Queue(Sql db, string tag, GiftData gift) => db.Run($"""
        INSERT INTO gifts (account, type, count, title, message)
        SELECT id, {gift.type}, {gift.count}, {gift.title}, {gift.message} FROM accounts WHERE tag = {tag} AND NOT house
        """) > 0;

    private static Gift_ResultData List(Call call) => new()
    {
        result = ResultCode.Success,
        gift = call.Db.Rows(
            $"SELECT id, type, count, title, message FROM gifts WHERE account = {call.Account} AND NOT taken ORDER BY id", Gift),
    };

    private static GiftData Gift(SqliteDataReader row) => new()
    {
        id = row.GetInt32(0),
        type = row.GetString(1),
        count = row.GetInt32(2),
        title = row.GetString(3),
        message = row.GetString(4),
    };

    // The request names no account: the cookie alone says whose gift may go. Asked again, it is still given, once: the game pays
    // only a gift that it noted as asked for and not yet paid, so a repeat tells it that a lost reply was a yes.
    private static Result_ReturnData Take(Call call, Gift_SendData request) =>
        Reply.SuccessIf(call.Db.Run($"UPDATE gifts SET taken = 1 WHERE id = {request.id} AND account = {call.Account}") > 0);
}
