using System.Net;
using System.Text;
using Zindora.Protocol;

namespace Zindora.Core.Network;

/// <summary>How an exchange with the server ended.</summary>
/// <param name="Text">The reply of a success, or what went wrong.</param>
internal readonly record struct Exchange(ExchangeOutcome Outcome, string Text)
{
    public bool ServerAnswered => Outcome is ExchangeOutcome.Success or ExchangeOutcome.Rejected or ExchangeOutcome.Full;
}

/// <summary>The ways in which an exchange can end.</summary>
internal enum ExchangeOutcome
{
    Success,
    Rejected,

    /// <summary>The server had no room on its disk for what the call would change, and changed nothing.</summary>
    Full,
    Unreachable,
    TimedOut,
}

/// <summary>The HTTP side of the client. It works in the background and reports every end as an <see cref="Exchange"/>.</summary>
internal sealed class ServerConnection(Uri server, ServerSettings settings, CookieJar cookies) : IDisposable
{
    private const int MaxReplyBytes = 4 * 1024 * 1024;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(4);

    private readonly HttpClient http = new(settings.Handler ?? NetworkHandler(server), disposeHandler: settings.Handler is null)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private Task latest = Task.CompletedTask;

    public void Post(string url, string json, Action<Exchange> done) => Start(HttpMethod.Post, url, json, settings.Timeout, done);

    /// <summary>Asks for nothing, only to see whether anybody answers.</summary>
    public void Probe(string url, Action<Exchange> done) => Start(HttpMethod.Head, url, null, ProbeTimeout, done);

    public void Dispose() => http.Dispose();

    // The jar sets the cookies, and no redirect may carry them to another host. A proxy cannot reach our own machine for us.
    private static SocketsHttpHandler NetworkHandler(Uri server) =>
        new() { UseCookies = false, AllowAutoRedirect = false, UseProxy = !server.IsLoopback };

    private void Start(HttpMethod method, string url, string? json, TimeSpan timeout, Action<Exchange> done)
    {
        var before = settings.InOrder ? latest : Task.CompletedTask;
        latest = Task.Run(async () =>
        {
            await before;
            done(await Send(method, url, json, timeout));
        });
    }

    private async Task<Exchange> Send(HttpMethod method, string url, string? json, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(method, url);
            if (json is not null)
                request.Content = new ByteArrayContent(Encoding.ASCII.GetBytes(json)) { Headers = { ContentType = new(Wire.ContentType) } };
            cookies.AddTo(request);
            using var response = await http.SendAsync(request, deadline.Token);
            cookies.Keep(request.RequestUri!, response);
            using var reply = new StreamReader(await response.Content.ReadAsStreamAsync());
            if (response.IsSuccessStatusCode)
                return new(ExchangeOutcome.Success, await reply.ReadToEndAsync());

            // These come from a proxy whose server is gone.
            var status = response.StatusCode;
            var gone = status is HttpStatusCode.BadGateway or HttpStatusCode.ServiceUnavailable or HttpStatusCode.GatewayTimeout;
            var outcome = status == HttpStatusCode.InsufficientStorage ? ExchangeOutcome.Full : ExchangeOutcome.Rejected;
            return new(gone ? ExchangeOutcome.Unreachable : outcome, $"{(int)status} {status}");
        }
        catch (Exception error)
        {
            // Whatever it was, the caller must hear of it: nobody observes this task.
            return new(deadline.IsCancellationRequested ? ExchangeOutcome.TimedOut : ExchangeOutcome.Unreachable, error.Message);
        }
    }
}
