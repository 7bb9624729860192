/*
 * Buys from the shop panel's rows of boosts, beats, stars, passes and happy tap, and checks what
 * each pays. Purchases go through Click and Confirm, ads through WatchAd and AbandonAd. Balances
 * are read from the player's models, while stored keys, restarts and a kill show what lasts.
 */
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Economy.HappyTap;

namespace Zindora.Tests.Shop;

public sealed class ShopPanelTests
{
    private const double Day = 86400;

    [Fact]
    public void A_star_pack_is_on_the_disk_before_it_is_announced_so_that_a_kill_cannot_take_it_back()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().OpenStarShop();
        // The announcement is left open: the kill comes while the player is still reading it.
        game.Click("Shop17/Buy").Confirm().See(Target.Text("20000 stars are yours"));
        // The disk's contents are captured first, as the argument, and the new game starts from
        // them alone.
        game.KillAndStart(game.OnDisk()).UntilClub();
        Assert.Equal(20000, game.Stored(SaveKey.PayStar));
    }

    [Fact]
    public void Every_plain_row_grants_its_goods_on_confirmation_and_nothing_on_cancel()
    {
        // 3430 stars are exactly the price of rows 1 to 7 together, which the later check for zero
        // stars relies on.
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.Star, 3430)).IntoClub().OpenMenu("ShopTab");
        var beats = Player.BeatModel;
        // Both ways of refusing are tried, Cancel on row 1 and Escape on row 4; neither may start
        // a boost or take stars.
        game.Click("Shop1/Buy").Click("DialogBox/Cancel").Click("Shop4/Buy").Key(Key.Escape);
        Assert.Equal((false, 3430), (beats.IsBoosting.CurrentValue, Stars));

        var start = Generator.GetTime();
        foreach (var row in (int[])[1, 2, 3])
            game.Click($"Shop{row}/Buy").Confirm().Confirm();
        game.Click("Shop4/Buy").Confirm();
        // The four boosts add up instead of replacing one another: 11 days and 15 minutes, or
        // 951300 seconds. Two seconds are allowed for the time between purchases.
        Assert.InRange(beats.BoostEndTime - start - (11 * Day + 900), 0, 2);

        foreach (var (row, hours) in ((int, int)[])[(5, 5), (6, 20), (7, 500)])
        {
            var before = beats.Amount.Value;
            game.Click($"Shop{row}/Buy").Confirm();
            Assert.Equal(beats.GetRewardBeat(hours * 3600), beats.Amount.Value - before);
        }
        Assert.Equal(0, Stars);

        // With no stars left, row 4 offers NoStar instead of Buy, and confirming its dialog leads
        // to the star shop.
        game.Click("Shop4/NoStar").Confirm().Until("Shop8");
        foreach (var (row, stars) in ((int, int)[])[(9, 330), (13, 100), (14, 550), (15, 2400), (16, 7500), (17, 20000)])
        {
            var before = Stars;
            game.Click($"Shop{row}/Buy").Confirm().See(Target.Text($"{stars} stars are yours")).Confirm();
            Assert.Equal(stars, Stars - before);
        }
    }

    [Fact]
    public void The_ad_rows_pay_once_and_count_down_also_through_ads_seen_while_they_are_hidden()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().OpenMenu("ShopTab");
        var (beats, stars) = (Player.BeatModel.Amount.Value, Stars);
        game.AbandonAd("Shop0/Buy").WatchAd("Shop0/Buy").Click("Shop0/Buy").SeeNo("AdScreen");
        // The beats of one reward of 1200 seconds: the abandoned ad paid nothing and the refused
        // press after the ad paid no second time.
        Assert.Equal(Player.BeatModel.GetRewardBeat(1200), Player.BeatModel.Amount.Value - beats);

        // The beat row is hidden while the star ad plays, yet its countdown must have moved on
        // when its tab is opened again.
        game.Click("StarShopTab").WatchAd("Shop8/Buy").Click("BeatShopTab").Wait(0.1);
        Assert.Equal(stars + 15, Stars);
        Assert.Matches("14 : 5[89]", game.TextOf("Shop0/Buy"));
    }

    [Fact]
    public void The_daily_special_returns_the_next_day_and_a_pass_pays_once_for_each_day_played()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().OpenStarShop();
        game.Click("Shop9/Buy").Confirm().Confirm().Click("Shop11/Buy").Confirm().Confirm();
        // An hour later it is still the same day: nothing is announced, and both rows refuse
        // another purchase.
        game.Restart(3600).IntoClub().OpenStarShop().Wait(2).SeeNo("DialogBox");
        game.Click("Shop9/Buy").Click("Shop11/Buy").SeeNo("DialogBox");
        Assert.Equal(14, game.Stored("iap_15day_count"));
        var paid = (int)game.Stored(SaveKey.PayStar)!;

        // Three days pass but only one is played, so the pass goes from 14 to 13 and pays 100
        // stars once. Entering the club a second time must not pay again.
        game.Restart(3 * Day).IntoClub().Wait(2).IntoClub().Wait(2).OpenStarShop();
        Assert.Equal((13, paid + 100), (game.Stored("iap_15day_count"), game.Stored(SaveKey.PayStar)));
        game.Click("Shop9/Buy").See("DialogBox");
    }

    [Fact]
    public void Happy_tap_can_be_tried_once_in_a_while_and_kept_for_good()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().OpenStarShop();
        game.Click("Shop10/Buy").AbandonAd("HappyTapOffer/Trial");
        // An abandoned ad must leave no trace of a trial, or the player would wait without having
        // had one.
        Assert.Null(game.Stored(SaveKey.ViewHappyTap));

        game.WatchAd("HappyTapOffer/Trial").SeeNo("HappyTapOffer");
        Assert.Equal(HappyTapState.Active, HappyTapChecker.Current.State);

        // Only hours and minutes are matched, since the seconds depend on how long the ad and the
        // steps took.
        game.Skip(200).Wait(0.2).Click("Shop10/Buy").See(Target.Text("11:56:")).Click("HappyTapOffer/Trial").SeeNo("AdScreen");
        // Once bought, happy tap leaves the shop for good, so its row is looked for again after a
        // restart.
        game.Click("HappyTapOffer/Keep").Confirm().SeeNo("Shop10").Restart().IntoClub().OpenStarShop().SeeNo("Shop10");
        Assert.True(HappyTapChecker.Current.PurchasedHappyTap);
    }
}
