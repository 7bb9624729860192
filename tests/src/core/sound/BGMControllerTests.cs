/*
 * Checks which track plays, at what pitch, and how the beat clock follows it. The constructor
 * builds a club at chapter 3 with a BGMController, and each test then changes the chapter, the
 * selection or the heart beat skill and reads the voices in Played or the MusicClock.
 */
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;

namespace Zindora.Tests.Core.Sound;

public sealed class BGMControllerTests : SoundStage
{
    private readonly BGMController music;

    public BGMControllerTests()
    {
        MultiText.Instance.Init();
        Player.InitData();
        Player.MyClubData_Init();
        // Set before the controller joins the scene, so the first track in each test is bgm_disco.
        Player.FieldChapter.Value = 3;
        var club = new SceneObject("Club");
        EconomyComposition.Compose(club);
        music = club.Add(new BGMController());
        World.Scenes.Root.AddChild(club);
        Pass(0.2);
    }

    private static SkillState HeartBeat { set => ((ActiveSkill)Player.GetSkill(SkillType.Skill_HeartBeat)).SkillState.Value = value; }

    [Fact]
    public void The_track_follows_the_club_on_view_its_selection_and_previews()
    {
        Player.FieldChapter.Value = GameData.MyClubChapter;
        music.MyClubBGM_Refresh(SoundId.FunkMusic);
        Player.MC_DJList.ForEach(item => item.IsSelected = item.Index == SoundId.PackageMusic);
        music.MyClubBGM_Refresh();
        // A second refresh with the same selection starts no new voice, which is why bgm_spooky
        // appears once below.
        music.MyClubBGM_Refresh();
        Player.FieldChapter.Value = 3;

        Assert.Equal(["bgm_disco", "bgm_jazz", "bgm_funk", "bgm_spooky", "bgm_disco"], Played.Select(voice => voice.Clip.Name));
        Assert.Single(Played, voice => !voice.IsStopped);
    }

    [Fact]
    public void The_arcade_game_owns_the_pitch_up_to_the_cap_and_hands_it_back()
    {
        music.PlayMiniGameBGM();
        music.SetPitch(2.4f);
        // The skill's state changes during the arcade game without moving the pitch, which stays
        // at the cap of 2; its 1.2 shows only once the game's music stops.
        HeartBeat = SkillState.Active;
        Assert.Equal(2, music.BGMPitch);

        music.StopMiniGameBGM();
        Assert.Equal(("bgm_disco", 0, 1.2f), (Played[^1].Clip.Name, Played[^1].StartTime, music.BGMPitch));
        HeartBeat = SkillState.Cooltime;
        Assert.Equal(1, music.BGMPitch);
    }

    [Fact]
    public void The_beat_runs_on_through_a_pause_and_falls_in_with_the_next_track()
    {
        music.PauseBGM();
        var before = MusicClock.Beats;
        Pass(0.5);
        // One beat in half a second is a tempo of 120, kept up though the music is paused.
        Assert.Equal(before + 1, MusicClock.Beats, 0.001);

        Player.FieldChapter.Value = 1;
        for (var step = 0; step < 3 * World.StepsPerSecond; step++)
        {
            before = MusicClock.Beats;
            World.Step();
            Assert.InRange(MusicClock.Beats - before, 0.02, 0.13);
        }
        Assert.Equal(152, MusicClock.Tempo);
        // Three seconds at 152 make 7.6 beats; the clock may differ from that only by a multiple
        // of two beats, give or take 0.1.
        Assert.Equal(0, Math.IEEERemainder(MusicClock.Beats - 3 * 152 / 60.0, 2), 0.1);
    }
}
