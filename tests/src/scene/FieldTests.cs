/*
 * Opens clubs at a given chapter and crowd and checks who stands on the floor and how it changes
 * through purchases, upgrades, skills and journeys between chapters. Most checks compare the names
 * that Standing finds for a part of a prefab's name, so they catch figures left behind as well as
 * missing ones. Shows are started by sending their events and followed in game time, with the
 * waits placed just before and after a change is due. A shift in a show's timing therefore calls
 * for new waits here.
 */
using Zindora.Art.Effects;
using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Scene;
using Zindora.Scene.Actors;
using Zindora.Scene.Field;
using Zindora.Scene.Overlays;
using Zindora.Ui;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

public sealed class FieldTests
{
    /// <summary>
    /// The two cases of chapter 2 lie on either side of a step: 14 clubbers still have the first
    /// booth and DJ, and the fifteenth brings the second.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "01")]
    [InlineData(2, 14, "01")]
    [InlineData(2, 15, "02")]
    [InlineData(6, 30, "03")]
    public void The_club_opens_with_its_chapters_crowd_already_dancing_and_the_booth_it_has_earned(int chapter, int clubbers, string size)
    {
        using var club = Open(chapter, clubbers);

        Assert.Equal(clubbers, Field.OnStageCluberList.Count);
        Assert.All(Field.OnStageCluberList, entry =>
        {
            // Positions count from 1 and the list of places from 0.
            Assert.Equal(Field.CluberTrans[entry.Key.Position - 1], entry.Value.Owner.Parent);
            Assert.Equal(FigureAnimation.Dancing, entry.Value.AnimationState.Animator.State);
        });
        Assert.Equal(6, Standing($"p0{chapter}_char_ext").Length);
        Assert.Equal([$"p0{chapter}_char_wai_01"], Standing("_wai_"));
        Assert.Equal([$"p0{chapter}_booth_{size}"], Standing("_booth_"));
        Assert.Equal([$"p0{chapter}_char_dj_{size}"], Standing("_dj_"));
    }

    [Fact]
    public void Time_travel_swaps_everybody_and_the_own_club_keeps_its_extra_slots_free()
    {
        using var club = Open(2, 3);
        var guest = Player.MC_CluberList[8];
        // Clears every place so that the chosen guest is the only one who can appear in the own
        // club.
        Player.MC_CluberList.ForEach(each => each.Position = 0);
        guest.Position = 12;

        TravelTo(GameData.MyClubChapter);
        // The own club borrows the DJ and the waiter of chapter 1. No extras are listed, which is
        // how its extra slots are seen to be free.
        Assert.Equal([guest.PrefabAddress, "p01_char_dj_01", "p01_char_wai_01"], Standing("_char_"));
        Assert.Empty(Field.OnStageCluberList);
        Assert.False(Actor("Chapter2").IsVisible);

        TravelTo(1);
        // The 38 are 30 clubbers, 6 extras, the waiter and the DJ. Both counts being equal shows
        // that nobody from another chapter is left. The save is at chapter 2, so chapter 1 has its
        // full crowd.
        Assert.Equal((38, 38), (Standing("_char_").Length, Standing("p01_char_").Length));
        Assert.Equal(30, Field.OnStageCluberList.Count);
        Assert.True(Actor("Chapter1").IsVisible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_clubber_arrives_lit_in_a_dark_club_and_is_presented_with_or_without_an_entrance(bool makesEntrance)
    {
        using var club = Open(1, 2, (SaveKey.Beat, "1.000Z"));
        var model = NextClubber();
        var actor = Actor(model.Prefab);
        // The flag is turned on for the case without an entrance; the timing expected below is the
        // same in both cases.
        actor.Require<TestAnimationState>().isLoading = !makesEntrance;

        Assert.True(model.Purchase());
        // Catches the moment when the club is already dark but the clubber has not come yet. One
        // second later it stands in the Revealed layer, and after another 2.5 everything is back
        // to normal.
        club.Wait(2.4);
        Assert.False(actor.IsVisible);
        Assert.True(Rig.RenderCam.Lighting.Dim.R < 0.5f);
        club.Wait(1);
        // The clubber still counts as new while it is being presented, and stops doing so only
        // when the light returns.
        Assert.Equal((true, RenderLayer.Revealed, true), (actor.IsVisible, actor.Layer, model.IsNewCluber));

        club.Wait(2.5);
        Assert.Equal((RenderLayer.Actor, false, Color.White), (actor.Layer, model.IsNewCluber, Rig.RenderCam.Lighting.Dim));
        Assert.False(Actor("NormalSpot").IsVisible);
    }

    [Fact]
    public void The_chapter_show_brings_the_waiter_and_then_the_extras_from_the_last_to_the_first()
    {
        using var club = Open(1, 25);
        Player.Chapter.Value = 2;
        EventType_Game.ChapterChangeEnd.Send();
        var start = GameTime.Now;

        // The names stand in the order of arrival, so the index gives the time: the waiter at 4.15
        // seconds, the first extra at 4.85 and each later one 0.3 after the one before, up to
        // 6.35.
        foreach (var (turn, name) in ((string[])["wai_01", "ext_06", "ext_05", "ext_04", "ext_03", "ext_02", "ext_01"]).Index())
        {
            club.Until(() => Actor($"p02_char_{name}").IsVisible);
            Assert.Equal(turn == 0 ? 4.15 : 4.55 + turn * 0.3, GameTime.Now - start, 0.05);
            // The old figure has to be gone at the moment its successor appears, or both would
            // share one place.
            Assert.False(Actor($"p01_char_{name}").IsVisible);
            Assert.True(UIBlock.Current.IsBlocking);
        }

        // The booth and the DJ are not part of the loop, so they are checked only after the last
        // extra has had time to settle.
        club.Wait(2.4);
        Assert.Equal(["p02_booth_01"], Standing("_booth_"));
        Assert.All(Standing("p02_"), name => Assert.Equal(RenderLayer.Actor, Actor(name).Layer));
        Assert.True(Player.MC_DJList.Single(item => item.PrefabAddress == "p02_char_dj_01").IsOwend);
    }

    [Fact]
    public void The_club_goes_dark_when_the_chapter_show_begins_and_stays_dark_while_the_crews_change()
    {
        using var club = Open(1, 25);
        Player.Chapter.Value = 2;
        // The end of the chapter change is what starts the show, so recording it marks the border
        // between the lit and the dark part.
        var showStarts = Record(EventType_Game.ChapterChangeEnd);
        EventType_Game.ChapterChangeStart.Send();
        // The condition is asked again as time passes, so the check inside it covers the whole
        // stretch and not just its end.
        club.Until(() =>
        {
            Assert.True(Rig.RenderCam.Lighting.Dim.R > 0.9f, $"The club is dark at {GameTime.Now:0.00} s, before its chapter show.");
            return showStarts.Count > 0;
        });

        // Leaves time to dim the lights. Without this pause the check for darkness would fail
        // during the fade.
        club.Wait(0.6);
        club.Until(() =>
        {
            Assert.True(Rig.RenderCam.Lighting.Dim.R < 0.3f, $"The club is lit at {GameTime.Now:0.00} s, while its crews change.");
            return Standing("p01_").Length == 0;
        });
        Assert.Equal(6, Standing("p02_char_ext").Length);
    }

    [Fact]
    public void A_booth_upgrade_survives_an_edited_line_and_gives_the_camera_back()
    {
        using var club = Open(2, 14);
        var moves = Record(EventType_Game.BoothUpgrade_PackageBoxPosition_Change);

        EventType_Game.BoothUpgrade.Send(4, BoothChangeType.ALL);
        club.Wait(1.5);
        // Sent in the middle of the upgrade, which must neither lose the new line nor be cut short
        // by it. The line looks like a colour tag, and it has to be shown as typed.
        EventType_MC.DJ_Talk_Change.Send("<color=#FF0000>Hi");
        Assert.True(Rig.isStaticMove);
        club.Wait(3.3);

        Assert.Equal(["p02_booth_02"], Standing("_booth_"));
        Assert.Equal(["p02_char_dj_02"], Standing("_dj_"));
        Assert.Equal((false, Rig.IdleOthoSize), (Rig.isStaticMove, Rig.AddSize));
        Assert.Equal("<color=#FF0000>Hi", Actor("DJTalk").Require<FloatingText>().Label.ReadableText);
        // Asks again for the change that has just been made. Only the upgrade's own move of the
        // package box may have been reported.
        FieldDJ.Current.BoothChange(4, BoothChangeType.ALL);
        Assert.Single(moves);
    }

    [Fact]
    public void The_DJ_is_heard_only_where_the_words_clear_the_counters()
    {
        using var game = Playtest.Start(Saves.AtChapter(3, 12)).IntoClub().Wait(4).See("Balloon/Label");
        // The balloon has to go when the bar comes into view and be back with the DJ's tab, so it
        // depends on the tab and not on the menu being open.
        game.Click("MenuButton").Click("CocktailTab").Wait(1).SeeNo("Balloon/Label");
        game.Click("DJTab").Wait(1).See("Balloon/Label");
    }

    [Fact]
    public void Restarting_the_talk_leaves_one_loop()
    {
        using var club = Open(1, 0);
        club.Wait(4);
        // The restart comes at 4 seconds, while the first loop is still running.
        FieldDJ.Current.StartTalkProcess();
        club.Wait(3.6);
        var balloon = Actor("DJTalk").Require<FloatingText>();
        // The line spoken by the new loop is kept to compare with: a leftover loop would have
        // replaced it, even if its balloon had faded again by the time of the check.
        var line = balloon.Label.Text;

        // The first loop would have spoken again at 10 s.
        club.Wait(6);
        // This is 13.6 seconds in, with the balloon faded out. A second later it is back, which
        // puts the next line about 10 seconds after the restart.
        Assert.Equal((line, 0), (balloon.Label.Text, balloon.Label.Parent!.Parent!.Alpha));
        club.Wait(1);
        Assert.Equal(1, balloon.Label.Parent.Parent.Alpha);
    }

    [Fact]
    public void The_DJ_scratches_on_a_tap_except_in_photo_mode()
    {
        using var club = Open(1, 0);
        club.Wait(4);
        var dj = FieldDJ.Current.currentDj.Require<Animator>();

        EventType_Game.Tap.Send();
        club.Wait(0.1);
        Assert.Equal("scratch", dj.State);

        // Lets the first scratch run out, or the last check would still see it and fail.
        club.Wait(2);
        EventType_UI.CaptureMode_Start.Send();
        EventType_Game.Tap.Send();
        club.Wait(0.1);
        Assert.Equal(FigureAnimation.Dancing, dj.State);
    }

    [Fact]
    public void The_heart_beat_speeds_up_dancers_but_not_an_entrance()
    {
        using var club = Open(2, 1, (SaveKey.SkillLv(SkillType.Skill_DJ), 1000));
        Active(SkillType.Skill_HeartBeat).UseSkill();
        Assert.Equal(1.5f, Field.OnStageCluberList.Values.Single().AnimationState.Animator.Speed);

        TravelTo(1);
        club.Wait(1);
        // Fetched after the journey, because the dancers of chapter 2 have been replaced. At this
        // point the newcomer is still making its entrance at normal speed, while the extras
        // already dance at 1.5.
        var newcomer = Field.OnStageCluberList.Values.First().AnimationState.Animator;
        Assert.Equal((1, 1.5f), (newcomer.Speed, Field.Extras.First().AnimationState.Animator.Speed));
        club.Wait(2.5);
        Assert.Equal(1.5f, newcomer.Speed);
    }

    [Fact]
    public void A_statue_stands_still_at_the_start_and_catches_up_with_levels_bought_during_its_change()
    {
        using var club = Open(1, 0, (SaveKey.SkillLv(SkillType.Skill_Passive02), 3), (SaveKey.SkillLv(SkillType.Skill_DJ), 3000));
        var statue = GM.Current.FieldStatues[1];
        Assert.Equal((3, "idle"), (statue.CurrentLv, statue.Owner.Require<Animator>().State));

        var level = Player.GetSkill(SkillType.Skill_Passive02).Lv;
        level.Value++;
        club.Wait(0.5);
        // The change from 3 to 4 is still running, so the statue has to stay at 4 for now. Once it
        // is done, it goes straight on to 6, the level reached meanwhile.
        level.Value += 2;
        Assert.Equal(4, statue.CurrentLv);
        club.Wait(4);
        Assert.Equal((6, "idle"), (statue.CurrentLv, statue.Owner.Require<Animator>().State));
    }

    [Fact]
    public void The_light_rows_stay_on_until_show_and_boost_have_both_ended_and_never_come_on_in_the_own_club()
    {
        using var club = Open(2, 0, (SaveKey.SkillLv(SkillType.Skill_DJ), 1000));
        var lastRow = Actor("light_rows").Children[^1];
        Active(SkillType.Skill_LightingShow).UseSkill();
        club.Wait(1);
        Assert.True(lastRow.IsVisible);
        // The boost is to outlast the show: the skill is cancelled 1 second into its 5, and the
        // lights must stay on for the boost alone. Six more seconds take it past its end.
        club.Beat.AddBoostTime(5);
        club.Wait(1);
        Active(SkillType.Skill_LightingShow).CancelSkill();
        Assert.True(lastRow.IsVisible && Actor("Rainbow").IsVisible);
        club.Wait(6);
        Assert.False(lastRow.IsVisible || Actor("Rainbow").IsVisible);

        TravelTo(GameData.MyClubChapter);
        // The same boost that kept the rows lit above is given here, so the place is the only
        // thing that can keep them dark.
        club.Beat.AddBoostTime(5);
        club.Wait(1);
        Assert.False(lastRow.IsVisible);
    }

    [Fact]
    public void A_moving_light_outside_the_six_chapters_takes_the_first_ones_colour()
    {
        using var club = Open(2, 0);
        var lamp = ClubStage.Current.Floor.GetInTree<MovingLight>().First().Look.GetInTree<MeshRenderer>().First();
        Player.FieldChapter.Value = 1;
        var first = Colour();
        Player.FieldChapter.Value = 2;
        // Shows that the colour does follow the chapter. Otherwise the last comparison could pass
        // with a lamp that never changes.
        Assert.NotEqual(first, Colour());

        // Zero lies outside chapters 1 to 6. Coming from chapter 2, the lamp has to change back to
        // the first colour and not just keep the one it had.
        Player.FieldChapter.Value = 0;
        club.Wait(0.1);
        Assert.Equal(first, Colour());

        // It fades in whenever it is shown, so only the hue is the chapter's.
        Color Colour() => lamp.Tint.WithAlpha(1);
    }
}
