/*
 * Turns the command line into an immutable record of launch options. Parse starts from the
 * defaults and passes each argument to With, which returns a changed copy and takes any value it
 * needs from the same queue. Bad input ends in a LaunchException whose text is written for the
 * player.
 */
namespace Zindora.Desktop;

/// <summary>The game's command line.</summary>
/// <param name="DataDir">Null for the user's application-data folder.</param>
/// <param name="Server">Null for the bundled server.</param>
public sealed record Options(string? DataDir = null, Uri? Server = null, bool Developer = false, bool Help = false)
{
    public const string Usage = """
        Zindora: run a dance club through six eras.

          --data-dir DIR   keep the save in DIR (default: your application-data folder)
          --server URL     play on a shared game server (default: the bundled one)
          --developer      switch on the mode select, the cheat control and the overlays
          --help           show this text
        """;

    /// <exception cref="LaunchException">An option is unknown or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        // With may dequeue a value too, so one turn consumes one or two arguments. A repeated
        // option overrides the earlier one, and parsing goes on after --help, so a later unknown
        // option still throws.
        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out var option);)
            options = options.With(option, rest);
        return options;
    }

    /// <summary>
    /// A following option is not taken as a value: "--server --developer" throws instead of using
    /// "--developer" as the address.
    /// </summary>
    public static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value. See --help.");

    /// <summary>Applies one option, taking its value from the arguments that follow.</summary>
    public Options With(string option, Queue<string> rest) => option switch
    {
        "--data-dir" => this with { DataDir = ValueOf(option, rest) },
        "--server" => this with { Server = ServerAddress(ValueOf(option, rest)) },
        "--developer" => this with { Developer = true },
        "--help" or "-h" => this with { Help = true },
        _ => throw new LaunchException($"Unknown option {option}. See --help."),
    };

    private static Uri ServerAddress(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new LaunchException($"--server needs an http or https address, not {text}.");
}
