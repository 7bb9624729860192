namespace Zindora.Engine.Audio;

/// <summary>Moves a world's playing sources on each step. It plays to the <see cref="IAudioOutput"/> that the host provides.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> playing = [];

    /// <summary>The host's output, or else the world's <see cref="SilentAudioOutput"/> service.</summary>
    internal static IAudioOutput Output => World.Current.Find<IAudioOutput>() ?? World.Current.Service<SilentAudioOutput>();

    /// <summary>Fills <see cref="Spectrum.Bins"/> values with the spectrum of what is being heard.</summary>
    public static void GetSpectrumData(Span<float> bins)
    {
        Span<float> samples = stackalloc float[Spectrum.Window];
        Output.ReadLatest(samples);
        Spectrum.Measure(samples, bins);
    }

    internal void Track(AudioSource source)
    {
        if (!playing.Contains(source))
            playing.Add(source);
    }

    internal void Step()
    {
        foreach (var source in playing)
            source.Advance(World.StepSeconds);
        playing.RemoveAll(static source => !source.IsPlaying);
    }
}
