using System.Diagnostics;

namespace Zindora.Desktop.Audio;

/// <summary>Follows the music on a machine with no sound device, so that what is drawn from the sound still moves.</summary>
/// <param name="decode">Called in the background, and only once somebody looks.</param>
internal sealed class UnheardMusic(Func<AudioClip, short[]> decode)
{
    private readonly Stopwatch played = new();
    private Voice? music;
    private Task<short[]>? decoding;

    public void Start(Voice voice)
    {
        if (voice.Clip.Tempo is null)
            return;
        (music, decoding) = (voice, null);
        played.Restart();
    }

    public void ReadLatest(Span<float> samples)
    {
        samples.Clear();
        if (music is not { IsStopped: false } voice)
            return;
        decoding ??= Decode(voice.Clip);
        if (decoding is not { IsCompletedSuccessfully: true, Result: { Length: > 0 } track })
            return;
        var frame = (long)((voice.StartTime + played.Elapsed.TotalSeconds) * SoftwareMixer.SampleRate);
        foreach (ref var sample in samples)
            sample = track[frame++ * SoftwareMixer.Channels % track.Length] * voice.Gain / short.MaxValue;
    }

    private Task<short[]> Decode(AudioClip clip) => Task.Run(() => decode(clip));
}
