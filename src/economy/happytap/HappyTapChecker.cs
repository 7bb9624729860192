using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Ui.Notices;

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

    private readonly StoredCycle times = new("happytap", static () => activeTimeSec, static () => coolTimeSec);

    public static double activeTimeSec => GameController.ServiceVersion ? 180 : 5;

    /// <summary>It counts from the ad, so it includes the active time.</summary>
    public static double coolTimeSec => GameController.ServiceVersion ? 43_200 : 15;

    public HappyTapState State =>
        PurchasedHappyTap || times.ActiveEnd.IsAhead ? HappyTapState.Active
        : times.CoolEnd.IsAhead ? HappyTapState.Cooltime
        : HappyTapState.CanAdsView;

    public bool PurchasedHappyTap { get; private set; }
    public double StartTime => times.Start.Value;
    public double ActiveEndTime => times.ActiveEnd.Value;
    public double CoolEndTime => times.CoolEnd.Value;

    public void Init()
    {
        PurchasedHappyTap = Saved.GetBool(SaveKey.PurchasedAutoTouch);
        if (PurchasedHappyTap)
            return;
        EventType_Game.AdsEnd.WhileAlive(this, AdsEnd);
        times.Load();

        // The notices are set up after this.
        After(Wait.NextStep, ShowCountdown);
    }

    public void AfterAdsView()
    {
        times.Begin(activeTimeSec, coolTimeSec);
        ShowCountdown();
    }

    /// <summary>Switches it on for good. The offer that grants it stores that.</summary>
    public void AfterPurchase() => PurchasedHappyTap = true;

    private void AdsEnd(object[] args)
    {
        if (!PurchasedHappyTap)
            times.Postpone((double)args[0]);
    }

    private void ShowCountdown()
    {
        if (times.ActiveEnd.IsAhead)
            Notice.Countdown(Pictures.Get(Icon), static () => Texts.GetText(NameText), NameText, ActiveEndTime);
    }
}
