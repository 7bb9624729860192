using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Engagement.Tutorial;
using Zindora.Protocol;

namespace Zindora.Tests.Engagement.Tutorial;

public sealed class TutorialTests
{
    private static int Step => GM.Current.TutorialManager.TutorialProcess;

    [Fact]
    public void A_new_player_is_led_through_every_step_and_then_has_the_whole_club()
    {
        using var game = PlayTo(TutorialStep.Count);
        game.Until("DialogBox").Wait(0.5).Key(Key.Escape).Until("Poster/OK").Wait(0.5).Click("Poster/OK").Wait(1.5);

        Assert.Equal(
            (50, 5, 10, 1), (Player.TotalStar.Value, Player.DJLv.Value, Player.CocktailList[0].Lv.Value, Player.CountPurchased(1)));
        Assert.Contains(game.Network.Calls, call => call.Contains(CallPath.UpdateTutorial));
        AssertFree(game.SeeNo("Tutorial").SeeNo("PosterCanvas"));
        game.Restart().IntoClub().SeeNo("Tutorial");
        Assert.Equal(50, Player.TotalStar.Value);
    }

    [Fact]
    public void Quitting_at_every_step_resumes_it_and_still_pays_once()
    {
        using var game = Playtest.Start().UntilClub();
        for (var step = 0; step < TutorialStep.Count; step++)
        {
            Assert.Equal(step, Step);
            game.Restart().UntilClub().Wait(0.3);

            // Opening a step's tab is all that these two ask, and resuming does it.
            if (step is not (TutorialStep.OpenBar or TutorialStep.OpenGuestList))
                game.PlayLesson(step);
        }
        game.Restart().IntoClub();
        Assert.Equal((TutorialStep.Finished, 50), (Step, Player.TotalStar.Value));
        AssertFree(game);
    }

    [Fact]
    public void Quitting_between_the_invitation_and_its_card_goes_on_to_the_farewell()
    {
        using var game = PlayTo(TutorialStep.Invite).Wait(2);
        Assert.False(game.IsEnabled("Cluber7/Buy"));
        game.Click("Cluber6/Buy").Wait(1).Restart().UntilClub();
        game.PlayLesson(TutorialStep.Farewell);
        game.Until("DialogBox");
    }

    [Theory]
    [InlineData(TutorialStep.Welcome)]
    [InlineData(TutorialStep.LevelCocktail)]
    [InlineData(TutorialStep.Invite)]
    public void Skipping_opens_the_club_without_the_stars(int step)
    {
        using var game = PlayTo(step).Until("Tutorial/Skip").Wait(1);
        game.Click("Tutorial/Skip").Click("SkipTutorial/No").Click("Tutorial/Skip").Key(Key.Escape).SeeNo("SkipTutorial");
        game.Click("Tutorial/Skip").Click("SkipTutorial/Yes");
        game.Until("Poster/OK").Wait(0.5).Click("Poster/OK").Wait(1);
        Assert.Equal((-1, 0), (game.Stored(SaveKey.TutorialCheck), Player.TotalStar.Value));
        AssertFree(game);
    }

    [Fact]
    public void A_step_offers_no_way_out_and_a_short_purse_brings_the_hint_to_tap()
    {
        using var game = PlayTo(TutorialStep.TrainDJ).Wait(1).Key(Key.Escape).See("DJRow").SeeNo("DialogBox");
        foreach (var control in (string[])["MenuClose", "MissionButton", "SettingButton"])
            game.SeeNo(control);

        // The other tabs wait in sight, and a press on one of them goes nowhere.
        foreach (var tab in (string[])["ShopTab", "ClubberTab"])
        {
            var place = game.Find(tab).Rect;
            game.Tap(place.X + place.Width / 2, place.Y + place.Height / 2).Wait(0.5).See("DJRow").SeeNo("BeatShopTab").SeeNo("GuestsTab");
        }

        Player.BeatModel.Amount.Value = 0;
        game.Wait(1.5).SeeNo("MenuTouchGuide").Wait(1).See("MenuTouchGuide").Tap(320, 280, times: 10).Wait(0.1).SeeNo("MenuTouchGuide");
    }

    [Fact]
    public void A_player_who_is_further_on_never_sees_it()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 2).Without(SaveKey.TutorialCheck)).IntoClub().SeeNo("Tutorial");
        Assert.Null(game.Stored(SaveKey.TutorialCheck));
    }

    private static Playtest PlayTo(int goal)
    {
        var game = Playtest.Start().UntilClub();
        for (var step = 0; step < goal; step++)
            game.PlayLesson(step);
        return game;
    }

    private static void AssertFree(Playtest game)
    {
        foreach (var control in (string[])["MissionButton", "SettingButton", "MapButton", "SocialButton", "PhotoButton"])
            Assert.True(game.CanClick(control), control);
        game.Click("MenuButton").Wait(0.5).See("DoubleTapRow").Click("CocktailTab").Click("ShopTab")
            .Click("ClubberTab").Click("PremiumTab");
        game.Key(Key.Escape).See("MenuButton");
    }
}
