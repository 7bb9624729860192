namespace Zindora.Core.Network;

/// <summary>How to talk to the game server. A host that wants other than the defaults provides these to the world.</summary>
public sealed record ServerSettings
{
    /// <summary>The base address for players whose system language is Chinese; null when they use the launch's server too.</summary>
    public Uri? SecondAddress { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Sends each request only when the one before is done, so that a scripted run always gets its replies in one order.</summary>
    public bool InOrder { get; init; }

    /// <summary>Carries the requests in place of the network. It stays its provider's to dispose.</summary>
    public HttpMessageHandler? Handler { get; init; }
}
