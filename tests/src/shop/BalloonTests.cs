/*
 * Plays the gift balloon on the club floor and checks what its gifts pay. The first test keeps one
 * game running through a refused balloon, a spell of edit mode and a second balloon unwrapped by
 * an ad. The second skips the screen, calls BalloonGift.Pay for each row of the gift table and
 * compares holdings before and after.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Shop.Balloon;

namespace Zindora.Tests.Shop;

public sealed class BalloonTests
{
    [Fact]
    public void A_balloon_stays_when_refused_leaves_by_itself_and_the_next_one_is_unwrapped_by_an_ad()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().Wait(98).SeeNo("GiftBalloon").Until("GiftBalloon", 202).Wait(3);
        game.Click("BalloonButton").Click("DialogBox/No").Wait(25).See("GiftBalloon");

        // Edit mode hides a waiting balloon without ending its visit, so one step after the mode
        // ends it is back.
        EventType_MC.EditMode_Start.Send();
        game.Step().SeeNo("GiftBalloon");
        EventType_MC.EditMode_End.Send();
        game.Step().See("GiftBalloon").UntilGone("GiftBalloon", 10).Wait(199).SeeNo("GiftBalloon").Until("GiftBalloon", 302).Wait(3);

        game.Click("BalloonButton").WatchAd("DialogBox/Yes").See("DialogBox/\"Reward\"").Confirm().SeeNo("GiftBalloon");
        Assert.Equal(1, GM.Current.MissionManager[AchieveType.AdsViewCnt].value);
    }

    [Fact]
    public void Every_gift_of_the_table_pays_what_its_kind_says()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var beats = Player.BeatModel;
        foreach (var gift in TableManager.Instance.tableGiftAds.GetList())
        {
            var before = Measure(gift.Type);
            var prize = BalloonGift.Pay(gift);
            // A beat gift's value goes through GetRewardBeat first; the other kinds pay the plain
            // value, in stars or seconds.
            var expected = gift.Type == Table_GiftAds.GiftType.Beat ? (double)beats.GetRewardBeat(gift.Value) : gift.Value;
            Assert.Equal(expected, Measure(gift.Type) - before, precision: 3);
            Assert.DoesNotContain("{", prize.Text);
        }

        // An end time that has already passed counts as now, so the difference is just the time
        // the gift added.
        double Measure(Table_GiftAds.GiftType type) => type switch
        {
            Table_GiftAds.GiftType.Beat => (double)beats.Amount.Value,
            Table_GiftAds.GiftType.Star => Stars,
            Table_GiftAds.GiftType.AutoTap => Math.Max(beats.GiftAutoTapEndTime, Generator.GetTime()),
            _ => Math.Max(beats.GiftDoubleTapEndTime, Generator.GetTime()),
        };
    }
}
