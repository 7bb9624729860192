namespace Zindora.Tools.Music.Notation;

/// <summary>A note in seconds. <paramref name="EndKey"/> differs from <paramref name="Key"/> when it glides.</summary>
public sealed record Note(double Start, double Length, int Key, int EndKey, double Velocity);

/// <summary>One player of a score: how the instrument is set up and every note it plays.</summary>
public sealed record Part(string Name, Options Options, IReadOnlyList<Note> Notes);

/// <summary>A piece of music or a sound effect, ready to be rendered.</summary>
public sealed record Score(string Name, Options Options, double Tempo, double Seconds, IReadOnlyList<Part> Parts)
{
    public const int BeatsPerBar = 4;

    public bool IsLoop => Options.Number("loop") > 0;

    public double BeatSeconds => 60 / Tempo;
}
