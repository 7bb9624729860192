/*
 * Draws one shop row and carries its purchase through. Purchase picks the way to pay, by ad,
 * stars, the happy tap popup or a plain confirmation, and each way ends in Grant, which hands over
 * the goods, logs, saves and redraws the button. What the row holds comes from ShopGoods, whose
 * grants call back into BeatBoost, Toast and TellDone. The button is redrawn on enabling, on a
 * change of the ad's state or the star total, and after a grant; countdowns run as routines that
 * the next redraw stops.
 */
using R3;
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.HappyTap;
using Zindora.Shop.Ads;
using Zindora.Shop.HappyTap;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;
using Zindora.Ui.Notices;
using Zindora.Ui.Rows;

namespace Zindora.Shop.Panel;

/// <summary>A row of the shop. It is had for an ad, for stars, or just by confirming it.</summary>
/// <param name="adsModel">The ad of a row that is paid with one.</param>
public sealed class UIShopPresenter(UIBuyPanel row, Table_Shop data, AdsModel? adsModel) : RowPresenter(row)
{
    private const int HappyTapTrialText = 391;
    private const int DaysLeftText = 645;
    private const double CoolTimeTickSeconds = 0.05;
    private const double HappyTapTickSeconds = 0.1;

    /// <summary>
    /// Throws for an index that ShopGoods does not know, so such a row fails as it is made and not
    /// at its purchase.
    /// </summary>
    private readonly ShopGoods goods = ShopGoods.Of(data.Index);

    private static UIController UI => UIController.Current;
    private Picture Picture => Sprites.GetShopMenuSprite(data.SpriteAddress);
    private string Name => Texts.GetText(data.Name);
    private string Description => Texts.Format(data.Description, goods.Figures());

    public void OnIAPRefresh() => Redraw();

    /// <summary>
    /// Happy tap is told apart by its index alone, so it has to be tested before the last case or
    /// it would get the plain confirmation.
    /// </summary>
    public void Purchase()
    {
        if (adsModel is not null)
            adsModel.ViewStart(_ => Grant());
        else if (data.CurrencyType == CurrencyType.Star)
            UI.AskToSpendStars(data.Price, PayAndGrant);
        else if (data.Index == ShopGoods.HappyTapIndex)
            UI.OnHappyTapPop(Name, Texts.GetText(TextId.Free), AfterHappyTapOffer);
        else
            UI.AskToTake(Name, Description, Picture, Grant);
    }

    internal void BeatBoost(double time)
    {
        Data.BeatModel.AddBoostTime(time);
        Toast(data.Description, goods.Figures());
    }

    /// <summary>
    /// The figures are fixed at the call, while the text is put together only when the notice asks
    /// for it.
    /// </summary>
    internal void Toast(int text, params object[] figures) => Notice.Toast(Picture, () => Texts.Format(text, figures), text);

    internal void TellDone(string message) => UI.Tell(Name, message, Picture);

    protected override void OnCreate()
    {
        view.CurrencyType = data.CurrencyType;
        view.IconImage.Picture = Picture;
        view.AdsIcon.IsShown = adsModel is not null;
        view.BuyButtonCurrenyImage.IsShown = data.CurrencyType == CurrencyType.Star;
        view.BuyButton.Tone = adsModel is null ? Tone.Green : Tone.Cyan;
        view.BuyButton.OnClick(Purchase);
        view.NoStarButton.OnClick(() => UI.OfferStarShop(DialogBoxButtons.OKCancel));
    }

    protected override void OnEnable()
    {
        Redraw();
        // Redraw has just drawn the present state, so the first value of each subscription is
        // skipped.
        adsModel?.State.Skip(1).WhileEnabled(this, _ => RedrawButton());
        if (data.CurrencyType == CurrencyType.Star)
            Data.TotalStar.Skip(1).WhileEnabled(this, _ => RedrawButton());
    }

    protected override void Redraw()
    {
        view.TopText.Text = Name;
        view.BottomText.Text = Description;
        RedrawButton();
    }

    private void RedrawButton()
    {
        // Two of the cases below start a repeating routine. Without this stop each redraw would
        // add another, and an old countdown would go on writing over the button's new state.
        StopRoutines();
        // The order decides: a star row compares total and price, so 100 stars are enough for a
        // price of 100. A pass with no days left falls through to the last case and can be had
        // again.
        if (adsModel is not null)
            ShowAdState(adsModel);
        else if (data.CurrencyType == CurrencyType.Star)
            view.SetShopBuyButton(Data.TotalStar.Value >= data.Price, TextId.Get, $"{data.Price}");
        else if (data.Index == ShopGoods.HappyTapIndex && HappyTapChecker.Current.PurchasedHappyTap)
            view.Hide();
        else if (data.Index == ShopGoods.HappyTapIndex)
            Every(HappyTapTickSeconds, SetHappyTapTimeText);
        else if (goods.Daily is { IsTaken: true })
            view.SetBuyButton(TextId.Purchased);
        else if (goods.Pass is { DaysLeft: > 0 } pass)
            view.SetBuyButton(Texts.Format(DaysLeftText, pass.DaysLeft));
        else
            view.SetShopBuyButton(isOn: true, TextId.Get, TextId.Free);
    }

    private void ShowAdState(AdsModel ads)
    {
        view.SetShopBuyButton(ads.IsReady, Theme.Highlighted(Texts.GetText(TextId.Free)), TextId.WatchAd);
        // Ticks only while the ad is not ready; a change of its state redraws the button and so
        // ends the countdown.
        if (!ads.IsReady)
            Every(CoolTimeTickSeconds, () => view.BuyButtonBottomText.Says(TimeText.SpacedClock(ads.TimeLeft)));
    }

    /// <summary>
    /// Looks at the state on every tick, because nothing here subscribes to it: the button turns
    /// into a countdown when a trial begins and back into the offer when it is over.
    /// </summary>
    private void SetHappyTapTimeText()
    {
        if (HappyTapChecker.Current is { State: HappyTapState.Active } happyTap)
            view.SetBuyButton(TimeText.SpacedClock(Generator.GetRemainTime(happyTap.ActiveEndTime)));
        else
            view.SetShopBuyButton(isOn: true, Texts.Line(TextId.AdTrial, 0), Texts.Line(HappyTapTrialText, 1));
    }

    private void AfterHappyTapOffer(Popup_HappyTap.HappTapResult result)
    {
        if (result == Popup_HappyTap.HappTapResult.Purchased)
            Grant();
    }

    private void PayAndGrant()
    {
        // Taken before the grant, whose save then covers both the price and the goods.
        Data.ConsumeStar(data.Price);
        Grant();
    }

    private void Grant()
    {
        // Marked before the save inside this method, so the mark and the stars it stands for are
        // stored together.
        goods.Daily?.Take();
        goods.Grant(this);
        if (goods.Event is { } eventName)
            GameController.TrackingLogEvent(eventName);

        // What the player has just had is on the disk before it is celebrated, so that no kill can take it back.
        Autosave.Keep();
        view.Celebrate();
        // Daily and pass rows have no subscription of their own, so their new state is drawn here:
        // a 15-day pass just begun shows 14 days.
        RedrawButton();
    }
}
