/*
 * Turns command-line arguments into one scripted playtest or a series of soak runs, and the
 * outcome into an exit code. Main has Parse build the options, opens a window if one is asked for,
 * then either plays a script through Script.Play or hands over to SoakAll. A malformed number, a
 * missing file or a failed playtest ends as a message on standard error and exit code 1, so a
 * calling shell can tell success from failure.
 */
using System.Drawing;
using System.Globalization;
using Zindora.Desktop;
using Zindora.Desktop.Window;
using Zindora.Tools.Playtesting.Soaking;

namespace Zindora.Tools.Playtesting;

/// <summary>The playtest command.</summary>
internal static class Program
{
    private const string Usage = """
        Plays a script against the real game; tools/playtest/README.md lists its commands.

        ./playtest.sh [OPTIONS] SCRIPT      (- reads standard input)
        ./playtest.sh [OPTIONS] --soak ACTIONS [--runs N]      (a random player, with N seeds from --seed on)

          --window            draw in the real window, under Xvfb when there is no display
          --size WxH          the window's size in pixels (540x960)
          --data-dir DIR      the data folder (a new temporary one)
          --save NAME         start from "returning", "full", "crowded", "furnished" or CHAPTER:CLUBBERS, such as 3:12
          --check-ins         with --save, also offer the daily check-ins on entering the club
          --server URL        a game server other than the bundled one
          --now TIME          the local time at the start (2026-03-01T12:00:00)
          --language NAME     the system language (English)
          --seed N            the seed of all randomness (1)
          --developer         developer mode
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            var (options, script, size, soak) = Parse(new Queue<string>(arguments));
            // Asking for help returns 0, while giving nothing to play prints the same text but
            // returns 1. With no script, --soak 0 counts as nothing to play.
            if (options.Game.Help || (script is null && soak.Actions == 0))
            {
                Console.WriteLine(Usage);
                return options.Game.Help ? 0 : 1;
            }
            // A soak draws in the window too, one run after another.
            using var display = size is null ? null : VirtualDisplay.UnlessThereIsOne();
            // Owned here, since Playtest.Dispose leaves the window alone. The using variables are
            // disposed in reverse order: the game first, then the window, then the display it
            // needs.
            using var window = size is null ? null : new GameWindow(size);
            options = options with { Window = window };
            // A script wins when --soak is given as well.
            if (script is null)
                return SoakAll(options, soak.Actions, soak.Runs);
            // A carriage return before the newline stays on the line, but Script treats it as
            // white space when it splits the line into words.
            var lines = (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).Split('\n');
            using var game = Playtest.Start(options);
            Script.Play(lines, game, Console.Out);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or PlaytestException or IOException or FormatException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// Counts seeds up from options.Seed: --seed 5 --runs 3 plays 5, 6 and 7. All runs add to one
    /// coverage object, so the summary spans them. A PlaytestException costs only its own seed and
    /// makes the exit code 1; any other exception ends the series.
    /// </summary>
    private static int SoakAll(PlaytestOptions options, int actions, int runs)
    {
        var (coverage, failures) = (new Coverage(), 0);
        foreach (var seed in Enumerable.Range(options.Seed, runs))
        {
            try
            {
                Soak.Run(options with { Seed = seed }, actions, coverage);
                Console.WriteLine($"Seed {seed} passed {actions} actions.");
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                failures++;
            }
        }
        Console.WriteLine(coverage);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Reads from left to right, so a repeated --seed or a second script name replaces the earlier
    /// one. An option not handled here goes to the game's own options together with the queue that
    /// holds its value.
    /// </summary>
    private static (PlaytestOptions Options, string? Script, Size? Window, (int Actions, int Runs) Soak) Parse(Queue<string> rest)
    {
        var (options, script, draws, size) = (new PlaytestOptions(), (string?)null, false, new Size(540, 960));
        var soak = (Actions: 0, Runs: 1);
        while (rest.TryDequeue(out var option))
        {
            // Passes the loop's own queue, so a value taken from it is not read again as an option
            // or a script name.
            string Value() => Options.ValueOf(option, rest);
            // A lone dash means standard input, so it has to be caught before words with a leading
            // dash are read as options.
            if (option == "-" || !option.StartsWith('-'))
                script = option;
            else if (option == "--window")
                draws = true;
            else if (option == "--soak")
                soak.Actions = Whole(Value());
            else if (option == "--runs")
                soak.Runs = Whole(Value());
            else if (option == "--size")
                size = Value().Split('x') is [var width, var height]
                    ? new Size(Whole(width), Whole(height))
                    : throw new FormatException("--size is WxH.");
            else
                options = option switch
                {
                    "--save" => options with { Save = Saves.Named(Value()) },
                    "--check-ins" => options with { CheckIns = true },
                    "--now" => options with { Now = DateTime.Parse(Value(), CultureInfo.InvariantCulture) },
                    "--language" => options with { Language = LanguageNamed(Value()) },
                    "--seed" => options with { Seed = Whole(Value()) },
                    _ => options with { Game = options.Game.With(option, rest) },
                };
        }
        // A null size makes Main play headless, so --size has no effect without --window, in
        // whichever order they come.
        return (options, script, draws ? size : null, soak);
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static SystemLanguage LanguageNamed(string name) =>
        Enum.TryParse<SystemLanguage>(name, ignoreCase: true, out var language)
            ? language
            : throw new FormatException($"Unknown language {name}.");
}
