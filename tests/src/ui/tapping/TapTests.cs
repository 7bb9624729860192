using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Economy.HappyTap;

namespace Zindora.Tests.Ui.Tapping;

public sealed class TapTests
{
    private const int PerTap = 10;

    private static int Taps => (int)GameData.Instance.BeatModel.Amount.Value / PerTap;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 15)]
    public void Holding_for_a_second_taps_once_unless_happy_tap_is_on(bool isHappy, int taps)
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.PurchasedAutoTouch, isHappy)).IntoClub();

        game.Hold(320, 700, 1).See("TapGain").Wait(1);

        Assert.Equal(taps, Taps);
    }

    [Fact]
    public void A_held_finger_raises_a_number_for_every_few_of_its_taps()
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.PurchasedAutoTouch, true)).IntoClub()
            .Press(new Vector2(320, 700)).Wait(1);
        game.World.Enter();
        var risen = Inspector.All().Count(seen => seen.Widget.Owner.Name == "TapGain");

        // Fourteen taps a second, each number in the air for 0.7 s.
        Assert.InRange(risen, 2, 5);
    }

    [Fact]
    public void A_hold_and_its_sparks_end_with_the_focus()
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.PurchasedAutoTouch, true)).IntoClub()
            .Press(new Vector2(320, 700)).Wait(0.5);
        var sparks = ((ParticleView)game.Find("HoldParticle").Widget).Emitter;
        Assert.True(sparks.IsEmitting);

        game.Unfocus().Step();
        var taps = Taps;
        game.Wait(1);

        Assert.Equal((taps, false, false), (Taps, sparks.IsEmitting, GameController.IsMousePressed));
    }

    [Fact]
    public void Happy_tap_from_an_ad_lasts_through_a_restart_and_other_ads_and_then_rests()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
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
