/*
 * Offers an ad that lengthens a doubling of taps or of the bar's income, and shows the time left.
 * SecondsLeft comes from the end time that BeatModel keeps, so the row holds no time of its own.
 * SetGaugeBar polls it and repaints the gauge, the text and the button when the whole second
 * changes. A click goes through AdsModel.ViewStart to SetAddTime, which adds the time to
 * BeatModel.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;
using Zindora.Ui.Rows;

namespace Zindora.Shop.Boosters;

/// <summary>A row that doubles taps or the bar's income for an ad. The longer it already runs, the more the next ad adds.</summary>
public sealed class UIDoubleMultiplePresenter(UIBuyPanel row, UIDoubleMultiplePresenter.Type type) : RowPresenter(row)
{
    private const int GaugeHours = BeatModel.LongestAdsBuffHours;
    private const int MostText = 5560;
    private const double LongestAddTime = 14400;
    private const double RefreshSeconds = 0.1;

    /// <summary>
    /// Neither of these two view types has a cool-down stored by AdsModel; GetCalculatedAddTime
    /// sets the limit instead.
    /// </summary>
    private readonly AdsModel adsModel =
        row.Owner.Add(new AdsModel(type == Type.Tap ? AdsModel.AdsViewType.DoubleMultipleTap : AdsModel.AdsViewType.DoubleMultipleSec));

    private readonly UIBuyPanelGaugeBar gaugeBar = UIBuyPanelGaugeBar.AddTo(row);
    /// <summary>
    /// The second last painted. -1 matches no real value, as SecondsLeft is never below 0, and so
    /// forces a repaint.
    /// </summary>
    private long beforeSecond = -1;

    public enum Type
    {
        Tap = 0,
        Sec = 1,
    }

    /// <summary>
    /// An end time in the past counts as 0, which earns the first step of 600 seconds.
    /// </summary>
    private double SecondsLeft =>
        Math.Max(0, (type == Type.Tap ? Data.BeatModel.AdsDoubleTapEndTime : Data.BeatModel.AdsDoubleSecEndTime) - Generator.GetTime());

    /// <summary>The seconds that an ad adds to those left; none once there are plenty.</summary>
    public static double GetCalculatedAddTime(double remainSec) => remainSec switch
    {
        <= 0 => 600,
        <= 600 => 1200,
        <= 1800 => 1800,
        <= 3600 => 3600,
        <= 7200 => 7200,
        <= LongestAddTime => LongestAddTime,
        _ => 0,
    };

    public double GetAddTime() => GetCalculatedAddTime(SecondsLeft);

    public void OnClick_AdsViewButton()
    {
        // Fixed before the ad, so the player gets what the button offered. With 610 seconds left
        // that is 1800; worked out after a 30-second ad, at 580, it would be only 1200.
        var addtime = GetAddTime();
        adsModel.ViewStart(_ => SetAddTime(addtime));
    }

    protected override void OnCreate()
    {
        view.IconImage.Picture = Pictures.Get(type == Type.Tap ? "club/main_club_beatx2_thum" : "club/main_club_cockx2_thum");
        view.CurrencyType = CurrencyType.Ads;
        view.AdsIcon.Show();
        view.BuyButtonCurrenyImage.Hide();
        view.BottomText.Parent!.Hide();
        view.BuyButton.OnClick(OnClick_AdsViewButton).OfflineCover(over: view.AdsIcon).Tone = Tone.Cyan;
    }

    protected override void OnEnable()
    {
        // Resets beforeSecond, so the first poll paints the whole row even if the second is the
        // same as before.
        Redraw();
        Every(RefreshSeconds, SetGaugeBar);
    }

    protected override void Redraw()
    {
        view.TopText.Text = Texts.GetText(type == Type.Tap ? TextId.DoubleTap : TextId.DoubleSec).Colored(NameColor);
        beforeSecond = -1;
    }

    private void SetGaugeBar()
    {
        var left = SecondsLeft;
        // Rounded up, so that it turns at the same moments as the time that an ad adds.
        var second = (long)Math.Ceiling(left);
        // The poll runs ten times a second, but the texts are built only once for each second.
        if (second == beforeSecond)
            return;
        beforeSecond = second;
        gaugeBar.SetGaugeBar((float)(left / (GaugeHours * Global.Hour)));
        var most = $" / {GaugeHours}{Texts.GetText(TextId.Hours)}\u2009{Texts.GetText(MostText)}";
        gaugeBar.SetGaugeText(TimeText.ToTheSecond(TimeSpan.FromSeconds(left)) + most.Colored(Theme.QuietText));
        var added = GetCalculatedAddTime(left);
        // When nothing can be added, the button names the longest step, four hours in minutes,
        // rather than 0.
        var minutes = (int)((added > 0 ? added : LongestAddTime) / Global.Min);
        view.SetShopBuyButton(added > 0, Texts.Format(TextId.AddTime, minutes, Texts.GetText(TextId.Minutes)), TextId.WatchAd);
    }

    private void SetAddTime(double addtime)
    {
        if (type == Type.Tap)
            Data.BeatModel.AddAdsDoubleTapTime(addtime);
        else
            Data.BeatModel.AddAdsDoubleSecTime(addtime);
        GameController.TrackingLogEvent(type == Type.Tap ? "ads_view_double_beat_dj" : "ads_view_double_beat_cocktail");
        view.Celebrate();
        // Shows the new time at once instead of at the next poll.
        SetGaugeBar();
    }
}
