/*
 * Checks the mixer by its samples: a looped tone is started, mixed into a buffer and then
 * measured, either as a spectrum or by its peaks. The clip's sound comes from a function that
 * makes a sine, so the expected levels are known.
 */
namespace Zindora.Tests.Engine.Audio;

public sealed class SoftwareMixerTests
{
    private const int ToneBin = 10;

    /// <summary>
    /// Room for 1000 frames of two interleaved channels.
    /// </summary>
    private readonly float[] buffer = new float[2 * 1000];

    // One window of a half-scale tone: it only stays pure if the loop has no seam.
    private readonly SoftwareMixer mixer = new(_ =>
        [.. Enumerable.Range(0, 2 * Spectrum.Window)
            .Select(i => (short)(16384 * Math.Sin(Math.Tau * ToneBin * (i / 2) / Spectrum.Window)))]);

    [Theory]
    [InlineData(1, ToneBin)]
    [InlineData(2, 2 * ToneBin)]
    public void A_looped_tone_shows_in_the_one_band_of_its_pitch(float pitch, int band)
    {
        StartTone(gain: 0.5f, pitch);
        var (samples, bins) = (new float[Spectrum.Window], new float[Spectrum.Bins]);
        mixer.ReadLatest(samples);
        Spectrum.Measure(samples, bins);
        // Half scale times gain 0.5 gives 0.25 in the tone's band. A click at the loop's seam
        // would spread into the others.
        Assert.All(bins, (level, bin) => Assert.Equal(bin == band ? 0.25 : 0, level, 0.001));
    }

    [Fact]
    public void An_overloaded_mix_stays_in_range_and_a_stopped_voice_fades_out()
    {
        var voice = StartTone(gain: 3, pitch: 1);
        // Unlimited, the peak would be 0.5 times 3, or 1.5.
        Assert.InRange(buffer.Max(), 0.9, 1);

        voice.Stop();
        mixer.Mix(buffer);
        Assert.True(buffer[..40].Max() > 0.9 && buffer[^40..].Max() < 0.05);
        mixer.Mix(buffer);
        Assert.Equal(0, buffer.Max());
    }

    private Voice StartTone(float gain, float pitch)
    {
        var voice = new Voice(new AudioClip("tone", 1), loop: true, startTime: 0) { Gain = gain, Pitch = pitch };
        mixer.Start(voice);
        // The voice need not be heard in the first mix, and only mixing moves it on, so this mixes
        // until its heard time is no longer negative.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                mixer.Mix(buffer);
                return voice.HeardTime >= 0;
            },
            TimeSpan.FromMinutes(1)));
        return voice;
    }
}
