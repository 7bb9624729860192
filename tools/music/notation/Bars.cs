using System.Text.RegularExpressions;

namespace Zindora.Tools.Music.Notation;

/// <summary>A word of a line with its place and length in beats.</summary>
public sealed record Step(double Beat, double Length, string Word);

/// <summary>Turns a line of bars into timed steps: the words of a bar share it equally.</summary>
public static partial class Bars
{
    private const string Hold = "-";
    private const string Rest = ".";

    // Anything else is a miscounted bar.
    private static readonly int[] Divisions = [1, 2, 3, 4, 6, 8, 12, 16, 24, 32];

    /// <summary>The bars of a line, with each <c>*N</c> written out.</summary>
    public static IEnumerable<string> Split(string line) =>
        line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(bar => bar.Split('*') is [var body, var times] ? Enumerable.Repeat(body.Trim(), int.Parse(times)) : [bar]);

    /// <summary>Fills <paramref name="count"/> bars from <paramref name="firstBeat"/>, repeating a shorter line.</summary>
    public static List<Step> Lay(IReadOnlyList<string> bars, int count, double firstBeat, bool isGrid)
    {
        if (count % bars.Count != 0)
            throw new FormatException($"{bars.Count} bars do not fill {count}: '{bars[0]}'");

        var steps = new List<Step>();
        for (var i = 0; i < count; i++)
        {
            var bar = bars[i % bars.Count];
            string[] words = isGrid
                ? [.. bar.Where(mark => mark != ' ').Select(mark => mark.ToString())]
                : [.. WordOrGroup().Matches(bar).Select(match => match.Value)];
            if (!Divisions.Contains(words.Length))
                throw new FormatException($"a bar of {words.Length} steps: '{bar}'");
            Share(words, firstBeat + i * Score.BeatsPerBar, Score.BeatsPerBar, steps);
        }
        steps.RemoveAll(step => step.Word == Rest);
        return steps;
    }

    private static void Share(string[] words, double beat, double beats, List<Step> steps)
    {
        var length = beats / words.Length;
        foreach (var (i, word) in words.Index())
        {
            if (word.StartsWith('('))
                Share(word[1..^1].Split(' ', StringSplitOptions.RemoveEmptyEntries), beat + i * length, length, steps);
            else if (word != Hold)
                steps.Add(new Step(beat + i * length, length, word));
            else if (steps.Count > 0)
                steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
        }
    }

    [GeneratedRegex(@"\([^)]*\)|\S+")]
    private static partial Regex WordOrGroup();
}
