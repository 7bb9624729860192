using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Zindora.Server.Hosting;
using Zindora.Server.Storage;

namespace Zindora.Server.Accounts;

/// <summary>Moves an account to another device: the old one offers it, the new one names its tag and pass key.</summary>
internal static class TransferCalls
{
    private const int GuessesPerDevice = 5;
    private const int GuessesPerSender = 20;
    private static readonly TimeSpan GuessMemory = TimeSpan.FromMinutes(15);

    public static void Map(CallTable calls)
    {
        calls.Owned(CallPath.TransferApplication, Offer);
        calls.Open<UserTransfer_PostData>(CallPath.UserTransfer, Take);
        calls.Open<UserId_PostData>(CallPath.TransferCheck, HasMovedAway);
    }

    private static Result_ReturnData Offer(Call call) =>
        Reply.SuccessIf(call.Db.Run($"UPDATE accounts SET offered = 1 WHERE id = {call.Account}") > 0);

    // The one call that the old device's cookie is still good for.
    private static Result_ReturnData HasMovedAway(Call call, UserId_PostData request) => call.Login switch
    {
        null => throw new CallRefusedException(StatusCodes.Status401Unauthorized),
        var login when login.Account == request.user_id => Reply.SuccessIf(login.MovedAway),
        _ => throw new CallRefusedException(StatusCodes.Status403Forbidden),
    };

    private static Result_ReturnData Take(Call call, UserTransfer_PostData request)
    {
        var db = call.Db;
        var held = db.FindByDevice(request.device_id);
        if (request.tag.Length != SaveLimits.Code)
            return Reply.Refused;

        // Guesses count against whoever makes them, so that a stranger's cannot shut the rightful device out.
        var now = call.Options.Time.GetUtcNow().UtcTicks;
        var device = Secrets.Hash(request.device_id);
        var sender = call.Http.Connection.RemoteIpAddress?.ToString() ?? "";
        db.Run($"DELETE FROM failed_transfers WHERE at NOT BETWEEN {now - GuessMemory.Ticks} AND {now}");
        if (db.Number($"SELECT count(*) FROM failed_transfers WHERE device = {device}") >= GuessesPerDevice
            || db.Number($"SELECT count(*) FROM failed_transfers WHERE sender = {sender}") >= GuessesPerSender)
        {
            return Reply.Refused;
        }

        var wanted = FindOffer(db, request);
        if (wanted == 0 || wanted == held)
        {
            db.Run($"INSERT INTO failed_transfers (device, sender, at) VALUES ({device}, {sender}, {now})");
            return Reply.Refused;
        }

        // The account that the new device held is set aside, not deleted: its player never asked for that.
        db.Run($"UPDATE accounts SET device_hash = NULL, social_token = NULL, offered = 0 WHERE id = {held}");
        db.Run($"DELETE FROM logins WHERE account = {held}");
        db.Run($"UPDATE logins SET moved_away = 1 WHERE account = {wanted}");
        AccountCalls.Bind(db, wanted, request.device_id);
        return Reply.Success;
    }

    private static int FindOffer(Sql db, UserTransfer_PostData request) => db.Row(
        $"SELECT id, passkey_salt, passkey_hash FROM accounts WHERE tag = {request.tag} AND offered AND NOT blocked",
        row => CryptographicOperations.FixedTimeEquals(Secrets.PasskeyHash((byte[])row[1], request.passkey), (byte[])row[2])
            ? row.GetInt32(0)
            : 0);
}
