namespace Zindora.Engine.Audio;

/// <summary>Where sound goes: a device, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>While set, every voice holds its place in silence.</summary>
    bool IsSuspended { get; set; }

    /// <summary>Sounds a voice until it is stopped or, unless it loops, its clip ends.</summary>
    void Start(Voice voice);

    /// <summary>Copies out the newest samples of the left channel, oldest first.</summary>
    void ReadLatest(Span<float> samples);
}
