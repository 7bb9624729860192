namespace Zindora.Tools.Music.Notation;

/// <summary>A chord symbol such as <c>Bbmaj7</c>: a root and the semitones stacked on it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus"] = [0, 5, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["7#5"] = [0, 4, 8, 10],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
        ["7b9"] = [0, 4, 7, 10, 13],
    };

    public static Chord Parse(string symbol)
    {
        var root = Pitch.ReadClass(symbol, out var quality);
        return new Chord(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{symbol}' is not a chord"));
    }

    /// <summary>The chord within one octave, so that each voice moves little from chord to chord. Ninths drop the root.</summary>
    public int[] Voicing(int low) => [.. Intervals.TakeLast(4).Select(interval => Pitch.AtOrAbove(Root + interval, low)).Order()];

    /// <summary>The key of a degree counted from the root: 1 is the root, 3 the chord's own third, 8 the octave.</summary>
    public int Degree(int degree, int low)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        int[] scale = [0, 2, Intervals[1], 5, Intervals[2], 9, Intervals.Contains(11) ? 11 : 10];
        return Pitch.AtOrAbove(Root, low) + scale[step] + octaves * Pitch.Octave;
    }
}
