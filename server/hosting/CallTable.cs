using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Zindora.Server.Storage;

namespace Zindora.Server.Hosting;

/// <summary>Maps each path to its handler and takes a call from request to committed reply.</summary>
internal sealed class CallTable(Database database, GameServerOptions options)
{
    private const int DiskFull = 13;

    // Parsing comes first and yields the work for the database, so that no request is parsed while others wait for their turn.
    private readonly Dictionary<string, Func<string, Func<Call, object>>> parsers = [];

    /// <summary>The paths of the calls that are answered, without their leading "/".</summary>
    public IEnumerable<string> Paths => parsers.Keys.Select(path => path[1..]);

    /// <summary>A call whose request does not name an account to act as. Its handler may still ask for the caller's.</summary>
    public void Open<TRequest>(string path, Func<Call, TRequest, object> handle) => parsers.Add("/" + path, body =>
    {
        var request = ReadRequest<TRequest>(body);
        return call => handle(call, request);
    });

    /// <summary>A call that only the device logged in to the request's <c>user_id</c> may make.</summary>
    public void Owned<TRequest>(string path, Func<Call, TRequest, object> handle) => parsers.Add("/" + path, body =>
    {
        var claimed = Wire.Read<UserId_PostData>(body).user_id;
        var request = ReadRequest<TRequest>(body);
        return call => call.Account == claimed ? handle(call, request) : throw new CallRefusedException(StatusCodes.Status403Forbidden);
    });

    /// <summary>An owned call that sends nothing but the account.</summary>
    public void Owned(string path, Func<Call, object> handle) => Owned<Empty_PostData>(path, (call, _) => handle(call));

    public async Task Answer(HttpContext http)
    {
        try
        {
            var parse = parsers.GetValueOrDefault(http.Request.Path.Value ?? "")
                ?? throw new CallRefusedException(StatusCodes.Status404NotFound);
            var (work, body) = await Read(http.Request, parse);
            var reply = Wire.Write(await database.TransactAsync(db => work(new Call(http, db, options))));
            if (options.OnAnswered is { } hear)
            {
                http.Response.OnCompleted(() =>
                {
                    hear(http.Request.Path.Value![1..], body, reply);
                    return Task.CompletedTask;
                });
            }
            await http.Response.Send($"{Wire.ContentType}; charset=utf-8", Encoding.UTF8.GetBytes(reply));
        }
        catch (CallRefusedException refusal)
        {
            http.Response.StatusCode = refusal.Status;
        }
        catch (SqliteException full) when (full.SqliteErrorCode == DiskFull && !http.RequestAborted.IsCancellationRequested)
        {
            // Nothing has changed, and the same call may go through once there is room: the game can tell its player why.
            options.OnError?.Invoke(full);
            http.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            options.OnError?.Invoke(error);
            throw;
        }
    }

    // A text longer than any game writes is refused before it can reach a handler, the database or another player's game.
    private static TRequest ReadRequest<TRequest>(string body)
    {
        var request = Wire.Read<TRequest>(body);
        CallRefusedException.ThrowUnless(SaveLimits.AreMet(request!, sent: true));
        return request;
    }

    private static async Task<(Func<Call, object> Work, string Body)> Read(HttpRequest request, Func<string, Func<Call, object>> parse)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            var body = await reader.ReadToEndAsync();
            return (parse(body), body);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new CallRefusedException((error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest);
        }
    }
}
