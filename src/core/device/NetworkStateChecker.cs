using R3;
using Zindora.Shop.Ads;

namespace Zindora.Core.Device;

/// <summary>Keeps the club scene told whether the game server can be reached.</summary>
public sealed class NetworkStateChecker : SceneSingleton<NetworkStateChecker>
{
    private const double CheckSeconds = 1;

    private readonly ReactiveProperty<bool> reachable = new();

    /// <summary>The checker's last finding; in a scene without one, a fresh answer.</summary>
    public static bool IsOnline => Instance?.reachable.Value ?? GameController.InternetReachable();

    public ReadOnlyReactiveProperty<bool> InternetReachable => reachable;

    /// <summary>Starts whichever kind of ad is not yet started.</summary>
    public static void PrepareAds()
    {
        if (AdsManager.Instance is not { } ads || GameController.IsEventVersion)
            return;
        ads.RewardAdsInitailze();
        ads.InterAdsInitailze();
    }

    protected override void OnCreate()
    {
        reachable.Value = GameController.InternetReachable();
        ScheduleRepeating(CheckSeconds, CheckSeconds, Check);
    }

    private void Check()
    {
        reachable.Value = GameController.InternetReachable();
        if (reachable.Value)
            PrepareAds();
    }
}
