/*
 * Sets up the shop in one call, with its services under a new Shop object and its panels and
 * buttons on the club's UI. UIController.Current and ClubStage.Current are read at once, so both
 * must be in place beforehand.
 */
using Zindora.Scene;
using Zindora.Shop.Ads;
using Zindora.Shop.Balloon;
using Zindora.Shop.Boosters;
using Zindora.Shop.Ladder;
using Zindora.Shop.Packages;
using Zindora.Shop.Panel;
using Zindora.Shop.Premium;
using Zindora.Ui;

namespace Zindora.Shop;

/// <summary>The shop's, the offers' and the ads' share of the club scene.</summary>
public static class ShopComposition
{
    public static void Compose(SceneObject root)
    {
        var ui = UIController.Current;
        var shop = root.AddChild("Shop");
        AdsManager.AddTo(shop);
        AdsAlert.AddTo(shop);
        shop.Add(new IAPCluberController());
        shop.Add(new StarPassPayer());
        FieldPackageProductManager.AddTo(ClubStage.Current);
        FloatingAdsSet.AddTo(shop, ui.FieldLayer);

        // Builds the offer popups, whose fields in UIController are null until this call.
        ui.ComposeOffers(new FigurePreview(shop));
        UIShopPanelInit.Compose(ui.shoppingBeatPanel, ShopType.Beat);
        UIShopPanelInit.Compose(ui.shoppingStarPanel, ShopType.Star);
        AdsOneDaySevenUIButton.Compose(ui, shop);
        UIRechargeSkillPresenter.AddTo(ui.SkillBar);
    }
}
