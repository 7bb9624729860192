/*
 * Turns lines of text into calls on a Playtest. Play splits the lines into words, runs them in
 * order through Do and quits the game at the end; the first line that fails stops the script. Do
 * picks the call by the command's name and its number of arguments, and small helpers convert the
 * words. Numbers are read and shown in the invariant culture, so a script means the same under any
 * regional setting.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zindora.Tools.Playtesting.Soaking;

namespace Zindora.Tools.Playtesting;

/// <summary>Plays a script: one command to a line, with <c>#</c> starting a comment.</summary>
public static partial class Script
{
    /// <exception cref="PlaytestException">A line failed; the message names it.</exception>
    public static void Play(IReadOnlyList<string> lines, Playtest game, TextWriter output)
    {
        var commands = lines.Select(Words).ToList();
        // The first call to Stats switches measuring on. Without it, the first stats line would
        // find no steps to report; with it, that line covers the script from its start.
        if (commands.Any(words => words is ["stats"]))
            game.Stats();
        foreach (var (index, words) in commands.Index())
        {
            try
            {
                Do(words, game, output);
            }
            catch (Exception exception) when (exception is PlaytestException or FormatException or OverflowException)
            {
                // Blank and comment lines keep their place in the list, so index + 1 is the line
                // number that an editor shows.
                throw new PlaytestException($"Line {index + 1}: {lines[index].Trim()}\n{exception.Message}");
            }
        }
        // Quitting waits for requests in flight and throws if an unexpected error was logged, so a
        // script can still fail after its last command. That failure names no line.
        game.Quit();
    }

    /// <summary>
    /// Runs a single command for other code: what it prints is dropped, and a failure arrives
    /// without a line number.
    /// </summary>
    internal static void Do(string line, Playtest game) => Do(Words(line), game, TextWriter.Null);

    /// <summary>
    /// A known command with the wrong number of words falls through to the last arm. Targets keep
    /// their quotes, because Target tells a text from an object's name by them; other quoted
    /// arguments go through Unquoted.
    /// </summary>
    private static object? Do(string[] words, Playtest game, TextWriter output) => words switch
    {
        [] => null,
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["until", var target] => game.Until(target),
        ["until", var target, var seconds] => game.Until(target, Number(seconds)),
        ["until-club"] => game.UntilClub(),
        ["see", var target] => game.See(target),
        ["see-no", var target] => game.SeeNo(target),
        ["click", var target] => game.Click(target),
        ["click", var target, var times] => game.Click(target, Count(times)),
        ["tap", var x, var y] => game.Tap(Number(x), Number(y)),
        ["tap", var x, var y, var times] => game.Tap(Number(x), Number(y), Count(times)),
        ["hold", var x, var y, var seconds] => game.Hold(Number(x), Number(y), Number(seconds)),
        ["press", var x, var y] => game.Press(new Vector2(Number(x), Number(y))),
        ["release"] => game.Release(),
        ["drag", var x1, var y1, var x2, var y2] => game.Drag(Number(x1), Number(y1), Number(x2), Number(y2)),
        ["wheel", var x, var y, var steps] => game.Wheel(Number(x), Number(y), Count(steps)),
        ["key", var name] => game.Key(KeyNamed(name)),
        ["type", var text] => game.Type(Unquoted(text)),
        ["minimise"] => game.Minimise(),
        ["restore"] => game.Restore(),
        ["unfocus"] => game.Unfocus(),
        ["focus"] => game.Focus(),
        ["skip", var seconds] => game.Skip(double.Parse(seconds, CultureInfo.InvariantCulture)),
        ["restart"] => game.Restart(),
        ["restart", var seconds] => game.Restart(Number(seconds)),
        ["offline"] => Run(game.Network.GoOffline),
        ["online"] => Run(game.Network.GoOnline),
        ["lose", var call] => Run(() => game.Network.LoseAnswersTo(Unquoted(call))),
        ["back-to-the-floor"] => game.BackToTheFloor(),
        ["check-main-screen"] => MainScreen.Check(game),
        ["stored", var key] => Print(output, $"{key} = {Shown(game.Stored(Unquoted(key)))}"),
        ["stored", var key, var value] => Require(Shown(game.Stored(Unquoted(key))), Unquoted(value)),
        ["dump"] => Print(output, game.Dump()),
        ["shot", var file] => game.Shot(Unquoted(file)),
        ["stats"] => Print(output, game.Stats()),
        _ => throw new PlaytestException("There is no such command, or it takes other arguments."),
    };

    /// <summary>
    /// Stops at the first word that starts with #, so "wait 2 # settle" gives "wait" and "2", while
    /// a # inside a word or quotes is kept. A blank line gives no words, which Do accepts and
    /// ignores.
    /// </summary>
    private static string[] Words(string line) =>
        [.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))];

    /// <summary>
    /// The skip command parses a double instead, since a float would round 123456789 to 123456792.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static int Count(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Strips quotes only when they enclose the whole word: Dialog/"OK" stays as it is, and a pair
    /// with nothing between them gives an empty string.
    /// </summary>
    private static string Unquoted(string word) => word is ['"', .. var inside, '"'] ? inside : word;

    /// <summary>
    /// Enum.TryParse would take "1" for the number behind a member, so a leading digit gets a D and
    /// "1" looks up D1. There is always a name[0], because Word matches at least one character.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(char.IsDigit(name[0]) ? "D" + name : name, ignoreCase: true, out var key)
            ? key
            : throw new FormatException($"There is no key called {name}.");

    /// <summary>
    /// These are also the spellings that the stored command compares with, so "stored KEY (none)"
    /// checks that nothing is stored.
    /// </summary>
    private static string Shown(object? value) => value switch
    {
        null => "(none)",
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>
    /// Compares text, not numbers: a stored 1 is shown as "1" and does not match "1.0".
    /// </summary>
    private static string Require(string found, string wanted) => found == wanted ? found : throw new PlaytestException($"It is {found}.");

    /// <summary>
    /// Gives a method without a result the value that an arm of the switch in Do must have.
    /// </summary>
    private static object? Run(Action action)
    {
        action();
        return null;
    }

    private static string Print(TextWriter output, string text)
    {
        output.WriteLine(text);
        return text;
    }

    /// <summary>
    /// A word is a run of plain characters and quoted pieces, so Dialog/"Not now" stays one word
    /// despite its space.
    /// </summary>
    [GeneratedRegex("""(?:[^\s"]|"[^"]*")+""")]
    private static partial Regex Word();
}
