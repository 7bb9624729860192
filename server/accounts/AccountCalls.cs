/*
 * Creates accounts, finds them by tag or device, binds them to devices and deletes them. Login is
 * open to anyone, while the other two calls act only on the account that the caller's cookie
 * proves. LogIn finds or creates the account, stamps the time, grants a cookie and reads the row
 * back for its reply. Transfers use Bind too, so a new account and a moved one get their device
 * and pass key in the same way.
 */
using Zindora.Server.Attendance;
using Zindora.Server.Hosting;
using Zindora.Server.Storage;

namespace Zindora.Server.Accounts;

/// <summary>An account's life: logging in, describing the client, leaving.</summary>
internal static class AccountCalls
{
    public static void Map(CallTable calls)
    {
        calls.Open<Login_PostData>(CallPath.UserLogin, LogIn);
        calls.Owned<UserInfo_PostData>(CallPath.UpdateUserInfo, UpdateInfo);
        calls.Owned(CallPath.LeaveAccount, call => Reply.SuccessIf(call.Db.Run($"DELETE FROM accounts WHERE id = {call.Account}") > 0));
    }

    /// <summary>The id of the account with this tag, in either case; 0 when there is none.</summary>
    public static int FindByTag(this Sql db, string tag) => db.Number($"SELECT id FROM accounts WHERE tag = {tag}");

    /// <summary>The id of the account that this device holds; 0 when there is none.</summary>
    public static int FindByDevice(this Sql db, string deviceId)
    {
        // An empty id is refused with status 400, or else all clients that send none would share
        // one account.
        CallRefusedException.ThrowUnless(deviceId.Length > 0);
        return db.Number($"SELECT id FROM accounts WHERE device_hash = {Secrets.Hash(deviceId)}");
    }

    /// <summary>Gives the account to a device, with a new pass key and no open offer.</summary>
    public static void Bind(Sql db, int account, string deviceId)
    {
        // A fresh salt voids the earlier pass key, even for the same device. Only the key's hash
        // is stored, yet LogIn can derive the key again from the salt and the device id.
        var salt = Secrets.NewSalt();
        var passkeyHash = Secrets.PasskeyHash(salt, Secrets.Passkey(salt, deviceId));
        db.Run($"""
            UPDATE accounts SET device_hash = {Secrets.Hash(deviceId)}, passkey_salt = {salt}, passkey_hash = {passkeyHash}, offered = 0
            WHERE id = {account}
            """);
    }

    /// <summary>
    /// False for an unknown tag or a house account. Cookies remain, but later owned calls read the
    /// flag and are refused with 403.
    /// </summary>
    public static bool Suspend(Sql db, string tag) => db.Run($"UPDATE accounts SET blocked = 1 WHERE tag = {tag} AND NOT house") > 0;

    private static Login_ReturnData LogIn(Call call, Login_PostData request)
    {
        var id = call.Db.FindByDevice(request.device_id);
        if (id == 0)
            id = Create(call, request.device_id);
        call.Db.Run($"UPDATE accounts SET last_login = {call.Now} WHERE id = {id}");
        Login.Grant(call, id);

        // Read after any insert, so new and old accounts share one path. A blocked account still
        // gets its reply, with the flag in block.
        var account = call.Db.Row(
            $"SELECT tag, version, blocked, first_login, created_day, passkey_salt FROM accounts WHERE id = {id}",
            row => new Login_ReturnData.AccountData
            {
                id = id,
                tag = row.GetString(0),
                platform = WireText.Platform,
                version = row.GetString(1),
                block = row.GetInt32(2),
                first_login = row.GetString(3),
                create_date = Days.ToText(row.GetInt32(4)),
                passkey = Secrets.Passkey((byte[])row[5], request.device_id),
            });
        return new() { account = account! };
    }

    private static int Create(Call call, string deviceId)
    {
        string tag;
        do
            tag = Secrets.NewTag(call.Options.Random);
        while (call.Db.FindByTag(tag) != 0);

        var id = call.Db.Number(
            $"INSERT INTO accounts (tag, created_day, first_login) VALUES ({tag}, {call.Today}, {call.Now}) RETURNING id");
        // The insert sets neither device nor pass key; this fills them in within the same
        // transaction.
        Bind(call.Db, id, deviceId);
        return id;
    }

    private static Result_ReturnData UpdateInfo(Call call, UserInfo_PostData request)
    {
        call.Db.Run($"UPDATE accounts SET version = {request.client_version}, locale = {request.locale} WHERE id = {call.Account}");
        return Reply.Success;
    }
}
