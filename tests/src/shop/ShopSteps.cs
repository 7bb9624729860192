using Zindora.Shop.Ads;

namespace Zindora.Tests.Shop;

/// <summary>What the playtests of the shop, the offers and the ads share.</summary>
internal static class ShopSteps
{
    /// <summary>Presses an ad button and sits through the ad.</summary>
    public static Playtest WatchAd(this Playtest game, Target button) =>
        game.Click(button).See("AdScreen").Until(() => !AdsManager.Current.IsShowing, 6, "the ad to end").Wait(0.2);

    public static Playtest AbandonAd(this Playtest game, Target button) => game.Click(button).Wait(1).Click("CloseAd").Wait(0.3);

    /// <summary>Answers OK to the dialog box once it is there.</summary>
    public static Playtest Confirm(this Playtest game) => game.Until("DialogBox/OK", 5).Click("DialogBox/OK").Wait(0.2);

    public static Playtest OpenStarShop(this Playtest game) => game.OpenMenu("ShopTab").Click("StarShopTab").Wait(0.3);
}
