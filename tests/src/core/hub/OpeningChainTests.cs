/*
 * Plays the opening of the club with two gifts waiting on the server and follows them through
 * dialog, claim, saving and restart. WithTwoGifts brings a returning player to the club; each test
 * then disturbs the network, the process or the disk at one point. Whatever happens, a gift must
 * be credited once and the player must not be left with a blocked screen.
 */
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Tests.Engine.Storage;
using Zindora.Ui;

namespace Zindora.Tests.Core.Hub;

public sealed class OpeningChainTests
{
    [Fact]
    public void The_game_is_saved_and_the_gifts_come_one_by_one()
    {
        using var game = WithTwoGifts();
        game.Until(Target.Text("First gift")).Wait(1).SeeNo(Target.Text("Second gift")).Click("DialogBox/OK");
        game.Until(Target.Text("Second gift")).Wait(1).Click("DialogBox/OK").Wait(1).SeeNo("DialogBox");
        Assert.Equal((30, 4), (game.Stored("star"), game.Stored("diamond")));
        Assert.Single(game.Network.Calls, CallPath.SaveGameData);
    }

    [Fact]
    public void A_gift_that_cannot_be_taken_ends_the_chain_and_frees_the_screen()
    {
        using var game = WithTwoGifts();
        game.Network.Fails = call => call == CallPath.GetGift;
        game.Until(Target.Text("First gift")).Wait(1).Click("DialogBox/OK").Wait(1).SeeNo("DialogBox");
        Assert.Equal((false, 0), (UIBlock.Current.IsBlocking, GameData.Instance.TotalStar.Value));

        // Asking to quit and confirming it works only if the failed gift has left the keyboard and
        // the dialogs free.
        game.Key(Key.Escape).Wait(1).Click("DialogBox/Yes").Step();
        Assert.True(game.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_whose_answer_was_lost_or_cut_off_by_a_kill_is_given_once_at_the_next_start(bool killed)
    {
        using var game = WithTwoGifts();
        // Holds the disk as it was when the first gift's answer came. Other calls yield null, so
        // the assignment keeps trying until that answer and then keeps the first copy.
        Disk? atAnswer = null;
        if (killed)
            game.Network.OnAnswer = call => atAnswer ??= call == CallPath.GetGift ? game.OnDisk() : null;
        else
            game.Network.Loses = call => call == CallPath.GetGift;
        game.Until(Target.Text("First gift")).Wait(1).Click("DialogBox/OK").Wait(1);

        // The loss must end before the restart, or the repeated request would be lost as well.
        game.Network.Loses = _ => false;
        (killed ? game.KillAndStart(atAnswer!) : game.Restart()).UntilClub();
        // The first gift is made good without a second dialog, so the next one to appear is the
        // second gift. The claim key must be gone at the end, or a later start would have
        // something left to claim.
        game.Until(Target.Text("Second gift")).Wait(1).Click("DialogBox/OK").Wait(1).SeeNo("DialogBox");
        game.Restart().UntilClub().Wait(3).SeeNo("DialogBox");
        Assert.Equal((30, 4, null), (game.Stored("star"), game.Stored("diamond"), game.Stored(OpeningChain.GiftClaimKey)));
    }

    [Fact]
    public void A_gift_is_asked_for_only_once_the_disk_has_its_claim_and_the_next_waits_for_saving()
    {
        using var game = WithTwoGifts();
        game.Until(Target.Text("First gift")).Wait(1);
        // While writes are refused the claim cannot reach the disk, so even after two flush
        // periods no request may go out. Leaving the block lets the next flush through, and the
        // chain goes on by itself.
        using (new RefusingDisk(game.DataFolder))
        {
            game.Click("DialogBox/OK").Wait(Autosave.FlushSeconds * 2).SeeNo("DialogBox");
            Assert.DoesNotContain(CallPath.GetGift, game.Network.Calls);
        }
        game.Until(Target.Text("Second gift"), Autosave.FlushSeconds * 2).Wait(1).Click("DialogBox/OK").Wait(1);
        game.Restart().UntilClub().Wait(3).SeeNo("DialogBox");
        Assert.Equal((30, 4, null), (game.Stored("star"), game.Stored("diamond"), game.Stored(OpeningChain.GiftClaimKey)));
    }

    private static Playtest WithTwoGifts()
    {
        // The start is held at the loading text so that the gifts are queued before the club asks
        // for them. The attendance checks are off to keep their dialogs out of the chain.
        var game = Playtest.Start(Saves.Returning).Until(Target.Text("Load Game Data."));
        GameController.IsAttendCheckActive = GameController.IsAttend7DayCheckActive = false;
        var tag = (string)game.Stored("tag")!;
        game.Server.QueueGift(tag, new GiftData { type = GiftType.Star, count = 30, title = "First gift" });
        game.Server.QueueGift(tag, new GiftData { type = GiftType.Diamond, count = 4, title = "Second gift" });
        return game.UntilClub();
    }
}
