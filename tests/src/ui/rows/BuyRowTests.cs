/*
 * Covers the rows of the DJ, cocktail, clubber and skill lists: prices, button states, side
 * buttons, portraits and cues. Tests start from a prepared save, open a menu and act through named
 * controls, then read the row or the stored value. Some change GameData.Instance directly between
 * clicks, to show that open rows follow the model without being reopened.
 */
using Zindora.Art;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Engagement.Tutorial;
using Zindora.Tests.Engagement.Tutorial;
using Zindora.Ui;

namespace Zindora.Tests.Ui.Rows;

public sealed class BuyRowTests
{
    private static readonly string DJLv = SaveKey.SkillLv(SkillType.Skill_DJ);

    [Theory]
    [InlineData("DJTab", "DJRow", "203")]
    [InlineData("CocktailTab", "Cocktail1", "191")]
    public void After_a_purchase_the_button_is_judged_at_the_new_price(string tab, string row, string beats)
    {
        // The first level costs 100 and the second 107, and 103 are left once a cocktail has earned its first 12.
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.Beat, beats)).IntoClub().OpenMenu(tab).Click($"{row}/Buy");

        Assert.Contains("107", game.TextOf($"{row}/Buy"));
        Assert.False(game.IsEnabled($"{row}/Buy"));
        // The balance is set to exactly the price, which must be enough, and the button must wake
        // without a click.
        GameData.Instance.BeatModel.Amount.Value = 107;
        Assert.True(game.IsEnabled($"{row}/Buy"));
    }

    [Fact]
    public void During_the_tutorial_the_skill_list_holds_back_only_its_first_skill()
    {
        using var game = Playtest.Start().UntilClub();
        // Plays the lessons before TrainDJ and stops there, so the list is seen while that step is
        // current.
        for (var step = 0; step < TutorialStep.TrainDJ; step++)
            game.PlayLesson(step);
        game.Wait(1).See("SkillList/DJRow").See("SkillList/DoubleTapRow").SeeNo("SkillList/Skill_HeartBeat")
            .See("SkillList/Skill_ServiceCocktail");
    }

    [Fact]
    public void The_side_buttons_are_there_from_a_purchase_until_the_clicks_stop()
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.Beat, "1.000C")).IntoClub().OpenMenu("DJTab").SeeNo("DJRow/Buy10");

        // From level 1 the clicks add 1, 10 and 10, making 22. Each click restarts the time the
        // side buttons stay, so they are still there 1.2 seconds after the last.
        game.Click("DJRow/Buy").Wait(1).Click("DJRow/Buy10").Wait(1).Click("DJRow/Buy10").Wait(1.2).See("DJRow/Buy100");
        Assert.Equal(22, game.Stored(DJLv));

        // A button on its way back is not there to press.
        var retreating = game.Wait(0.35).Find("DJRow/Buy10").Rect;
        // Taps where the button is at that moment, about 1.55 seconds after the last click, and
        // must buy nothing; 0.3 seconds later both are gone.
        game.Tap(retreating.X + retreating.Width / 2, retreating.Y + retreating.Height / 2);
        Assert.Equal(22, game.Stored(DJLv));
        game.Wait(0.3).SeeNo("DJRow/Buy10").SeeNo("DJRow/Buy100");
    }

    [Fact]
    public void Every_25th_level_offers_one_bonus_that_doubles_a_tap()
    {
        // Level 24 is one short of a multiple of 25, so the next purchase brings the bonus.
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.Beat, "1.000C").With(DJLv, 24)).IntoClub()
            .OpenMenu("DJTab").SeeNo("DJRow/Bonus");

        game.Click("DJRow/Buy").Click("DJRow/Bonus").SeeNo("DJRow/Bonus");

        Assert.Equal("68 per tap", game.Wait(2).TextOf("DJRow/Description"));
    }

    [Fact]
    public void The_DJ_row_shows_the_portrait_of_the_DJ_in_the_booth_of_the_era_on_view()
    {
        using var game = Playtest.Start(Saves.AtChapter(4, 26)).IntoClub().OpenMenu("DJTab");
        Assert.Same(Pictures.Get("thum/chracter/p04/p04_thum_char_dj_02"), ((Image)game.Find("DJRow/Icon").Widget).Picture);

        // Travelling changes the era on view but not the player's progress, and the portrait must
        // follow the view.
        game.BackToTheFloor().TravelTo("Chapter1").OpenMenu("DJTab");
        Assert.Same(Pictures.Get("thum/chracter/p01/p01_thum_char_dj_03"), ((Image)game.Find("DJRow/Icon").Widget).Picture);
    }

    [Fact]
    public void A_cue_leads_past_the_celebrities_while_there_are_guests_to_invite()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 3)).IntoClub().OpenMenu("ClubberTab");

        game.Click("MoreGuests").Wait(0.5).SeeNo("MoreGuests").See(Target.Text("Invite"));
        // Chapter 1 is already behind a player at chapter 2, so no guests are left to invite there
        // and the cue stays away.
        game.BackToTheFloor().TravelTo("Chapter1").OpenMenu("ClubberTab").SeeNo("MoreGuests");
    }

    [Theory]
    [InlineData(SystemLanguage.Thai)]
    [InlineData(SystemLanguage.Japanese)]
    public void The_cue_past_the_celebrities_hides_none_of_their_words(SystemLanguage language)
    {
        var options = new PlaytestOptions { Save = Saves.AtChapter(2, 0), Language = language };
        using var game = Playtest.Start(options).IntoClub().OpenMenu("ClubberTab").Wait(0.5);

        var cue = game.Find("MoreGuests").Rect;
        // Compares the visible part of each label, so text clipped by the list does not count as
        // covered.
        var covered = Inspector.TextsAndControls().Where(seen => seen.Widget is Label && seen.Visible.IntersectsWith(cue));
        // Comparing texts makes a failure list the hidden words.
        Assert.Empty(covered.Select(seen => seen.Text));
    }

    [Fact]
    public void A_celebrity_shows_their_goal_then_their_price_and_sends_the_poor_to_the_shop()
    {
        // 74 stars are one short of the price of 75: the first click leads to the shop dialog, and
        // the star added later leaves exactly 0 after the purchase.
        using var game = Playtest.Start(Saves.AtChapter(1, 7).With(SaveKey.Star, 74)).IntoClub().OpenMenu("ClubberTab");

        Assert.EndsWith("(7/10)", game.TextOf("Cluber2/Description"));
        game.Click("Cluber1/NoStar").See(Target.Text("Not enough stars")).Wait(0.5).Click("DialogBox/Cancel");
        GameData.Instance.AddNormalStar(1);
        game.Click("Cluber1/Buy").Wait(0.5).Click("DialogBox/OK").SeeNo("InMenu");

        Assert.Equal((0, true), (GameData.Instance.TotalStar.Value, GameData.Instance.CluberList[0].IsPurchased));
    }

    [Fact]
    public void A_purchase_that_fails_leaves_the_menus_where_they_are()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 7).With(SaveKey.Star, 75)).IntoClub()
            .OpenMenu("ClubberTab").Click("Cluber1/Buy").Wait(0.5);
        // Takes a star while the confirmation is open, so OK finds 74 where 75 are needed and the
        // purchase fails late.
        GameData.Instance.ConsumeStar(1);

        game.Click("DialogBox/OK").See("InMenu").See("UpperMenu");
    }

    [Fact]
    public void The_clubber_list_follows_a_journey_and_is_empty_in_the_own_club()
    {
        using var game = Playtest.Start(Saves.AtChapter(3, 2)).IntoClub()
            .OpenMenu("ClubberTab").See("Cluber73").Wheel(300, 900, -100).Wait(2);
        // Scrolling to the end shows that the list stops at Cluber79.
        Assert.Equal("Cluber79", UIController.Current.cluberList.Rows[^1].Owner.Name);

        game.Click("MenuClose").TravelTo("Chapter1").OpenMenu("ClubberTab").See("Cluber1");
        // The own club has no guests to list, so the panel replaces the tab; travelling on must
        // bring both tab and rows back.
        game.Click("MenuClose").TravelTo("MyClub").OpenMenu("ClubberTab").SeeNo("Cluber1").SeeNo("GuestsTab").See("PremiumPanel");
        game.Click("MenuClose").TravelTo("Chapter1").OpenMenu("ClubberTab").See("GuestsTab").See("Cluber1");
    }

    [Fact]
    public void A_skill_button_counts_down_its_work_and_its_rest_and_is_then_ready_again()
    {
        const string Button = "UseSkill_HeartBeat/Use";
        using var game = Playtest.Start(Saves.AtChapter(1, 0).With(DJLv, 100)).IntoClub();
        Assert.Equal("Locked\nDJ Lv.500", game.TextOf("UseSkill_LightingShow/Use"));

        // The work lasts 60 seconds: after 10.5 there are 49.5 left, shown as 49.
        Assert.Equal("00 : 49", game.Click(Button).Wait(10.5).TextOf(Button));
        // The rest is counted so that the skill is ready 1800 seconds after the press: 1800 - 71.5
        // = 1728.5, which is 28 minutes and 48 seconds.
        Assert.Equal("28 : 48", game.Skip(60).Wait(1).TextOf(Button));
        Assert.False(game.IsEnabled(Button));
        Assert.True(game.Skip(1800).Wait(1).IsEnabled(Button));
    }
}
