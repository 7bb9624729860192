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

    /// <summary>
    /// The error status with which a call is answered in the server's place, such as 500 for a server that breaks on it or 409 for a
    /// refusal; null lets it through.
    /// </summary>
    public Func<string, HttpStatusCode?> Rejects { get; set; } = _ => null;

    /// <summary>Which calls reach the server and are answered there, but whose answer is lost on the way back.</summary>
    public Func<string, bool> Loses { get; set; } = _ => false;

    /// <summary>Runs on the line when the server's answer to a call has come back, before the game hears it.</summary>
    public Action<string> OnAnswer { get; set; } = _ => { };

    /// <summary>The names of the calls made so far, answered or not.</summary>
    public IReadOnlyCollection<string> Calls => calls;

    internal HttpMessageHandler Handler { get; }

    public void GoOffline() => Fails = _ => true;

    /// <summary>Lets every call through, and every answer back.</summary>
    public void GoOnline() => (Fails, Loses) = (_ => false, _ => false);

    /// <summary>Lets the server answer a call, such as "facebookLink", and loses each answer on the way back.</summary>
    public void LoseAnswersTo(string call) => Loses = made => made == call;

    public void Dispose() => Handler.Dispose();

    private sealed class Line(Network network) : DelegatingHandler(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var call = request.RequestUri!.Segments[^1];
            network.calls.Enqueue(call);
            if (network.Forges(call) is { } reply)
                return new HttpResponseMessage { Content = new StringContent(reply) };
            if (network.Rejects(call) is { } status)
                return new HttpResponseMessage(status);
            if (network.Fails(call))
                throw new HttpRequestException("The line is cut.");
            var answer = await base.SendAsync(request, cancellationToken);
            network.OnAnswer(call);
            if (!network.Loses(call))
                return answer;
            answer.Dispose();
            throw new HttpRequestException("The answer was lost.");
        }
    }
}
