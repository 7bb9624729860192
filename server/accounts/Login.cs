using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Zindora.Server.Hosting;
using Zindora.Server.Storage;

namespace Zindora.Server.Accounts;

/// <summary>What a login cookie proves: account ids can be guessed, cookies cannot.</summary>
/// <param name="MovedAway">The account has gone to another device since this cookie was given out.</param>
internal sealed record Login(int Account, bool MovedAway, bool Blocked)
{
    private const string CookieName = "zindora_login";
    private const int CookieLength = 64;

    // More than one, so that a login whose reply got lost does not void the cookie that the game still holds.
    private const int KeptPerAccount = 5;
    private static readonly TimeSpan CookieLife = TimeSpan.FromDays(400);

    public static Login? Find(Sql db, HttpRequest request) => request.Cookies[CookieName] is not { } cookie ? null : db.Row(
        $"""
        SELECT account, moved_away, blocked FROM logins JOIN accounts ON accounts.id = account
        WHERE cookie_hash = {Secrets.Hash(cookie)}
        """,
        row => new Login(row.GetInt32(0), row.GetBoolean(1), row.GetBoolean(2)));

    public static void Grant(Call call, int account)
    {
        var cookie = RandomNumberGenerator.GetHexString(CookieLength);
        call.Db.Run($"INSERT INTO logins (cookie_hash, account) VALUES ({Secrets.Hash(cookie)}, {account})");
        call.Db.Run($"""
            DELETE FROM logins WHERE id IN (
                SELECT id FROM logins WHERE account = {account} AND NOT moved_away ORDER BY id DESC LIMIT -1 OFFSET {KeptPerAccount})
            """);
        var options = new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict, MaxAge = CookieLife };
        call.Http.Response.Cookies.Append(CookieName, cookie, options);
    }
}
