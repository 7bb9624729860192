namespace Zindora.Tools.Music.Notation;

/// <summary>The names of drum lines and the marks of their grids.</summary>
public static class Drums
{
    /// <summary>The part that plays every drum that has no part of its own.</summary>
    public const string Kit = "drums";

    public static IReadOnlyDictionary<string, int> Keys { get; } = new Dictionary<string, int>
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["swirl"] = 40,
        ["hat"] = 42,
        ["lowtom"] = 43,
        ["pedal"] = 44,
        ["openhat"] = 46,
        ["midtom"] = 47,
        ["crash"] = 49,
        ["hightom"] = 50,
        ["ride"] = 51,
        ["tambourine"] = 54,
        ["splash"] = 55,
        ["cowbell"] = 56,
        ["bongo"] = 60,
        ["slap"] = 62,
        ["conga"] = 63,
        ["tumba"] = 64,
        ["timbale"] = 65,
        ["cabasa"] = 69,
        ["clave"] = 75,
        ["block"] = 76,
        ["triangle"] = 81,
        ["shaker"] = 82,
        ["sleigh"] = 83,
    };

    public static double Velocity(string mark) => mark switch
    {
        "X" => 1,
        "x" => 0.78,
        "o" => 0.5,
        [>= '1' and <= '9' and var digit] => 0.28 + 0.08 * (digit - '0'),
        _ => throw new FormatException($"'{mark}' is not a drum stroke"),
    };
}
