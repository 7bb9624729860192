/*
 * Tries and buys premium clubbers through the offer that OpenOffer brings up from the clubber
 * menu. The tests compare the model's state and end time with IsOnTheFloor, which looks at the
 * stage itself, so that a right state with a missing figure fails too. The last test watches how a
 * trial lowers prices in other lists.
 */
using Zindora.Core;
using Zindora.Scene;
using Zindora.Shop.Premium;
using static Zindora.Core.Tables.Table_IAPCluber;

namespace Zindora.Tests.Shop;

public sealed class PremiumClubberTests
{
    /// <summary>
    /// The rows on the screen count from one, so this first entry is Premium1, the default of
    /// OpenOffer.
    /// </summary>
    private static IAPCluberModel Diver => Player.IAPCluberList[0];

    /// <summary>
    /// A clubber that isn't found gives null, which doesn't match the pattern and so counts as not
    /// on the floor.
    /// </summary>
    internal static bool IsOnTheFloor(IAPCluberModel cluber) =>
        ClubStage.Current.IAPCluberTrans.Find(cluber.PrefabAddress) is { IsVisible: true };

    [Fact]
    public void A_trial_outlasts_ads_and_restarts_runs_to_its_end_and_is_then_locked_for_a_while()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        OpenOffer(game).AbandonAd("PremiumOffer/Trial");
        Assert.Equal(StateType.None, Diver.State);

        game.WatchAd("PremiumOffer/Trial").SeeNo("PremiumOffer").SeeNo("MenuClose");
        var end = Diver.ExperienceEndTime;
        game.OpenMenu("DJTab").WatchAd("DoubleTapRow/Buy");
        // Watching another ad pushes the end of the trial back by about the ad's length, so the ad
        // costs no trial time.
        Assert.InRange(Diver.ExperienceEndTime - end, 5, 5.5);

        game.Restart(20).IntoClub().Wait(145);
        Assert.True(IsOnTheFloor(Diver));
        game.Until(() => Diver.State == StateType.ExperienceCoolTime, 60, "the trial to end");
        Assert.False(IsOnTheFloor(Diver));

        // The locked button opens no ad; after 720 more seconds a new trial can start.
        OpenOffer(game).Click("PremiumOffer/Trial").SeeNo("AdScreen").Skip(720).Wait(0.2).WatchAd("PremiumOffer/Trial");
        Assert.True(IsOnTheFloor(Diver));
    }

    [Fact]
    public void A_clubber_is_owned_even_if_the_game_ends_before_their_entrance()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        // The game is restarted at the moment the entrance begins, so ownership must already have
        // been saved by then.
        OpenOffer(game).Click("PremiumOffer/Keep").Until("AfterBuyClubber").Restart().IntoClub();

        Assert.True(Diver.IsPurchased() && IsOnTheFloor(Diver));
        OpenOffer(game).SeeNo("PremiumOffer/Keep").SeeNo("PremiumOffer/Trial").Click("PremiumOffer/OK").SeeNo("PremiumOffer");
    }

    /// <summary>
    /// Cluber12 lies further down its list and needs six notches of the wheel; Cocktail1 is in view
    /// without any.
    /// </summary>
    [Theory]
    [InlineData(4, "CocktailTab", "Cocktail1", 0)]
    [InlineData(5, "ClubberTab", "Cluber12", -6)]
    public void An_open_list_returns_to_the_full_price_when_the_trial_behind_a_sale_ends(int premium, string tab, string row, int notches)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 5)).IntoClub();
        OpenOffer(game, premium).WatchAd("PremiumOffer/Trial").OpenMenu(tab).Wait(0.5).Wheel(320, 950, notches).Wait(1);
        var reduced = game.See($"{row}/SaleMark").TextOf($"{row}/Price");

        // The list stays open throughout, so the row must refresh itself when the trial ends.
        game.Skip(Global.IAPCluberExperienceEndtime).UntilGone($"{row}/SaleMark", 60);

        Assert.NotEqual(reduced, game.TextOf($"{row}/Price"));
    }

    private static Playtest OpenOffer(Playtest game, int premium = 1) =>
        game.OpenMenu("ClubberTab").Click("PremiumTab").Click($"Premium{premium}/Buy").Wait(0.2);
}
