using System.Collections.Concurrent;

namespace Zindora.Engine.Audio;

/// <summary>Mixes voices into the stream that a sound device plays. The device calls <see cref="Mix"/> from its own thread.</summary>
/// <param name="decode">Turns a clip into interleaved stereo at <see cref="SampleRate"/>; called in the background.</param>
public sealed class SoftwareMixer(Func<AudioClip, short[]> decode) : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // A decoded track is ten megabytes, so only the last two stay: the club's and the one that interrupted it.
    private const double LongClipSeconds = 10;
    private const int LongClipsKept = 2;
    private const float ClipKnee = 0.8f;

    private readonly Dictionary<AudioClip, Task<short[]>> decoded = [];
    private readonly List<AudioClip> longClips = [];
    private readonly ConcurrentQueue<Playhead> starting = new();
    private readonly List<Playhead> sounding = [];
    private readonly float[] latest = new float[Spectrum.Window];
    private volatile bool isSuspended;

    public bool IsSuspended { get => isSuspended; set => isSuspended = value; }

    public void Start(Voice voice) => starting.Enqueue(new Playhead(voice, Samples(voice.Clip)));

    public void ReadLatest(Span<float> samples)
    {
        lock (latest)
            latest.AsSpan(^samples.Length).CopyTo(samples);
    }

    /// <summary>Fills a buffer of at least <see cref="Spectrum.Window"/> frames with the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        while (starting.TryDequeue(out var playhead))
            sounding.Add(playhead);
        for (var i = sounding.Count - 1; i >= 0 && !isSuspended; i--)
        {
            if (!sounding[i].MixInto(buffer))
                sounding.RemoveAt(i);
        }
        foreach (ref var sample in buffer)
            sample = SoftClip(sample);

        lock (latest)
        {
            for (var i = 1; i <= latest.Length; i++)
                latest[^i] = buffer[^(i * Channels)];
        }
    }

    /// <summary>Bends what a pile of effects pushes towards full scale, which would otherwise crackle.</summary>
    private static float SoftClip(float sample) => Math.Abs(sample) is > ClipKnee and var size
        ? MathF.CopySign(ClipKnee + (1 - ClipKnee) * MathF.Tanh((size - ClipKnee) / (1 - ClipKnee)), sample)
        : sample;

    private Task<short[]> Samples(AudioClip clip)
    {
        if (clip.Length > LongClipSeconds)
        {
            longClips.Remove(clip);
            longClips.Add(clip);
            if (longClips.Count > LongClipsKept)
            {
                decoded.Remove(longClips[0]);
                longClips.RemoveAt(0);
            }
        }
        if (!decoded.TryGetValue(clip, out var samples))
            decoded[clip] = samples = Task.Run(() => decode(clip));
        return samples;
    }
}
