using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Desktop.Audio;
using Zindora.Tools.Music.Mixing;

namespace Zindora.Tests.Core.Sound;

public sealed class TrackTests : SoundStage
{
    private const double LoudnessSpread = 2;
    private const double WindowSeconds = 0.05;
    private const double UsualStep = 0.9;

    // A gap at the seam would be far quieter than the quieter half of the track, which the ear accepts.
    private const double QuietestSeam = -20;

    [Fact]
    public void The_tracks_are_equally_loud_never_clip_and_loop_without_a_seam()
    {
        var tracks = TableManager.Instance.tableSound.GetList().Where(row => row.Sound_Type == Table_Sound.SoundType.BGM)
            .Select(row => (row.FileName, Samples: RaylibAudioOutput.Decode(AudioContainer.Instance.GetAudioClip(row.FileName)!)))
            .ToList();

        var loudness = tracks.Select(track => Loudness.Of(ToStereo(track.Samples))).ToList();
        Assert.InRange(loudness.Max() - loudness.Min(), 0, LoudnessSpread);
        Assert.All(tracks, track =>
        {
            var samples = track.Samples;
            Assert.True(samples.All(sample => sample is > short.MinValue and < short.MaxValue), $"{track.FileName} clips");

            // Played round, the last frame runs into the first: that step must be no bigger than most of the track's own.
            var steps = Enumerable.Range(0, samples.Length - 2).Select(i => Math.Abs(samples[i + 2] - samples[i])).Order().ToArray();
            var seam = Math.Max(Math.Abs(samples[0] - samples[^2]), Math.Abs(samples[1] - samples[^1]));
            Assert.True(seam <= steps[(int)(steps.Length * UsualStep)], $"{track.FileName} clicks at its seam");

            var windows = Windows(samples).ToArray();
            var usual = windows.Order().ElementAt(windows.Length / 2);
            Assert.True(Math.Min(windows[0], windows[^1]) - usual > QuietestSeam, $"{track.FileName} falls silent at its seam");
        });
    }

    private static Stereo ToStereo(short[] samples)
    {
        var audio = new Stereo(samples.Length / 2);
        for (var i = 0; i < audio.Length; i++)
            (audio.Left[i], audio.Right[i]) = (samples[2 * i] / (float)short.MaxValue, samples[2 * i + 1] / (float)short.MaxValue);
        return audio;
    }

    /// <summary>The level of each stretch of the track, in decibels.</summary>
    private static IEnumerable<double> Windows(short[] samples)
    {
        var size = 2 * (int)(WindowSeconds * SoftwareMixer.SampleRate);
        for (var start = 0; start + size <= samples.Length; start += size)
        {
            var power = samples.AsSpan(start, size).ToArray().Average(sample => (double)sample * sample);
            yield return 10 * Math.Log10(power + 1);
        }
    }
}
