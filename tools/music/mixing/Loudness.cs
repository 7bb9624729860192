/*
 * Measures the power of a filtered copy in overlapping blocks of 0.4 s and averages those that
 * pass two gates.
 */
namespace Zindora.Tools.Music.Mixing;

/// <summary>Measures how loud audio seems, in LUFS: weighted like the ear, and leaving out its silences.</summary>
public static class Loudness
{
    private const int HopsPerBlock = 4;
    private const double RelativeGate = 0.1;

    public static double Of(Stereo audio)
    {
        var weighted = audio.Take(audio.Length);
        Filter.Shelf(weighted, 1682, 4);
        Filter.Apply(weighted, 38, 0, 0, 1, resonance: 0.5);

        var hop = Stereo.Frames(0.1);
        // Audio shorter than a block still gets four hops, the missing ones counting as silence.
        var hops = new double[Math.Max(HopsPerBlock, audio.Length / hop + 1)];
        for (var i = 0; i < weighted.Length; i++)
            hops[i / hop] += (weighted.Left[i] * weighted.Left[i] + weighted.Right[i] * weighted.Right[i]) / hop;

        var blocks = Enumerable.Range(0, hops.Length - HopsPerBlock + 1).Select(i => hops[i..(i + HopsPerBlock)].Average()).ToArray();
        // Drops blocks 40 dB below the loudest, then those 10 dB below the average of the rest.
        var audible = blocks.Max() * 1e-4;
        var gate = blocks.Where(power => power >= audible).Average() * RelativeGate;
        return -0.691 + 10 * Math.Log10(blocks.Where(power => power >= gate).Average());
    }

    public static void Set(Stereo audio, double target)
    {
        // Both gates move with the level, so one gain reaches the target without measuring again.
        var gain = Stereo.Gain(target - Of(audio));
        audio.Scale(_ => gain);
    }
}
