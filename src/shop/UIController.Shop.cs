/*
 * Opens the popups that offer something to the player. ComposeOffers must run before the rest,
 * because it fills the four popup fields. After that, each opening method passes its data and
 * callback through With and then calls Show. AskToTake needs none of these popups and goes through
 * the general Confirm.
 */
using Zindora.Core.Text;
using Zindora.Shop.Ads;
using Zindora.Shop.HappyTap;
using Zindora.Shop.Packages;
using Zindora.Shop.Panel;
using Zindora.Shop.Premium;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

// The popups in which something is on offer.
public sealed partial class UIController
{
    private const int PriceText = 4643;

    private Popup_HappyTap popup_happyTap = null!;
    private Popup_IAPCluberDescripton popup_IAPCluber = null!;
    private Popup_PackageProduct popup_packageProduct = null!;
    private FakeRewardVideo fakeRewardVideo = null!;

    public void OnHappyTapPop(string productName, string price, Action<Popup_HappyTap.HappTapResult> result) =>
        popup_happyTap.With(offer => offer.OnHappyTapPopup(productName, price, result)).Show();

    public void OnPopup_IAPCluber(IAPCluberModel imodel, Action? callback) =>
        popup_IAPCluber.With(offer => offer.SetData(imodel, callback)).Show();

    public void OnPopup_PackageProduct(FieldPackageProduct product, Action<Popup_PackageProduct.Result> callback) =>
        popup_packageProduct.With(offer => offer.SetData(product, callback)).Show();

    /// <summary>
    /// Takes the place of a real video when AdsManager.ShowAds runs in a PXQ or event version; the
    /// callback given there reports success.
    /// </summary>
    public void ShowFakeRewardVideo(Action callback) => fakeRewardVideo.With(screen => screen.SetCallback(callback)).Show();

    /// <summary>Has the shop's rows on show read their state again.</summary>
    public void IAPShopRefresh() => InMenu.Owner.Broadcast<UIShopPresenter>(static row => row.OnIAPRefresh());

    /// <summary>Has the player confirm something that costs nothing and has no popup of its own.</summary>
    public void AskToTake(string name, string description, Picture? picture, Action take)
    {
        // The text for free is put into the price format and coloured, and then stands as a line
        // of its own below the description.
        var price = Texts.Format(PriceText, Texts.GetText(TextId.Free)).Colored(Theme.Green);
        Confirm(name, $"{description}\n{price}", picture, take);
    }

    /// <summary>
    /// The premium and happy tap offers also close when the connection is lost; the package offer
    /// and the fake video are not set to.
    /// </summary>
    internal void ComposeOffers(FigurePreview preview)
    {
        popup_IAPCluber = popup.Add("PremiumOffer", new Popup_IAPCluberDescripton(preview)).ClosesWhenOffline();
        popup_packageProduct = popup.Add("PackageOffer", new Popup_PackageProduct());
        popup_happyTap = popup_dialogBase.Add("HappyTapOffer", new Popup_HappyTap()).ClosesWhenOffline();
        fakeRewardVideo = popup_dialogBase.Add("FakeRewardVideo", new FakeRewardVideo());
    }
}
