namespace Zindora.Engine.Audio;

/// <summary>A fader that sources and other groups play through.</summary>
public sealed class AudioGroup(AudioGroup? parent = null)
{
    public const float Silence = -80;

    private float fadeFrom = 1, fadeTo = 1;
    private double fadeStart, fadeSeconds;

    public float Decibels { get; set; }

    /// <summary>Playback speed: 2 is twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The factor on the samples, through all parents.</summary>
    public float Gain => (Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20)) * MathF.Sqrt(Weight) * (parent?.Gain ?? 1);

    internal float TotalPitch => Pitch * (parent?.TotalPitch ?? 1);

    // Steps rather than game time, which stands still under an advert.
    private static double Now => World.Current.StepCount * World.StepSeconds;

    // A share of the power rather than of the amplitude, so that a cross-fade has no dip in its middle.
    private float Weight =>
        fadeSeconds > 0 ? float.Lerp(fadeFrom, fadeTo, (float)Math.Min(1, (Now - fadeStart) / fadeSeconds)) : fadeTo;

    /// <summary>Fades one of several groups in and the others out.</summary>
    public static void CrossFade(IReadOnlyList<AudioGroup> groups, int chosen, double seconds)
    {
        foreach (var (index, group) in groups.Index())
        {
            group.fadeFrom = group.Weight;
            group.fadeTo = index == chosen ? 1 : 0;
            group.fadeStart = Now;
            group.fadeSeconds = seconds;
        }
    }
}
