/*
 * Buys diamond packs and watches the diamond ad from the editor of the player's own club. Both
 * tests start from IntoEditor, since the shop and ad buttons are pressed there.
 */
using Zindora.Core.Device;

namespace Zindora.Tests.Shop;

public sealed class DiamondShopTests
{
    [Fact]
    public void The_daily_pack_comes_back_at_midnight_the_others_at_once_and_none_is_shown_offline()
    {
        using var game = IntoEditor();
        var diamonds = Player.Diamond.Value;
        game.Click("DiamondShopButton");
        // Each purchase takes two confirmations. Pack 0 is bought once and pack 2 twice, 250
        // diamonds together, before pack 0 refuses a second purchase.
        foreach (var pack in (int[])[0, 2, 2])
            game.Click($"DiamondPack{pack}/Buy").Confirm().Confirm();
        game.Click("DiamondPack0/Buy").SeeNo("DialogBox").Key(Key.Escape);
        Assert.Equal(diamonds + 250, Player.Diamond.Value);

        // The playtest's clock starts at noon, so twelve hours carry it past midnight.
        game.Skip(12 * 3600).Wait(2).IntoClub();
        game.Click("DiamondShopButton");
        game.Click("DiamondPack0/Buy").Click("DialogBox/Cancel").Key(Key.Escape).Network.GoOffline();
        // The game notices the lost network only after a while, so the shop is opened once the
        // checker reports it.
        game.Until(() => !NetworkStateChecker.IsOnline, 120);
        game.Click("DiamondShopButton");
        game.Step().See("InternetAlertGroup").SeeNo("DiamondPack1");
    }

    [Fact]
    public void The_diamond_ad_pays_five_and_counts_down()
    {
        using var game = IntoEditor();
        var diamonds = Player.Diamond.Value;

        game.WatchAd("DiamondAd/Watch").Confirm().See("DiamondAd/\"14:59\"").Click("DiamondAd/Watch").SeeNo("AdScreen");
        Assert.Equal(diamonds + 5, Player.Diamond.Value);
    }

    private static Playtest IntoEditor() =>
        Playtest.Start(Saves.AtChapter(4, 5)).IntoClub().TravelTo("MyClub").BackToTheFloor().Click("EditButton").Wait(2);
}
