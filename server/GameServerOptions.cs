using System.Net;

namespace Zindora.Server;

/// <summary>How a <see cref="GameServer"/> runs.</summary>
/// <param name="DataFolder">The folder of the server's database; it is created when missing.</param>
public sealed record GameServerOptions(string DataFolder)
{
    /// <summary>Where to listen, separated by ";". By default on a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// The proxies in front of the server, whose word on the address that a call came from is taken. With none named, every
    /// call comes from the address that it reached the server from, whatever its headers say.
    /// </summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Chooses tags and recommendations, never a secret. The server uses it from its own threads: do not share it.</summary>
    public Random Random { get; init; } = Random.Shared;

    /// <summary>The oldest client version that may start.</summary>
    public int RequiredVersion { get; init; } = GameVersion.Number;

    /// <summary>Hears of a call that failed through no fault of its sender, such as a full disk.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>Hears of each answered call once its reply has gone out: the path, the request and the reply.</summary>
    public Action<string, string, string>? OnAnswered { get; init; }
}
