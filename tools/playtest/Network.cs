using System.Collections.Concurrent;
using System.Net;

namespace Zindora.Tools.Playtesting;

/// <summary>The line between the game and its server, which a playtest can watch and cut.</summary>
public sealed class Network : IDisposable
{
    private readonly ConcurrentQueue<string> calls = new();

    internal Network() => Handler = new Line(this);

    /// <summary>Which calls get no answer, by their name such as "userLogin".</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    /// <summary>The JSON with which a call is answered in the server's place; null lets it through.</summary>
    public Func<string, string?> Forges { get; set; } = _ => null;

    /// <summary>Which calls the server answers with an error of its own.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    /// <summary>The names of the calls made so far, answered or not.</summary>
    public IReadOnlyCollection<string> Calls => calls;

    internal HttpMessageHandler Handler { get; }

    public void GoOffline() => Fails = _ => true;

    public void GoOnline() => Fails = _ => false;

    public void Dispose() => Handler.Dispose();

    private sealed class Line(Network network) : DelegatingHandler(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var call = request.RequestUri!.Segments[^1];
            network.calls.Enqueue(call);
            if (network.Forges(call) is { } reply)
                return Task.FromResult(new HttpResponseMessage { Content = new StringContent(reply) });
            if (network.Refuses(call))
                return Task.FromResult(new HttpResponseMessage(HttpStatusCode.InternalServerError));
            return network.Fails(call)
                ? Task.FromException<HttpResponseMessage>(new HttpRequestException("The line is cut."))
                : base.SendAsync(request, cancellationToken);
        }
    }
}
