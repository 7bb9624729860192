using Zindora.Core.Sound;

namespace Zindora.Art.Figures.Motion;

/// <summary>A dancer's own count of the music. It runs ahead while the dancer is sped up and finds the beat again afterwards.</summary>
internal struct BeatCounter
{
    /// <summary>Every dance fits into this many beats a whole number of times.</summary>
    public const int Bar = 8;

    private const float CatchUp = 0.08f;
    private const float SecondsPerMinute = 60;

    public float Beats { get; private set; }

    private static float MusicBeats => (float)(MusicClock.Beats % Bar);

    public void Join() => Beats = MusicBeats;

    public void Advance(float speed)
    {
        Beats += GameTime.Delta * speed * (float)MusicClock.Tempo / SecondsPerMinute;
        if (speed == 1)
            Beats += Math.Clamp(MathF.IEEERemainder(MusicBeats - Beats, Bar), -1, 1) * CatchUp;
        Beats = (Beats + Bar) % Bar;
    }
}
