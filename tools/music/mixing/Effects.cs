namespace Zindora.Tools.Music.Mixing;

/// <summary>The studio's rack: echo, reverb, pumping and the limiter.</summary>
public static class Effects
{
    private const double ReverbDamping = 0.35;
    private const int StereoSpread = 23;
    private static readonly int[] CombLengths = [1117, 1187, 1277, 1361, 1423, 1493, 1559, 1619];
    private static readonly int[] DiffuserLengths = [557, 443, 337, 227];

    /// <summary>Repeats that bounce from side to side, each <paramref name="feedback"/> of the one before.</summary>
    public static void Echo(Stereo audio, double seconds, double feedback)
    {
        var delay = Stereo.Frames(seconds);
        var repeats = new Stereo(audio.Length);
        for (var i = delay; i < audio.Length; i++)
        {
            repeats.Left[i] = (float)(feedback * ((audio.Left[i - delay] + audio.Right[i - delay]) / 2 + repeats.Right[i - delay]));
            repeats.Right[i] = (float)(feedback * repeats.Left[i - delay]);
        }
        Filter.Apply(repeats, 4500, 1, 0, 0);
        audio.Add(repeats);
    }

    /// <summary>Ducks on every beat to make room for the kick drum.</summary>
    public static void Pump(Stereo audio, double beatSeconds, double depth) => audio.Scale(frame =>
    {
        var phase = frame / (beatSeconds * Stereo.Rate) % 1;
        var ducked = phase > 0.98 ? (phase - 0.98) / 0.02 : Math.Pow(Math.Max(0, 1 - phase / 0.6), 2);
        return 1 - depth * ducked;
    });

    /// <summary>Replaces audio by the sound of a room that rings for <paramref name="seconds"/> after it.</summary>
    public static void Reverberate(Stereo audio, double seconds)
    {
        Filter.Apply(audio, 250, 0, 0, 1);
        foreach (var (side, channel) in audio.Channels.Index())
        {
            var dry = channel.ToArray();
            Array.Clear(channel);
            foreach (var length in CombLengths)
                AddComb(dry, channel, length + side * StereoSpread, seconds);
            foreach (var length in DiffuserLengths)
                Diffuse(channel, length + side * StereoSpread);
        }
    }

    /// <summary>Turns peaks down to the ceiling, easing in before and out after. The end joins the start, as in a loop.</summary>
    public static void Limit(Stereo audio, double ceiling)
    {
        var gains = new double[audio.Length];
        for (var i = 0; i < gains.Length; i++)
            gains[i] = Math.Min(1, ceiling / audio.PeakAt(i));

        var (attack, release) = (1.0 / Stereo.Frames(0.002), 1.0 / Stereo.Frames(0.05));
        for (var i = 1; i < 2 * gains.Length; i++)
            Ease(i % gains.Length, (i - 1) % gains.Length, release);
        for (var i = 2 * gains.Length - 2; i >= 0; i--)
            Ease(i % gains.Length, (i + 1) % gains.Length, attack);
        audio.Scale(frame => gains[frame]);

        void Ease(int frame, int neighbour, double rate) => gains[frame] = Math.Min(gains[frame], double.Lerp(gains[neighbour], 1, rate));
    }

    private static void AddComb(float[] dry, float[] wet, int length, double seconds)
    {
        var feedback = Stereo.Gain(-60.0 * length / Stereo.Frames(seconds));
        var line = new double[length];
        var damped = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % length];
            damped = double.Lerp(echo, damped, ReverbDamping);
            line[i % length] = dry[i] + damped * feedback;
            wet[i] += (float)(echo / 4);
        }
    }

    private static void Diffuse(float[] channel, int length)
    {
        var line = new float[length];
        for (var i = 0; i < channel.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = channel[i] + delayed / 2;
            channel[i] = delayed - line[i % length] / 2;
        }
    }
}
