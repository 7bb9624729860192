using Zindora.Core.Device;
using Zindora.Shop.Ads;
using Zindora.Shop.Diamonds;
using Zindora.Ui;
using static Zindora.Tests.Shop.ShopSteps;

namespace Zindora.Tests.Shop;

public sealed class DiamondShopTests
{
    [Fact]
    public void The_daily_pack_comes_back_at_midnight_the_others_at_once_and_none_is_shown_offline()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var shop = UIController.Current.popup.Add("Shop", new MyClub_DiamondShopPopup());
        var diamonds = Player.Diamond.Value;
        shop.Show();
        foreach (var pack in (int[])[0, 2, 2])
            game.Click($"DiamondPack{pack}/Buy").Confirm().Confirm();
        game.Click("DiamondPack0/Buy").SeeNo("DialogBox").Key(Key.Escape);
        Assert.Equal(diamonds + 250, Player.Diamond.Value);

        game.Skip(12 * 3600).Wait(2).IntoClub();
        shop.Show();
        game.Click("DiamondPack0/Buy").Click("DialogBox/Cancel").Key(Key.Escape).Network.GoOffline();
        game.Until(() => !NetworkStateChecker.IsOnline, 120);
        shop.Show();
        game.Step().See("InternetAlertGroup").SeeNo("DiamondPack1");
    }

    [Fact]
    public void The_diamond_ad_pays_five_and_counts_down()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub();
        var ui = UIController.Current;
        ui.FieldLayer.Add("Ad", new MyClub_DiamondAds(ui.Owner.Add(new AdsModel(AdsModel.AdsViewType.GetFreeDiamond))));
        var diamonds = Player.Diamond.Value;

        game.Step().WatchAd("Ad/Watch").Confirm().See("Ad/\"14:59\"").Click("Ad/Watch").SeeNo("AdScreen");
        Assert.Equal(diamonds + 5, Player.Diamond.Value);
    }
}
