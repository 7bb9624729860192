/*
 * Checks the announcements that the club raises by itself: the next chapter, new skills, unlocked
 * clubbers and the marketing poster. The tests call UIController directly to raise one, then use
 * the Playtest to see when it shows and what closes it. Ui looks up the current controller at each
 * use, so a game must be running first.
 */
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Tests.Economy;
using Zindora.Ui;

namespace Zindora.Tests.Ui;

public sealed class AnnouncementTests
{
    private static UIController Ui => UIController.Current;

    [Theory]
    [InlineData(1, "The Rock era is calling!", "1950 Rock Diner", "Chapter 2")]
    [InlineData(5, "The Neon era is calling!", "2040 Neon Skydeck", "Chapter 6")]
    public void The_next_chapter_is_asked_for_by_its_title_with_its_number_below(int chapter, string call, string title, string number)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 25 * chapter)).IntoClub();
        Ui.OnChapterChanger();
        game.Step();
        Assert.Equal((call, title, number), (game.TextOf("ChapterChanger/Top"), game.TextOf("ChapterChanger/Title"),
            game.TextOf("ChapterChanger/Description")));
    }

    [Fact]
    public void A_double_click_opens_only_one_chapter()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 25)).IntoClub();
        Ui.OnChapterChanger();
        // Were both clicks taken, the chapter would end at 3.
        game.Step().DoubleClick("ChapterChanger/Confirm").Wait(1).SeeNo("MenuButton");
        Assert.Equal(2, GameData.Instance.Chapter.Value);
    }

    [Fact]
    public void Announcements_wait_their_turn_and_cannot_be_escaped()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 2)).IntoClub();
        game.Click("SettingButton");
        Ui.OnNewSkill(GameData.Instance.GetSkill(SkillType.Skill_HeartBeat));
        // Nothing shows while the settings are open. The first Escape closes them and lets the
        // announcement in; the second must leave it standing, or the click on OK would fail.
        game.Wait(1).SeeNo("NewSkill").Key(Key.Escape).Until("NewSkill", 0.2).Key(Key.Escape).Click("NewSkill/OK");

        Ui.TempUIBlock();
        Ui.OnUnlockCluberBox(GameData.Instance.CluberList[0]);
        Ui.OnUnlockCluberBox(GameData.Instance.CluberList[1]);
        game.Wait(1).SeeNo("ClubberUnlock").Click("DialogBox/OK");
        for (var reveal = 0; reveal < 2; reveal++)
        {
            // The first OK starts lifting the cover, which is still there right after the click;
            // the second, 1.5 seconds on, closes the announcement and lets the next one come.
            game.Until("ClubberUnlock/Cover", 0.2).Key(Key.Escape).Click("ClubberUnlock/OK").See("ClubberUnlock/Cover");
            game.Wait(1.5).SeeNo("ClubberUnlock/Cover").Click("ClubberUnlock/OK");
        }
        game.Wait(0.2).SeeNo("ClubberUnlock");
    }

    [Fact]
    public void The_marketing_poster_comes_twice_in_all_and_never_twice_in_a_day()
    {
        using var club = new OfflineClub();
        club.Wait(0.1);
        List<bool> shown = [];
        // The steps add up to 0, 1, 25 and 49 hours. The poster is refused at 1 hour for coming
        // too soon, and at 49 because it has been shown twice.
        foreach (var hoursLater in (int[])[0, 1, 24, 24])
        {
            club.Skip(hoursLater * 3600);
            // Cleared each time, or an earlier showing would be recorded again.
            Ui.IsMarketingPoster = false;
            Ui.StartPoster();
            shown.Add(Ui.IsMarketingPoster);
        }
        Assert.Equal([true, false, true, false], shown);
    }
}
