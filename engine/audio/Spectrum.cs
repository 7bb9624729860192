namespace Zindora.Engine.Audio;

/// <summary>Splits sound into equal bands from 0 Hz to half the sample rate, through a rectangular window.</summary>
public static class Spectrum
{
    public const int Bins = 64;
    public const int Window = 2 * Bins;

    private static readonly Vector2[] Turns =
        [.. Enumerable.Range(0, Window).Select(i => new Vector2(float.CosPi(2f * i / Window), float.SinPi(2f * i / Window)))];

    /// <summary>A full-scale tone in the middle of a band gives that band 1.</summary>
    public static void Measure(ReadOnlySpan<float> samples, Span<float> bins)
    {
        for (var bin = 0; bin < Bins; bin++)
        {
            var sum = Vector2.Zero;
            for (var i = 0; i < Window; i++)
                sum += samples[i] * Turns[bin * i % Window];
            bins[bin] = sum.Length() / Bins;
        }
    }
}
