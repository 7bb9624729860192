/*
 * Plays one long session in which later steps build on earlier ones, so their order matters. The
 * player upgrades, invites two guests to complete chapter 1, opens chapter 2, collects offline
 * earnings, travels back for a bubble, and finally saves to and loads from the cloud. The private
 * helpers each cover one stretch; those that open menus or dialogs on the floor mostly end with
 * BackToTheFloor so the next can begin there.
 */
using Zindora.Core.Saving;
using Zindora.Core.Tables;

namespace Zindora.Tests.Ui;

/// <summary>The main road through the game, travelled by clicks alone.</summary>
public sealed class WholeGameTests
{
    private static int DJLv => Player.DJLv.Value;

    [Fact]
    public void A_player_grows_the_club_moves_on_travels_back_and_keeps_it_in_the_cloud()
    {
        // 23 guests plus the two invited below make the 25 after which the test moves to chapter
        // 2.
        using var game = Playtest.Start(Saves.AtChapter(1, 23).With(SaveKey.Beat, "1.000M")).IntoClub();
        Upgrade(game);
        Invite(game, "Cluber29");
        Invite(game, "Cluber1");
        Assert.Equal(25, Player.CountPurchased(1));

        OpenMap(game).Click("Map/Chapter2").Wait(0.2).Click("ChapterChanger/Confirm").BackToTheFloor();
        Assert.Equal((2, 2), (Player.Chapter.Value, Player.FieldChapter.Value));

        CollectOfflineEarnings(game);
        OpenMap(game).Click("Map/Chapter1").Wait(1).BackToTheFloor();
        Assert.Equal(1, Player.FieldChapter.Value);
        CollectBubbles(game);
        SaveAndLoad(game);
    }

    private static Playtest OpenMap(Playtest game) => game.Click("MapButton").Wait(1);

    private static void Upgrade(Playtest game)
    {
        // Holds the live level object, so skill.Value gives the new level at the end, while the
        // tuple below keeps plain numbers from before.
        var skill = Player.GetSkill(SkillType.Skill_HeartBeat).Lv;
        var before = (DJ: DJLv, Skill: skill.Value, Cocktails: Player.GetCocktailSumLv());
        game.OpenMenu("DJTab").Click("DJRow/Buy", times: 3);
        game.Click("Skill_HeartBeat/Buy").Wait(0.2).Click("SkillLvUpDialog/OK");
        game.Click("CocktailTab").Wait(0.2).Click("Cocktail1/Buy").Click("Cocktail4/Buy").Click("MenuClose");
        Assert.Equal((before.DJ + 3, before.Skill + 1, before.Cocktails + 2), (DJLv, skill.Value, Player.GetCocktailSumLv()));
    }

    private static void Invite(Playtest game, string row)
    {
        game.OpenGuestListAt(row).Click($"{row}/Buy").Wait(0.2);
        // Not every invitation brings up a dialog, so it is dismissed only if shown.
        if (game.IsVisible("DialogBox"))
            game.Click("DialogBox/OK");
        game.SeeNo("MenuButton").BackToTheFloor();
    }

    private static void CollectOfflineEarnings(Playtest game)
    {
        game.Restart(awaySeconds: 3600).UntilClub().Until("AbsenceBonus/Collect").Wait(0.2);
        var before = Player.BeatModel.Amount.Value;
        game.Click("AbsenceBonus/Collect").BackToTheFloor();
        // An hour away must pay more than 1000 seconds of income; the loose bound spares the test
        // from the exact rate.
        Assert.True(Player.BeatModel.Amount.Value - before > Player.BeatModel.PerSec.Value * 1000);
    }

    private static void CollectBubbles(Playtest game)
    {
        game.Until("YellowBubble").Click("YellowBubble").UntilGone("YellowBubble").BackToTheFloor();
    }

    private static void SaveAndLoad(Playtest game)
    {
        game.OpenMenu("DJTab").Click("DJRow/Buy");
        var saved = DJLv;
        game.Click("SettingButton").Click("CloudSave").Until("DialogBox/Yes").Click("DialogBox/Yes").Until(Target.Text("safe and sound"));
        // Two more levels are bought after the save, so loading has something to undo: the level
        // must fall from saved + 2 to saved.
        game.Click("DialogBox/OK").Click("Settings/Close").Click("DJRow/Buy", times: 2);
        Assert.Equal(saved + 2, DJLv);

        game.Click("SettingButton").Click("CloudLoad").Until("DialogBox/Yes").Click("DialogBox/Yes").UntilGone("Settings").IntoClub();
        Assert.Equal((saved, 2, 25), (DJLv, Player.Chapter.Value, Player.CountPurchased(1)));
        // Restarting shows that the loaded state was also stored on the device.
        game.Restart().UntilClub();
        Assert.Equal(saved, DJLv);
    }
}
