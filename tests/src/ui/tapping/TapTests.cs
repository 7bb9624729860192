/*
 * Checks what a finger on the dance floor does: how many taps it counts for, how the floating gain
 * moves, and when holding and happy tap end. The finger is played at 320, 700 through Tap, Hold or
 * Press, and time is moved on with Wait, Step or Skip. Taps are not counted directly but worked
 * out from the beats earned.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Economy.HappyTap;

namespace Zindora.Tests.Ui.Tapping;

public sealed class TapTests
{
    private const int PerTap = 10;

    /// <summary>
    /// Reads the taps off the beats: 150 beats are 15 taps. This holds only while the save starts
    /// without beats, a tap earns PerTap and nothing else pays in.
    /// </summary>
    private static int Taps => (int)GameData.Instance.BeatModel.Amount.Value / PerTap;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 15)]
    public void Holding_for_a_second_taps_once_unless_happy_tap_is_on(bool isHappy, int taps)
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.PurchasedAutoTouch, isHappy)).IntoClub();

        // The second after the hold lets taps that went on past the release show up in the count.
        game.Hold(320, 700, 1).See("TapGain").Wait(1);

        Assert.Equal(taps, Taps);
    }

    [Fact]
    public void A_tap_s_gain_floats_down_beside_the_finger_and_fades_within_half_a_second()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().Tap(320, 700);
        // The tuple is filled from left to right, so the first place is read before the 0.2
        // seconds pass.
        var (first, later) = (game.Find("TapGain").Rect, game.Wait(0.2).Find("TapGain").Rect);

        Assert.Equal(320 - 15.5, first.Left + first.Width / 2, tolerance: 0.5);
        Assert.Equal(first.Left, later.Left, tolerance: 0.5);
        Assert.InRange(later.Top - first.Top, 5, 30);
        // With the 0.2 seconds from above this makes the half second after which the number has to
        // be gone.
        game.Wait(0.3).SeeNo("TapGain");
    }

    [Fact]
    public void A_held_finger_floats_a_number_for_every_tap()
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.PurchasedAutoTouch, true)).IntoClub()
            .Press(new Vector2(320, 700)).Wait(1);
        game.World.Enter();
        var floating = Inspector.All().Count(seen => seen.Widget.Owner.Name == "TapGain");

        // Fourteen taps a second, each number in the air for half a second.
        Assert.InRange(floating, 6, 8);
    }

    [Fact]
    public void A_hold_and_its_sparks_end_with_the_focus()
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.PurchasedAutoTouch, true)).IntoClub()
            .Press(new Vector2(320, 700)).Wait(0.5);
        var sparks = ((ParticleView)game.Find("HoldParticle").Widget).Emitter;
        Assert.True(sparks.IsEmitting);

        // The finger is never lifted, so only the lost focus can end the hold. The step lets the
        // game take notice before the taps are noted for comparison.
        game.Unfocus().Step();
        var taps = Taps;
        game.Wait(1);

        Assert.Equal((taps, false, false), (Taps, sparks.IsEmitting, GameController.IsMousePressed));
    }

    [Fact]
    public void Happy_tap_from_an_ad_lasts_through_a_restart_and_other_ads_and_then_rests()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        // The states have to follow in this order: CanAdsView, Active after the ad, Cooltime, and
        // CanAdsView again. Each check builds on the time that the earlier calls let pass.
        Assert.Equal(HappyTapState.CanAdsView, HappyTapChecker.Current.State);
        HappyTapChecker.Current.AfterAdsView();
        EventType_Game.AdsEnd.Send(30.0);

        game.Restart(190).UntilClub().Wait(1).See(Target.Text("Happy Tap"));
        Assert.Equal(HappyTapState.Active, HappyTapChecker.Current.State);
        game.Skip(30);
        Assert.Equal(HappyTapState.Cooltime, HappyTapChecker.Current.State);
        game.Skip(43_020);
        Assert.Equal(HappyTapState.CanAdsView, HappyTapChecker.Current.State);
    }
}
