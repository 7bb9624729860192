/*
 * Holds two sample buffers of equal length, with the unit conversions and mixing steps that the
 * other audio classes build on.
 */
namespace Zindora.Tools.Music.Mixing;

/// <summary>A stretch of two-channel audio.</summary>
public sealed class Stereo(int length)
{
    public const int Rate = 44100;

    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;

    /// <summary>
    /// The outer array is new at each call but holds the real buffers, so writing to a channel
    /// changes the audio.
    /// </summary>
    public float[][] Channels => [Left, Right];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// Converts to a factor for amplitude, not power: -20 dB gives 0.1.
    /// </summary>
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public float PeakAt(int frame) => Math.Max(Math.Abs(Left[frame]), Math.Abs(Right[frame]));

    public void Scale(Func<int, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = (float)gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>Mixes other audio in. What reaches past the end comes round to the start, as it does when a loop plays.</summary>
    public void Add(Stereo other, double gain = 1, double pan = 0)
    {
        // The centre leaves both sides at full gain, and a pan of 1 silences the left. Pan has to
        // stay within -1 to 1 for the roots to exist.
        var (left, right) = ((float)(gain * Math.Sqrt(1 - pan)), (float)(gain * Math.Sqrt(1 + pan)));
        for (var i = 0; i < other.Length; i++)
        {
            Left[i % Length] += other.Left[i] * left;
            Right[i % Length] += other.Right[i] * right;
        }
    }

    /// <summary>
    /// Copies the samples, so the result can be filtered without touching this audio. Asking for
    /// more frames than there are throws.
    /// </summary>
    public Stereo Take(int frames)
    {
        var taken = new Stereo(frames);
        Array.Copy(Left, taken.Left, frames);
        Array.Copy(Right, taken.Right, frames);
        return taken;
    }
}
