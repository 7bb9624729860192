/*
 * Turns the words of pitched lines into key numbers, using the chord in force at a beat or the one
 * after it. Keys splits a word at '+', and ToneKeys strips octave and flat marks one by one until
 * a chord, a degree or a note name is left. The changes must be in beat order, because IndexAt
 * finds the current chord by counting those begun.
 */
namespace Zindora.Tools.Music.Notation;

/// <summary>The chords of a whole score in time, which give the words of an accompaniment their keys.</summary>
public sealed class Harmony(IReadOnlyList<Step> changes)
{
    private const double Tolerance = 1e-6;

    public IEnumerable<int> Keys(string word, double beat, int low) => word.Split('+').SelectMany(tone => ToneKeys(tone, beat, low));

    /// <summary>
    /// The order of cases sets how marks nest: "_3," over C with low 55 goes 64, 63, 51.
    /// </summary>
    private int[] ToneKeys(string tone, double beat, int low) => tone switch
    {
        [.. var higher, ','] => [.. ToneKeys(higher, beat, low).Select(key => key - Pitch.Octave)],
        [.. var lower, '^'] => [.. ToneKeys(lower, beat, low).Select(key => key + Pitch.Octave)],
        ['_', .. var natural] => [.. ToneKeys(natural, beat, low).Select(key => key - 1)],
        "x" => At(beat).Voicing(low),
        "y" => After(beat).Voicing(low),
        "n" => [After(beat).Degree(1, low)],
        "<" => [After(beat).Degree(1, low) - 1],
        ">" => [After(beat).Degree(1, low) + 1],
        ['v', .. var place] => [Climb(At(beat).Voicing(low), int.Parse(place) - 1)],
        [>= '1' and <= '9', ..] => [At(beat).Degree(int.Parse(tone), low)],
        _ => [Pitch.Parse(tone)],
    };

    /// <summary>
    /// On a triad "v5" arrives as place 4: voice 4 % 3 = 1, one octave up.
    /// </summary>
    private static int Climb(int[] voicing, int place) => voicing[place % voicing.Length] + place / voicing.Length * Pitch.Octave;

    private Chord At(double beat) => Chord.Parse(changes[IndexAt(beat)].Word);

    // The last chord leads back to the first: every track is a loop.
    private Chord After(double beat) => Chord.Parse(changes[(IndexAt(beat) + 1) % changes.Count].Word);

    private int IndexAt(double beat) =>
        changes.Count(change => change.Beat <= beat + Tolerance) is > 0 and var begun
            ? begun - 1
            : throw new FormatException($"no chord at beat {beat}");
}
