using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Core.StartUp;
using Zindora.Core.Text;
using Zindora.Economy;

namespace Zindora.Core;

/// <summary>The one component that lives through every scene: it starts the device's services, turns the day and logs analytics.</summary>
public sealed partial class GameController : SceneSingleton<GameController>
{
    public const int DailyMiniGameCoins = 3;
    private const double FirstEventsDelay = 0.1;
    private const double GalleryDelay = 1;

    public static IReadOnlyList<string> PermissionList { get; } =
        ["android.permission.WRITE_EXTERNAL_STORAGE", "android.permission.READ_EXTERNAL_STORAGE"];

    /// <summary>When the account was made; null until the server has said.</summary>
    public DateTime? createDateTime { get; set; }

    /// <summary>Called by every scene that a run can begin with.</summary>
    public static void EnsureCreated()
    {
        if (Instance is null)
            World.Current.Scenes.Persistent.AddChild(nameof(GameController)).Add(new GameController());
    }

    /// <summary>Makes the player's state ready for the club scene.</summary>
    public static void OnLoad_MainScene()
    {
        TimeSetting();
        GameData.Instance.InitData();
    }

    /// <summary>Starts the daily values again if the day has changed since they last were, and says whether it had.</summary>
    public static bool TimeSetting()
    {
        if (!Store.Has(ConstKey.PrevLoginTime))
        {
            StoredDate.Always.Write(ConstKey.PrevLoginTime, WallClock.Now);
            TodayFirstLogin = true;
            return false;
        }
        if (StoredDate.Always.ReadDay(ConstKey.PrevLoginTime) is not { } previous || WallClock.Now.Date <= previous)
            return false;

        GameData.Instance.ResetMissionData();
        StoredDate.Always.Write(ConstKey.TodayResetTime, WallClock.Now);
        StoredDate.Always.Write(ConstKey.PrevLoginTime, WallClock.Now);
        Store.SetInt(ConstKey.AdsOneDaySevenViewCnt, 0);
        Store.SetInt(ConstKey.MiniGameCoin, DailyMiniGameCoins);
        Store.SetInt(SaveKey.ChristmasFeverCount, 0);
        TodayFirstLogin = true;
        return true;
    }

    /// <summary>Logs an analytics event. While analytics is not allowed or not started, the event is dropped.</summary>
    public static void TrackingLogEvent(string eventName)
    {
        if (Flags.isTrackingInit && Generator.CanTrackingEventLog())
            AttributionEvents.LogEvent(eventName.ToLowerInvariant());
    }

    public static bool InternetReachable() => ServerManager.IsReachable;

    public static void AppQuit() => World.Current.Quit();

    public static bool HasAdsFree() => false;

    public static bool HasPopupAdsFree() => false;

    public static bool DontShowAdsFreeItem() => true;

    /// <summary>The permissions still to be asked for: none, as a desktop grants them all.</summary>
    public static string[] PermissionCheck() => [];

    /// <summary>Tells the callback whether the permissions were granted.</summary>
    public static void RequestPermissions(IReadOnlyList<string> PermissionList, Action<bool> ResultAction) =>
        ResultAction(!PermissionList.Intersect(PermissionCheck()).Any());

    /// <summary>A native layer names the device.</summary>
    public static void CreateUUId(string uuid) => LogoController.Instance?.AfterCreateUUID(uuid);

    /// <summary>A native layer names the country.</summary>
    public static void SetLocaleCountryCode(string code) => LogoController.Instance?.AfterSetLocaleCountryCode(code);

    /// <summary>A native layer's reply to saving a photo.</summary>
    public static void AfteriOSCapture(string result) => EventType_iOS.AfterPhotoSave.Send(result == "1");

    public void AfteriOSGalleryCreate() => After(Wait.Seconds(GalleryDelay), () => EventType_iOS.AfterPhotoSave.Send(true));

    /// <summary>Starts analytics, once a run.</summary>
    public void TrackingInit()
    {
        if (Flags.isTrackingInit)
            return;
        if (!Generator.CanTrackingEventLog())
        {
            FirstUser = false;
            return;
        }
        Flags.isTrackingInit = true;
        After(Wait.Seconds(FirstEventsDelay), () =>
        {
            TrackingLogEvent("load_open");
            if (FirstUser)
                TrackingLogEvent("unlock_jazz");
            FirstUser = false;
        });
    }

    // Here, because a reminder may fall due in any scene. The club hears of the pause next, and renews them.
    protected override void OnPause(bool paused)
    {
        if (paused)
            NotificationManager.Instance.StartDelivering();
        else
            NotificationManager.Instance.StopDelivering();
    }

    protected override void OnCreate()
    {
        GameSettings.Current.Load();
        if (!Store.Has(ConstKey.GameServiceInit))
        {
            GameServices.SignIn();
            Store.SetBool(ConstKey.GameServiceInit, true);
        }
        NotificationManager.Instance.CancelAllLocalNotifications();

        if (World.Current.Scenes.ActiveIndex == SceneIndex.Club)
        {
            OnLoad_MainScene();
            MultiText.Instance.Init();
            return;
        }
        EventMessageGame.Instance.ClearAll();
        EventMessageUI.Instance.ClearAll();
        EventMessageMC.Instance.ClearAll();
        EventMessageiOS.Instance.ClearAll();
    }
}
