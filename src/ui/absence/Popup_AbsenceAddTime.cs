/*
 * Sells a higher cap on offline earnings, one level at a time, for an ad or for stars. Both ways
 * of paying end in SetAddTimeLv, which raises the level and then shows the new cap; neither closes
 * the popup. While the popup is shown, a repeating tick keeps the ad button in step with the ad's
 * waiting time. An action left through SetCallBack is handed back when the popup is disabled.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Saving;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Absence;

/// <summary>Sells one more hour of offline earnings, for stars or for an ad.</summary>
public sealed class Popup_AbsenceAddTime() : Popup(TitleText)
{
    public const int TitleText = 825;

    private const int CapText = 826;
    private const int CoolDownText = 827;
    public const int BuyNeedStarCnt = 30;
    private const double TickSeconds = 0.1;

    private readonly AdsModel adsModel = new(AdsModel.AdsViewType.AbsenceAddTime);
    private Image emblem = null!;
    private Label hoursText = null!;
    private Label descriptionText = null!;
    private ThickButton adsViewButton = null!;
    private ThickButton buyButton = null!;
    private Action? callback;

    /// <summary>The levels bought in a run that saves nothing.</summary>
    private int test_addtimeLv;

    public static Picture Emblem => Pictures.Get("club/main_club_IdleEarnings_thum");
    public static string OneMoreHour => Texts.Format(TextId.AddTime, 1, Texts.GetText(TextId.Hours));
    public string CapLine => Texts.Format(CapText, CapHours);

    /// <summary>
    /// The cap counted in whole levels and shown as hours; the integer division drops any part of a
    /// level. Levels bought without saving are added on top, because they live in this popup alone.
    /// </summary>
    private int CapHours => OfflineEarnings.CapSeconds / OfflineEarnings.CapSecondsPerLevel + test_addtimeLv;

    /// <summary>Keeps an action to call once when the popup closes.</summary>
    public void SetCallBack(Action? _callback) => callback = _callback;

    /// <summary>
    /// Takes no payment itself: callers come here once the ad or the stars are settled. ShowCap has
    /// to follow the raise, because it works out the hours anew.
    /// </summary>
    public void SetAddTimeLv()
    {
        if (GameController.UseSave)
            Saved.Set(SaveKey.AbsenceAddTimeLv, Saved.GetInt(SaveKey.AbsenceAddTimeLv) + 1);
        else
            test_addtimeLv++;
        ShowCap();
        hoursText.Scaled(1.5f).TweenScale(1, 0.6f).Eased(Ease.OutElastic);
        GM.Current.UIParticle.CallPresent(emblem);
        SoundManager.Instance?.Play(SoundId.Bonus);
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide).With(adsModel);
        emblem = Body.Showpiece(Emblem, 160, hasRays: true);
        hoursText = emblem.Label("", Theme.Huge).Tint(Theme.Gold).Named("Hours").Size(200, 70).At(84, -56).OneLine();
        descriptionText = Body.Paragraph();
        var answers = Body.Answers();
        adsViewButton = Offer(answers, "WatchAd", Tone.Green, Icons.Ad).OnClick(WatchAd).OfflineCover();
        buyButton = Offer(answers, "Buy", Tone.Quiet, Icons.Star).OnClick(Buy);
    }

    protected override void OnEnable()
    {
        ShowCap();
        buyButton.Caption.Text = $"{BuyNeedStarCnt}\n{OneMoreHour}";
        Every(TickSeconds, SetTimeText);
    }

    protected override void OnDisable()
    {
        // The field is emptied before the call, so the action runs once and may itself leave a new
        // one for the next closing. If the popup is being destroyed, the action is dropped
        // uncalled.
        var closed = callback;
        callback = null;
        if (!IsDestroyed)
            closed?.Invoke();
    }

    private static ThickButton Offer(Widget answers, string name, Tone tone, Picture icon) =>
        answers.Button(name, tone: tone).WithIcon(icon, 56).Size(244, 100).With(button => button.Caption.FontSize(24));

    private void ShowCap() => (hoursText.Text, descriptionText.Text) = ($"{CapHours}{Texts.GetText(TextId.Hours)}", CapLine);

    private void SetTimeText()
    {
        var left = adsModel.TimeLeft;
        // Zero or less means that an ad can be watched. With 90 seconds left the button is off,
        // and its caption is the waiting text above a clock of those 90 seconds.
        adsViewButton.Interactable = left <= TimeSpan.Zero;
        adsViewButton.Caption.Text = adsViewButton.Interactable
            ? $"{Texts.GetText(TextId.WatchAd)}\n{OneMoreHour}"
            : $"{Texts.GetText(CoolDownText)}\n{TimeText.LongClock(left)}";
    }

    private void WatchAd() => adsModel.ViewStart(_ =>
    {
        SetAddTimeLv();
        // Brings the button up to date at once instead of at the next tick.
        SetTimeText();
        GameController.TrackingLogEvent("absence_addtime_by_ads");
    });

    private void Buy()
    {
        // Exactly 30 stars are enough; 29 lead to the star shop instead.
        if (GameData.Instance.TotalStar.Value < BuyNeedStarCnt)
        {
            UIController.Current.OfferStarShop(DialogBoxButtons.OKCancel);
            return;
        }
        UIController.Current.AskToSpendStars(BuyNeedStarCnt, () =>
        {
            // Stars and level change together inside the action passed to the question, not when
            // the button is pressed.
            GameData.Instance.ConsumeStar(BuyNeedStarCnt);
            SetAddTimeLv();
            GameController.TrackingLogEvent("absence_addtime_by_star");
        });
    }
}
