/*
 * Checks the map of chapters: the lock on the next one, the journey to a new one, and the hint and
 * notices that share the screen with it. The tests start in the club of a chosen chapter with a
 * number of guests bought, and open the map by its button, by TravelTo or not at all. Where
 * something moves or fades, they wait before they look.
 */
using Zindora.Core;
using Zindora.Economy;
using Zindora.Ui;

namespace Zindora.Tests.Ui.TimeTravel;

public sealed class MapTests
{
    [Fact]
    public void The_next_chapter_is_locked_until_enough_clubbers_have_come()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 10)).IntoClub()
            .Click("MapButton").Wait(1).SeeNo("Map/Chapter3").SeeNo("Map/MyClub");

        // Ten have come of the 25 that chapter 2 asks for, which leaves 25 - 10 = 15 for the hint.
        game.See("Chapter2/\"10 / 25\"").See("Chapter2/\"15 more\"");
        Assert.False(game.IsEnabled("Map/Chapter1") || game.IsEnabled("Map/Chapter2"));
        // The map hides the beats. Both ways out have to bring them back: the Escape key here, and
        // opening a menu on the next line.
        game.SeeNo("BeatAmount").Key(Key.Escape).Wait(0.5).SeeNo("Map").See("SkillBar").See("BeatAmount");
        game.Click("MapButton").Wait(1).OpenMenu("DJTab").SeeNo("Map").See("BeatAmount");
    }

    [Fact]
    public void Beyond_the_first_club_the_lock_is_counted_without_the_hint()
    {
        using var game = Playtest.Start(Saves.AtChapter(3, 10)).IntoClub().Click("MapButton").Wait(1);
        // The whole text of the plate is compared, so a further line with the five still missing
        // would fail. Ten bought in chapter 3 read as 70, so the count takes in more than the
        // current chapter.
        Assert.Equal("Hip-Hop Warehouse\n1990\n70 / 75", game.TextOf("Map/Chapter4/Plate"));
    }

    [Fact]
    public void A_new_chapter_opens_only_from_the_newest_club_and_counts_up_the_years()
    {
        using var game = Playtest.Start(Saves.AtChapter(5, 5)).IntoClub().See("TimeTravel/NewAlert").TravelTo("Chapter1");
        // From chapter 1 the journey to chapter 6 ends in a dialog. It has to be closed and
        // chapter 5 entered again before the same journey is let through.
        game.TravelTo("Chapter6").See(Target.Text("One era at a time")).Click("DialogBox/OK").Click("Map/Chapter5").Wait(1);

        game.TravelTo("Chapter6").Click("ChapterChanger/Confirm").Until("YearsPassing/\"2010s\"").Until("YearsPassing/\"2040s\"");
        // The chapter is read only once the counting of the years has left the screen.
        game.Until("YearsPassing/\"Neon Skydeck\"").UntilGone("YearsPassing");

        Assert.Equal(6, GameData.Instance.FieldChapter.Value);
    }

    [Fact]
    public void The_hint_points_at_the_map_past_the_skills_and_clear_of_its_badge()
    {
        using var game = Playtest.Start(Saves.AtChapter(4, 20)).IntoClub().Wait(1);
        var arrow = game.Find("MapHint/Note/Icon").Rect;
        foreach (var other in (string[])["UseSkill_HeartBeat/Use", "NewAlert", "MapHint/Bubble"])
            Assert.False(arrow.IntersectsWith(game.Find(other).Rect), $"The arrow lies on {other}.");
        // The middle of the arrow has to stand between the left and right edges of the map button;
        // its height is not checked.
        Assert.InRange(arrow.Left + arrow.Width / 2, game.Find("MapButton").Rect.Left, game.Find("MapButton").Rect.Right);
    }

    [Fact]
    public void Notices_stay_in_sight_over_the_hint_the_map_and_a_photo_and_clear_of_what_they_show()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 3)).IntoClub();
        UIController.Current.OnChapterMoveTutorial();
        GM.Current.NoticeManager.ShowMessage(null, "Boost", Generator.GetTime(60));

        AssertClear(game.Wait(1), "MapHint/Bubble");
        // The argument plays the game on before the check runs. The one notice has to outlast the
        // hint, then the map, then the photo, so these lines depend on their order.
        AssertClear(game.Wait(10).SeeNo("MapHint").Click("MapButton").Wait(1), "Map/Chapter1", "Map/Chapter2", "Map/Line");
        AssertClear(game.Key(Key.Escape).Wait(1).Click("PhotoButton").Wait(1), "Shooting/Filters", "Shutter");
    }

    [Fact]
    public void Notices_stay_in_sight_and_clear_of_the_tutorial_s_host()
    {
        using var game = Playtest.Start().UntilClub().Until("Host/Next");
        GM.Current.NoticeManager.ShowMessage(null, "Boost", Generator.GetTime(60));
        AssertClear(game.Wait(1), "Host");
    }

    /// <summary>
    /// Finds the notice by its text, so the caller must have shown one that reads "Boost". It fails
    /// if the notice is gone as well as if it overlaps.
    /// </summary>
    private static void AssertClear(Playtest game, params string[] others)
    {
        var notice = game.Find(Target.Text("Boost")).Rect;
        foreach (var other in others)
            Assert.False(notice.IntersectsWith(game.Find(other).Rect), $"The notice lies on {other}.");
    }
}
