namespace Zindora.Tools.Music.Notation;

/// <summary>Note names and MIDI key numbers; <c>c4</c> is middle C, key 60.</summary>
public static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "c d ef g a b";

    /// <summary>Reads a letter with its sharp or flat and hands back what follows it.</summary>
    public static int ReadClass(string text, out string rest)
    {
        var natural = Letters.IndexOf(char.ToLowerInvariant(text[0]));
        if (natural < 0)
            throw new FormatException($"'{text}' does not start with a note name");
        var shift = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(shift == 0 ? 1 : 2)..];
        return natural + shift;
    }

    public static int Parse(string name) => ReadClass(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>The lowest key of a pitch class that is not below <paramref name="low"/>.</summary>
    public static int AtOrAbove(int pitchClass, int low) => low + ((pitchClass - low) % Octave + Octave) % Octave;

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / Octave);
}
