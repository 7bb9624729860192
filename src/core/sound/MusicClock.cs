namespace Zindora.Core.Sound;

/// <summary>The beat for dancers and lights. It never jumps or stops: without music it runs on, and it eases onto a new track.</summary>
public sealed class MusicClock
{
    private const double DefaultTempo = 120;

    // Falling in with every second beat keeps left and right steps where the drums have them.
    private const double BeatsPerStride = 2;
    private const double CatchUpRate = 0.15;
    private const double LargestSpeedChange = 0.5;

    private double tempo = DefaultTempo;
    private double beatsThen;
    private double then;

    /// <summary>Beats a minute, with the music's pitch counted in.</summary>
    public static double Tempo => Instance.tempo;

    /// <summary>Beats gone by; a whole number falls on a beat of the music.</summary>
    public static double Beats => Instance.BeatsAt(World.Current.GameSeconds);

    private static MusicClock Instance => World.Current.Service<MusicClock>();

    // Every dancer asks every step: once for the clock, not once for each of its fields.
    private double BeatsAt(double seconds) => beatsThen + (seconds - then) * tempo / 60;

    internal static void Follow(AudioSource music)
    {
        if (music is not { IsPlaying: true, Clip.Tempo: { } trackTempo })
            return;

        var beats = Beats;
        var behind = Math.IEEERemainder(music.Time * trackTempo / 60 - beats, BeatsPerStride);
        var limit = LargestSpeedChange * World.StepSeconds * Tempo / 60;
        var clock = Instance;
        clock.beatsThen = beats + Math.Clamp(behind * CatchUpRate, -limit, limit);
        clock.then = World.Current.GameSeconds;
        clock.tempo = trackTempo * music.Pitch;
    }
}
