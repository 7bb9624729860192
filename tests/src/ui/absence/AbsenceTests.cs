/*
 * Covers the offer made to a player who comes back after time away: plain collection, the slot
 * machine that multiplies it, and buying a longer limit. Away minimises a running club, skips the
 * clock and restores it, which raises the offer. The reward is seconds away times PerSecond,
 * capped at 7200 seconds until the limit is extended, and is compared with Beats, which starts at
 * 0.
 */
using Zindora.Core.Saving;
using Zindora.Economy;

namespace Zindora.Tests.Ui.Absence;

public sealed class AbsenceTests
{
    /// <summary>What a second away is worth to a club without cocktails.</summary>
    private const int PerSecond = 100;

    [Fact]
    public void Escape_leaves_the_offer_standing_and_the_close_button_collects_the_plain_reward()
    {
        // Escape must neither close the offer nor bring up a dialog; 3900 seconds read as 1h 5m.
        using var game = Away(3900).See(Target.Text("1h 5m")).Key(Key.Escape).Wait(0.5).See("AbsenceBonus/WatchAd").SeeNo("DialogBox");
        Assert.Equal(0, Beats);

        game.Click("AbsenceBonus/Close").Wait(0.5).SeeNo("AbsenceBonus");
        Assert.Equal(3900 * PerSecond, Beats);
    }

    [Fact]
    public void An_offer_left_open_is_paid_on_quitting_and_takes_nothing_from_the_next_one()
    {
        using var game = Away(9000).Restart(9000).Until("AbsenceBonus").Wait(0.5).Click("AbsenceBonus/Collect");

        // Both absences of 9000 seconds are capped at 7200 separately, and the first is paid by
        // the restart: 2 * 7200 * 100 = 1,440,000.
        Assert.Equal(2 * 7200 * PerSecond, Beats);
    }

    [Fact]
    public void A_return_while_the_offer_is_open_is_offered_once_it_is_taken()
    {
        // The second absence must not alter the open offer, which still reads 1h 5m; its 3000
        // seconds follow as an offer of 50m.
        using var game = Away(3900).Minimise().Skip(3000).Restore().Wait(0.5).See(Target.Text("1h 5m")).Click("AbsenceBonus/Collect");
        game.Wait(0.5).See(Target.Text("50m")).Click("AbsenceBonus/Collect").Wait(0.5).SeeNo("AbsenceBonus");

        Assert.Equal((3900 + 3000) * PerSecond, Beats);
    }

    /// <summary>
    /// Different seeds vary the spin, and the expected multiple is read from the reel.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_spin_pays_what_the_reel_shows_and_cannot_be_left_half_way(int seed)
    {
        using var game = Away(1000, seed).Click("AbsenceBonus/WatchAd").Until("SlotMachine").Wait(2).Key(Key.Escape).See("AbsenceBonus");
        Assert.False(game.CanClick("AbsenceBonus/Collect"));

        var multiple = ReelResult(game);
        game.SeeNo("AbsenceBonus/WatchAd").Click("AbsenceBonus/Confirm");

        Assert.Equal(1000 * PerSecond * multiple, Beats);
    }

    [Fact]
    public void A_long_absence_earns_a_second_spin_that_cannot_lose_and_quitting_keeps_what_was_won()
    {
        using var game = Away(9000).Click("AbsenceBonus/WatchAd");
        var first = ReelResult(game);
        // The second spin cannot fall below the first result, so after a ×3 it yields 3 to 8.
        var second = ReelResult(game.See(Target.Text($"×{first} to ×8")).Click("AbsenceBonus/WatchAd"));
        Assert.InRange(second, first, 8);

        // The win is left unconfirmed on purpose: the restart has to pay it and must not offer it
        // again.
        game.See("AbsenceBonus/Confirm").Restart().UntilClub().Wait(1).SeeNo("AbsenceBonus");

        Assert.Equal(7200 * PerSecond * second, Beats);
    }

    [Fact]
    public void An_hour_more_costs_30_stars_or_an_ad()
    {
        // 59 stars pay for one extension of 30 and leave 29, one short of a second, which forces
        // the ad route.
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.Star, 59)).IntoClub()
            .OpenMenu("CocktailTab").Click("AbsenceAddTimeRow/Buy").Wait(0.5);

        game.Click("AbsenceAddTime/Buy").Wait(0.5).Click("DialogBox/OK");
        game.Click("AbsenceAddTime/Buy").See(Target.Text("Not enough stars")).Wait(0.5).Click("DialogBox/Cancel");
        game.Click("AbsenceAddTime/WatchAd").UntilGone("AdScreen").Wait(0.5);
        Assert.False(game.IsEnabled("AbsenceAddTime/WatchAd"));

        // The base limit of two hours plus one bought hour and one from the ad makes four.
        Assert.Contains("4 hours", game.Key(Key.Escape).TextOf("AbsenceAddTimeRow/Description"));
        Assert.Equal((2, 29), (game.Stored(SaveKey.AbsenceAddTimeLv), GameData.Instance.TotalStar.Value));
    }

    private static Playtest Away(double seconds, int seed = 1) =>
        Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Seed = seed }).IntoClub()
            .Minimise().Skip(seconds).Restore().Until("AbsenceBonus").Wait(0.5);

    /// <summary>Lets the reel stop, and reads the row in the middle of its window.</summary>
    private static int ReelResult(Playtest game)
    {
        var middle = game.Until("SlotMachine/Light").Find("SlotMachine/Light").Rect;
        // The reel has stopped once the light shows; the row wanted is the one whose vertical
        // centre lies within the light.
        var row = Inspector.All()
            .Single(seen => seen.Widget.Parent?.Owner.Name == "Strip" && middle.Contains(320, seen.Rect.Y + seen.Rect.Height / 2));
        game.UntilGone("SlotMachine");
        // The two characters before the number are cut off before parsing.
        return int.Parse(row.Text![2..]);
    }
}
