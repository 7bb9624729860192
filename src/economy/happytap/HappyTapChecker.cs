using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Text;

namespace Zindora.Economy.HappyTap;

/// <summary>Whether holding the pointer taps by itself, and if not, whether an ad may switch that on.</summary>
public enum HappyTapState
{
    Active = 0,
    Cooltime = 1,
    CanAdsView = 2,
}

/// <summary>Keeps the time of happy tap, which an ad grants for a while and an offer for good.</summary>
public sealed class HappyTapChecker : SceneSingleton<HappyTapChecker>
{
    private const int NameText = 397;
    private const string Icon = "shop/main_shop_star02_thum";

    private readonly StoredTime start = new("happytap_start_time");
    private readonly StoredTime activeEnd = new("happytap_active_end_time");
    private readonly StoredTime coolEnd = new("happytap_cool_end_time");

    public static double activeTimeSec => GameController.ServiceVersion ? 180 : 5;

    /// <summary>It counts from the ad, so it includes the active time.</summary>
    public static double coolTimeSec => GameController.ServiceVersion ? 43_200 : 15;

    public HappyTapState State =>
        PurchasedHappyTap || activeEnd.IsAhead ? HappyTapState.Active : coolEnd.IsAhead ? HappyTapState.Cooltime : HappyTapState.CanAdsView;

    public bool PurchasedHappyTap { get; private set; }
    public double StartTime => start.Value;
    public double ActiveEndTime => activeEnd.Value;
    public double CoolEndTime => coolEnd.Value;

    public void Init()
    {
        PurchasedHappyTap = Saved.GetBool(SaveKey.PurchasedAutoTouch);
        if (PurchasedHappyTap)
            return;
        EventType_Game.AdsEnd.WhileAlive(this, AdsEnd);
        start.Load();
        activeEnd.Load();
        coolEnd.Load();

        // The notices are set up after this.
        After(Wait.NextStep, ShowCountdown);
    }

    public void AfterAdsView()
    {
        var now = Generator.GetTime();
        SetTimes(now, now + activeTimeSec, now + coolTimeSec);
        ShowCountdown();
    }

    /// <summary>Switches it on for good. The offer that grants it stores that.</summary>
    public void AfterPurchase() => PurchasedHappyTap = true;

    private void AdsEnd(object[] args)
    {
        var length = (double)args[0];
        if (!PurchasedHappyTap)
            SetTimes(StartTime + length, ActiveEndTime + length, CoolEndTime + length);
    }

    private void SetTimes(double started, double activeUntil, double coolUntil) =>
        (start.Value, activeEnd.Value, coolEnd.Value) = (started, activeUntil, coolUntil);

    private void ShowCountdown()
    {
        if (activeEnd.IsAhead)
            Notice.Countdown(Pictures.Get(Icon), static () => MultiText.Instance.GetText(NameText), NameText, ActiveEndTime);
    }
}
