using Zindora.Desktop;
using Zindora.Desktop.Window;
using Zindora.Server;

namespace Zindora.Tools.Playtesting;

/// <summary>How a playtest starts.</summary>
public sealed record PlaytestOptions
{
    /// <summary>The game's own options. Without a data folder, a temporary one is made and removed afterwards.</summary>
    public Options Game { get; init; } = new();

    /// <summary>Stored settings to put into the data folder first.</summary>
    public Save? Save { get; init; }

    /// <summary>Whether a player who starts from a <see cref="Save"/> is offered the day's check-ins, as any other player is.</summary>
    public bool CheckIns { get; init; }

    /// <summary>The local time at the start.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 1, 12, 0, 0);
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int Seed { get; init; } = 1;

    /// <summary>Where to draw; null plays headless.</summary>
    public GameWindow? Window { get; init; }

    public Func<GameServerOptions, GameServerOptions> TuneServer { get; init; } = options => options;

    /// <summary>The logged errors that a test provokes on purpose; any other fails it.</summary>
    public Func<LogEntry, bool>? ExpectedErrors { get; init; }

    /// <summary>Sees each new world before the game starts in it.</summary>
    public Action<World>? Prepare { get; init; }
}

/// <summary>The game did not do what a playtest expected, or logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
