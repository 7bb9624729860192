using Microsoft.AspNetCore.Http;
using Zindora.Server.Accounts;
using Zindora.Server.Storage;

namespace Zindora.Server.Hosting;

/// <summary>One call while it is answered, inside its transaction.</summary>
internal sealed class Call(HttpContext http, Sql db, GameServerOptions options)
{
    public HttpContext Http => http;

    public Sql Db => db;

    public GameServerOptions Options => options;

    /// <summary>The login that the caller's cookie proves, if any.</summary>
    public Login? Login { get; } = Login.Find(db, http.Request);

    /// <summary>The account that the caller may read and change. Asking on behalf of anyone else refuses the call.</summary>
    public int Account => Login switch
    {
        null => throw new CallRefusedException(StatusCodes.Status401Unauthorized),
        { MovedAway: true } or { Blocked: true } => throw new CallRefusedException(StatusCodes.Status403Forbidden),
        _ => Login.Account,
    };

    /// <summary>The present moment, as the wire and the database write it.</summary>
    public string Now => options.Time.GetUtcNow().ToString(WireText.TimeFormat);

    /// <summary>The day number of the server's local date.</summary>
    public int Today => DateOnly.FromDateTime(options.Time.GetLocalNow().DateTime).DayNumber;
}
