using R3;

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
        // TODO(#10): if (AdsManager.Instance is { } ads && !GameController.IsEventVersion) { if (!ads.IsRewardInit) ads.RewardAdsInitailze();
        // if (!ads.IsInterInit) ads.InterAdsInitailze(); }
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
