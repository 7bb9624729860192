/*
 * Plays sounds by number through the sound manager and judges the result by the voices that
 * reached the silent output. SoundStage sets up the world and the shipped clips before each test,
 * Pass moves time on, and Played lists the voices in the order they started, so an index into it
 * names a particular call to Play.
 */
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Protocol;

namespace Zindora.Tests.Core.Sound;

public sealed class SoundManagerTests : SoundStage
{
    [Fact]
    public void Every_row_has_a_clip_and_every_name_and_track_a_row()
    {
        var rows = TableManager.Instance.tableSound.GetList();
        Assert.All(rows, row =>
        {
            var clip = Assert.IsType<AudioClip>(AudioContainer.Instance.GetAudioClip(row.FileName));
            var isMusic = row.Sound_Type == Table_Sound.SoundType.BGM;
            // Length times tempo over 60 is the number of beats, which in a loop has to be a
            // multiple of four: 64 seconds at 120 make 128 beats. IEEERemainder measures to the
            // nearest multiple, so a clip a hair too short gives a tiny negative value and not
            // almost 4.
            Assert.InRange(clip.Length, isMusic ? 45 : 0.05, isMusic ? 90 : 5);
            Assert.Equal(row.IsLoop, clip.Tempo is not null);
            if (row.IsLoop)
                Assert.Equal(0, Math.IEEERemainder(clip.Length * clip.Tempo!.Value / 60, 4), 0.001);
        });

        var named = typeof(SoundId).GetFields().Select(name => (int)name.GetValue(null)!);
        var tracks = TableManager.Instance.tableMyClubBGM.GetList().Select(track => track.Index);
        // What is left after Except are the numbers that code or the club's track list uses but no
        // row defines.
        Assert.Empty(named.Concat(tracks).Except(rows.Select(row => row.Index)));
    }

    [Fact]
    public void Numbers_without_a_row_are_silent()
    {
        foreach (var idx in new[] { 0, -3, 1011 })
        {
            Sounds.Play(idx);
            Sounds.Stop(idx);
        }
        Assert.Empty(Played);
    }

    [Theory]
    [InlineData(SoundId.Success, 12, 0)] // one-shots never cut each other off
    [InlineData(SoundId.Tap, 12, 2)] // ten sources, the oldest giving way
    [InlineData(SoundId.SlotSpin, 3, 2)] // only once at a time
    public void Sounds_played_at_once_cut_off_only_the_oldest(int idx, int times, int cutOff)
    {
        for (var i = 0; i < times; i++)
            Sounds.Play(idx);
        // Compares voice by voice in playing order: twelve taps must give two stopped voices and
        // then ten running ones. Cutting off a newer voice fails even if the count is right.
        Assert.Equal(Enumerable.Range(0, times).Select(i => i < cutOff), Played.Select(voice => voice.IsStopped));
    }

    [Fact]
    public void A_loop_plays_until_it_is_stopped_or_its_scene_goes()
    {
        Sounds.Play(SoundId.SlotSpin);
        Pass(3);
        Assert.False(Played[0].IsStopped);
        Sounds.Stop(SoundId.SlotSpin);
        Assert.True(Played[0].IsStopped);

        Sounds.Resume(SoundId.SlotSpin);
        Sounds.Owner.Destroy();
        Assert.True(Played[1].IsStopped);
    }

    [Fact]
    public void Music_rows_cross_fade_and_the_one_playing_is_not_restarted()
    {
        Sounds.Set_BGMVolume(true, 0);
        Sounds.Play(SoundId.JazzMusic);
        Pass(1);
        Sounds.Play(SoundId.RockMusic);
        Pass(0.25);
        // A quarter of a second in, both voices must be near 0.71, as in a fade of equal power at
        // its middle. A linear fade would give 0.5 and fail.
        Assert.All(Played, voice => Assert.InRange(voice.Gain, 0.6, 0.8));
        // Asked for again in mid-fade, the track must neither start a third voice nor begin its
        // fade anew, or the two final gains would not match.
        Sounds.Play(SoundId.RockMusic);
        Pass(0.3);
        Assert.Equal([0f, 1f], Played.Select(voice => voice.Gain));
    }

    [Theory]
    [InlineData(true, -29, 0.0355)]
    [InlineData(true, -30, 0)]
    [InlineData(false, 0, 0)]
    public void The_effects_slider_sets_the_level_and_its_bottom_is_silence(bool isOn, float decibels, double gain)
    {
        // The gain is 10^(dB/20), so -29 gives 0.0355. At -30 the formula would still give 0.0316,
        // but the bottom of the slider has to be zero.
        Sounds.Set_SfxVolume(isOn, decibels);
        Sounds.Play(SoundId.Tap);
        Assert.Equal(gain, Played[0].Gain, 0.0001);
    }

    [Fact]
    public void A_second_bundle_replaces_the_clips_and_what_is_not_a_clip_is_refused()
    {
        var rock = Shipped.Single(entry => entry.Name == "bgm_rock").Data;
        AudioContainer.Instance.SetAudioClip([new SoundBundleEntry("bgm_jazz", rock)]);
        // Empty, cut short, and nothing but the four opening bytes. After each refusal the clip
        // set before must still be in place, which the comparison by reference at the end shows.
        foreach (var broken in new[] { [], rock[..5000], "OggS"u8.ToArray() })
            Assert.Throws<InvalidDataException>(() => AudioContainer.Instance.SetAudioClip([new SoundBundleEntry("bgm_jazz", broken)]));
        Sounds.Play(SoundId.JazzMusic);
        Assert.Same(rock, Played[0].Clip.Data);
    }
}
