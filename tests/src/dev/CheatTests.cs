/*
 * Plays the game with the developer options to show what the cheats change, what they must leave
 * alone, and that an ordinary player does not meet them. AsDeveloper starts a game on a given save
 * and picks a mode on the first screen; Flip then walks through the settings to toggle the cheats.
 * Results are read from the live player state, from the stored values or from the scene, so a test
 * has to bring the game back to the floor before it goes on.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy.Skills;
using Zindora.Scene;
using Zindora.Scene.Actors;
using Zindora.Shop.Ads;

namespace Zindora.Tests.Dev;

public sealed class CheatTests
{
    internal static Playtest AsDeveloper(Save save, string mode) =>
        Playtest.Start(new PlaytestOptions { Save = save, Game = new() { Developer = true } }).Step().Click(mode);

    [Fact]
    public void The_cheats_go_on_and_off_and_their_buttons_change_the_save()
    {
        using var game = AsDeveloper(Saves.AtChapter(1, 3), "StartSaveVersion").IntoClub().SeeNo("TestButtons").See("InviteCluberButton");
        var stars = Player.TotalStar.Value;

        // Flip is a toggle: the first and third calls in this test switch the cheats on, the
        // second switches them off.
        Flip(game).See("TestButtons");
        Assert.Equal(stars + GameController.CheatStars, game.Stored(SaveKey.Star));
        Assert.Equal([0, 20, 0], Cooltimes());
        Assert.DoesNotContain(Player.CluberList, cluber => cluber.IsCeleb && cluber.IsLocked);

        AdsManager.AdsResult? ad = null;
        AdsManager.Current.ShowAds(result => ad = result);
        // The result is expected without a step in between, so with the cheats on the callback has
        // to run during ShowAds itself.
        Assert.Equal(AdsManager.AdsResult.Success, ad);

        game.Click("GetAllBonusButton");
        // The divisions are whole-number ones, giving 20 bonuses for the DJ and 2 for the first
        // cocktail.
        Assert.Equal<object?>([510 / 25, 50 / 25], [game.Stored(SaveKey.DJBonus), game.Stored(SaveKey.CocktailBonus(1))]);
        Assert.Equal(20, game.Click("FullCocktailButton").Stored(SaveKey.CocktailBonus(1)));
        game.Click("InviteCluberButton").Wait(6).SeeNo("NewClubber").BackToTheFloor();
        Assert.Equal(4, Player.CountPurchased(1));

        Flip(game).SeeNo("TestButtons").Click("InviteCluberButton").Wait(6).SeeNo("NewClubber").BackToTheFloor();
        Assert.Equal(5, Player.CountPurchased(1));
        Assert.Equal([0, 0, 0], Cooltimes());
        // The restart shows what is kept: the thirty clubbers stay bought, while the cheat buttons
        // are gone again.
        Flip(game).Click("FullCluberButton").Wait(6).Restart().Step().Click("StartSaveVersion").UntilClub().Wait(1).SeeNo("TestButtons");
        Assert.Equal(30, Player.CountPurchased(1));
        // Switching on happened twice and paid CheatStars each time, hence the lower bound.
        Assert.InRange(Player.TotalStar.Value, 2 * GameController.CheatStars, 3 * GameController.CheatStars);
    }

    [Fact]
    public void Buying_the_whole_chapter_from_an_earlier_room_leaves_that_room_its_own_dancers()
    {
        // The save has reached chapter 2 but the floor shows chapter 1, so the purchase concerns a
        // room that is not on screen.
        using var game = AsDeveloper(Saves.AtChapter(2, 3), "StartSaveVersion").IntoClub().TravelTo("Chapter1").BackToTheFloor();
        var before = Dancers();

        Flip(game).Click("FullCluberButton").Wait(6).BackToTheFloor();
        Assert.Equal(30, Player.CountPurchased(2));
        Assert.Equal(before, Dancers());

        game.TravelTo("Chapter2").BackToTheFloor();
        Assert.Equal(30, Dancers().Count(name => name.StartsWith("p02_", StringComparison.Ordinal)));

        // Places without a dancer yield null, which OfType drops; sorting makes the comparison
        // independent of where the dancers stand.
        static List<string> Dancers() =>
            [.. ClubStage.Current.CluberTrans.Select(FieldCluber.In).OfType<FieldCluber>().Select(dancer => dancer.Owner.Name).Order()];
    }

    [Fact]
    public void The_stars_stop_at_the_largest_number_they_can_hold()
    {
        var save = Saves.Returning.With(SaveKey.Star, int.MaxValue - 1000).With(SaveKey.PayStar, 300);
        using var game = Flip(AsDeveloper(save, "StartSaveVersion").IntoClub());
        // The save starts 700 below the limit. The cheat stars fill that room, so the five paid
        // stars find none left and PayStar stays at 300.
        Player.AddPayStar(5);
        Assert.Equal<object?>([int.MaxValue, 300], [Player.TotalStar.Value, game.Stored(SaveKey.PayStar)]);
    }

    [Fact]
    public void The_test_mode_leaves_a_real_save_as_it_was()
    {
        var save = Saves.AtChapter(2, 4).With(ConstKey.GameServiceInit, true).With(ConstKey.PrevLoginTime, "2026-02-01T12:00:00");
        using var game = AsDeveloper(save, "StartTestVersion").UntilClub().Until("Tutorial/Skip", 60).SeeNo("DeveloperButtons");
        game.Click("Tutorial/Skip").Wait(0.5).Click("SkipTutorial/Yes").BackToTheFloor().See("TestButtons");
        // Buying, a day in the background and quitting are all occasions to save. The file is
        // compared only after Quit, so a write on the way out would be noticed too.
        Flip(game).Click("FullCluberButton").Wait(6).Minimise().Skip(Global.Day).Restore().Wait(6).Quit();
        Assert.Equal(save.Values.ToDictionary(), new SettingsFile(Path.Combine(game.DataFolder, SettingsFile.Name), _ => { }).Load());
    }

    [Fact]
    public void A_player_can_reach_none_of_it()
    {
        using var game = Playtest.Start(Saves.Returning).Step().SeeNo("ModeSelect").IntoClub();
        game.Key(Key.P).Click("SettingButton").Wait(0.5).See("CloudSave");
        Assert.All(["CheatButton", "OverlayButton", "DeveloperButtons"], name => Assert.Null(game.World.Scenes.Find(name)));
        // With scenes numbered from zero, a count equal to the workshop's index means that no
        // scene is registered under it.
        Assert.Equal(SceneIndex.Workshop, game.World.Scenes.Definitions.Count);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.png"));
    }

    private static Playtest Flip(Playtest game) =>
        game.Click("SettingButton").Wait(0.5).Click("CheatButton").Key(Key.Escape).BackToTheFloor();

    private static IEnumerable<double> Cooltimes() =>
        new[] { SkillType.Skill_HeartBeat, SkillType.Skill_ServiceCocktail, SkillType.Skill_LightingShow }
            .Select(skill => ((ActiveSkill)Player.GetSkill(skill)).CooltimeSec);
}
