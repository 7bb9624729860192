namespace Zindora.Tools.Music.Mixing;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
public struct Filter
{
    public const double Flat = 0.707;

    private double slope, damping, bandState, lowState;

    public Filter(double hertz, double resonance = Flat) => Tune(hertz, resonance);

    public void Tune(double hertz, double resonance)
    {
        slope = Math.Tan(Math.PI * Math.Min(hertz / Stereo.Rate, 0.45));
        damping = 1 / resonance;
    }

    public (double Low, double Band, double High) Next(double input)
    {
        var high = (input - (slope + damping) * bandState - lowState) / (1 + slope * (slope + damping));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band * damping, high);
    }

    /// <summary>Filters audio in place to a blend of its low, middle and high bands; all ones would leave it as it is.</summary>
    public static void Apply(Stereo audio, double hertz, double low, double band, double high, double resonance = Flat)
    {
        foreach (var channel in audio.Channels)
        {
            var filter = new Filter(hertz, resonance);
            for (var i = 0; i < channel.Length; i++)
            {
                var bands = filter.Next(channel[i]);
                channel[i] = (float)(bands.Low * low + bands.Band * band + bands.High * high);
            }
        }
    }

    /// <summary>Lifts or cuts everything above a frequency.</summary>
    public static void Shelf(Stereo audio, double hertz, double decibels) =>
        Apply(audio, hertz, 1, Stereo.Gain(decibels / 2), Stereo.Gain(decibels));
}
