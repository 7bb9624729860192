/*
 * Keeps settings as text, checking names when they are added and parsing numbers only when they
 * are read. With copies the values before laying new ones over them, so a part can build on an
 * instrument without changing it.
 */
using System.Globalization;

namespace Zindora.Tools.Music.Notation;

/// <summary>The <c>name=value</c> settings of a sound, an instrument or a part.</summary>
public sealed class Options
{
    /// <summary>
    /// A new setting must be listed here, or With refuses it.
    /// </summary>
    private static readonly HashSet<string> Names =
    [
        "tempo", "loop", "swing", "swing-step", "loudness", "treble", "room", "longest", "folder",
        "level", "pan", "reverb", "echo", "pump", "highpass", "lowpass", "low", "transpose", "gate", "loose", "early", "program", "kit",
        "wave", "voices", "detune", "cutoff", "sweep", "resonance", "attack", "decay", "sustain", "release", "vibrato", "punch", "drive",
    ];

    private readonly Dictionary<string, string> values;

    private Options(Dictionary<string, string> values) => this.values = values;

    public static Options None { get; } = new([]);

    /// <summary>These settings with further ones laid over them.</summary>
    public Options With(IEnumerable<string> words)
    {
        var merged = new Dictionary<string, string>(values);
        foreach (var word in words)
        {
            // Exactly one '=' is allowed, and a repeated name takes its last value.
            if (word.Split('=') is not [var name, var value] || !Names.Contains(name))
                throw new FormatException($"'{word}' is not a setting");
            merged[name] = value;
        }
        return new Options(merged);
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// The fallback covers only a missing setting; text that is no number throws FormatException.
    /// </summary>
    public double Number(string name, double otherwise = 0) =>
        Text(name) is { } text ? double.Parse(text, CultureInfo.InvariantCulture) : otherwise;
}
