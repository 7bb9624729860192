namespace Zindora.Engine.Audio;

/// <summary>The mixer's place in one voice.</summary>
internal sealed class Playhead(Voice voice, Task<short[]> decoding)
{
    private const int Channels = SoftwareMixer.Channels;

    private double position = voice.StartTime * SoftwareMixer.SampleRate;

    // Starting in the middle of a wave would click, so a resumed voice fades in.
    private float gain = voice.StartTime > 0 ? 0 : voice.Gain;

    /// <summary>Adds the voice's next stretch to a buffer and tells whether there is more to come.</summary>
    public bool MixInto(Span<float> buffer)
    {
        if (!decoding.IsCompleted)
            return !voice.IsStopped;
        if (!decoding.IsCompletedSuccessfully || decoding.Result is not { Length: >= Channels } samples)
            return false;

        var isStopping = voice.IsStopped;
        var frames = samples.Length / Channels;
        var pitch = voice.Pitch;

        // The gain slides across the buffer: a step in it would click too.
        var target = isStopping ? 0 : voice.Gain;
        var slope = (target - gain) / (buffer.Length / Channels);
        for (var i = 0; i < buffer.Length; i += Channels, position += pitch, gain += slope)
        {
            if (position >= frames && !voice.Loop)
                return false;
            if (position >= frames)
                position %= frames;

            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : voice.Loop ? 0 : frame;
            var between = (float)(position - frame);
            var scale = gain / short.MaxValue;
            for (var side = 0; side < Channels; side++)
                buffer[i + side] += float.Lerp(samples[frame * Channels + side], samples[next * Channels + side], between) * scale;
        }
        gain = target;
        voice.HeardTime = (float)(position / SoftwareMixer.SampleRate);
        return !isStopping;
    }
}
