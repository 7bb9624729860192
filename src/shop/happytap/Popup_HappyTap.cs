/*
 * Runs the popup that trades an ad or a purchase for happy tap. OnHappyTapPopup sets the product's
 * name, price and callback on a popup that Build has already filled. Both buttons end in Answer,
 * which hides the popup and reports the choice; what follows a purchase is left to the caller,
 * while an ad view is also passed on to HappyTapChecker.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.HappyTap;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Shop.HappyTap;

/// <summary>Offers happy tap for a while in exchange for an ad, or for good. Closing it gives its caller no answer.</summary>
public sealed class Popup_HappyTap() : Popup(default)
{
    private const int KeepText = 671;
    private const int DescriptionText = 4642;

    private AdsModel adsModel = null!;
    private ThickButton purchaseButton = null!;
    private Action<HappTapResult>? callback;

    public enum HappTapResult
    {
        Purchased = 0,
        AdsComplete = 1,
        Cancel = 2,
    }

    public static void GrantForGood()
    {
        HappyTapChecker.Current.AfterPurchase();
        Saved.Set(SaveKey.PurchasedAutoTouch, true);
        UIController.Current.SetHappyTapAlert(false);
    }

    public void OnHappyTapPopup(string productName, string price, Action<HappTapResult> result)
    {
        (Title.Text, callback) = (productName, result);
        purchaseButton.Caption.Text = $"{Texts.GetText(KeepText)}\n{price}";
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        adsModel = Owner.Add(new AdsModel(AdsModel.AdsViewType.HappyTap));
        Body.Showpiece(Pictures.Get("shop/main_shop_star02_thum"), Prize.PictureSide, hasRays: true);
        Body.Paragraph(DescriptionText);
        var answers = Body.Answers();
        answers.Add("Trial", new TrialButton(TimeToNextTrial)).OnClick(OnClick_AdsViewButton);
        purchaseButton = TrialButton.AddKeepButton(answers).OnClick(() => Answer(HappTapResult.Purchased));
    }

    protected override void OnEnable() => GameController.TrackingLogEvent("happy_tap");

    /// <summary>
    /// Gives the wait until the next trial, or null when an ad can be viewed now; a missing checker
    /// gives null as well.
    /// </summary>
    private static string? TimeToNextTrial() => HappyTapChecker.Current is { State: not HappyTapState.CanAdsView } happyTap
        ? TimeText.LongClock(Generator.GetRemainTime(happyTap.CoolEndTime))
        : null;

    private void OnClick_AdsViewButton() => adsModel.ViewStart(_ =>
    {
        GameController.TrackingLogEvent("happy_free");
        // The caller hears of the ad before the checker does.
        Answer(HappTapResult.AdsComplete);
        HappyTapChecker.Current.AfterAdsView();
    });

    private void Answer(HappTapResult result)
    {
        if (Saved.FirstTime(SaveKey.ViewHappyTap))
            GM.Current.SkillManager.RefreshSkillDJ_HappyTapAlert();
        UIController.Current.SetHappyTapAlert(false);
        // The callback leaves its field before the popup hides and before it is called, so each
        // one is answered at most once, and a new one set during the call is not wiped afterwards.
        var answer = callback;
        callback = null;
        Hide();
        answer?.Invoke(result);
    }
}
