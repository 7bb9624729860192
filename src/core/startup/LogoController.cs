using R3;
using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Protocol;

namespace Zindora.Core.StartUp;

/// <summary>
/// Leads from launch to the club: data check, version, sounds, login, a first run's restore, and the loading of the scene.
/// </summary>
public sealed partial class LogoController(bool modeSelect) : SceneSingleton<LogoController>
{
    private const int HasRun = 1;

    private string sound2_url = SoundBundleDownload.BuiltInAddress;
    private SoundBundleCache? keptSounds;
    private int destination = SceneIndex.Club;
    private bool FirstRun;
    private bool isOffline;
    private bool isVersionBlock;

    /// <summary>Whether the developer has yet to choose between the test mode and the real game.</summary>
    public ReactiveProperty<bool> IsChoosingMode { get; } = new(modeSelect);

    /// <summary>The step under way; empty before the first.</summary>
    public ReactiveProperty<string> LoadingDescription { get; } = new("");
    public ReactiveProperty<float> GaugeBar { get; } = new();
    public ReactiveProperty<string> GaugeText { get; } = new("");

    /// <summary>Why start-up has stopped for good, once it has.</summary>
    public ReactiveProperty<StartUpMessage?> BlockDialog { get; } = new();

    /// <summary>Set while the sounds are missing. Start-up does not wait for it.</summary>
    public ReactiveProperty<StartUpMessage?> AssetBundleDialog { get; } = new();

    public static void RealSaveReset()
    {
        Log.Info("Reset Data");
        SavedGame.Wipe();
    }

    public void StartTestVersion() => Begin(saving: false);

    public void StartSaveVersion() => Begin(saving: true);

    /// <summary>The test mode, but into the developer's own scene.</summary>
    public void StartWorkshop()
    {
        destination = SceneIndex.Workshop;
        StartTestVersion();
    }

    public void SetBlockDialog(StartUpMessage message) => BlockDialog.Value = message;

    /// <summary>The block dialog's only button.</summary>
    public void OnClickExit()
    {
        if (isVersionBlock)
            Links.Open(Links.StorePage);
        else
            GameController.AppQuit();
    }

    /// <summary>For a platform whose native layer supplies the device id; a desktop has it at once.</summary>
    public void AfterCreateUUID(string uuid)
    {
        Log.Info("AfterCreateUUID");
        Store.SetText(ConstKey.DeviceId, uuid);
        VersionCheck();
    }

    /// <summary>Likewise for the country, which goes before the data check.</summary>
    public void AfterSetLocaleCountryCode(string code)
    {
        Log.Info($"Country Code : {code}");
        Connect(isChina: code == "CN");
    }

    protected override void OnStart()
    {
        if (!modeSelect)
            StartSaveVersion();
    }

    private void Begin(bool saving)
    {
        GameController.UseSave = GameController.ServiceVersion = saving;
        if (!saving)
            Store.BeginScratch();
        IsChoosingMode.Value = false;
        // Read while the server is still being asked where the sounds are.
        keptSounds = new SoundBundleCache(Launch.Current.Data.PathOf(BundleCacheFolder)).ReadKept();
        Connect(isChina: false);
    }

    private void Connect(bool isChina)
    {
        ServerManager.Instance.SetMainURL(isChina);
        ServerManager.CheckReachable(DataCheck);
    }

    private void DataCheck(bool isOnline)
    {
        isOffline = !isOnline;
        if (Store.GetInt(ConstKey.Run) != HasRun)
        {
            if (isOffline)
            {
                SetBlockDialog(StartUpMessage.NoInternet);
                return;
            }
            FirstRun = !Store.GetBool(ConstKey.GetFacebookData);
        }
        if (Store.GetText(ConstKey.DeviceId) is { Length: > 0 } inUse)
            Launch.Current.Data.KeepDeviceId(inUse);
        else
            Store.SetText(ConstKey.DeviceId, Launch.Current.Data.DeviceId);
        VersionCheck();
    }

    private void VersionCheck()
    {
        if (isOffline)
        {
            LoadSounds();
            return;
        }
        var server = ServerManager.Instance;
        server.VersionCheck(reply =>
        {
            isVersionBlock = reply.version > GameVersion.Number;
            if (isVersionBlock)
                SetBlockDialog(StartUpMessage.NewVersion);
            else
                server.GetAssetBundleURL(UseAddresses, GoOnOffline(LoadSounds));
        }, GoOnOffline(LoadSounds));

        void UseAddresses(GetAssetbundleURL_ReturnData addresses)
        {
            if (addresses.sound2 is not "")
                sound2_url = addresses.sound2;
            LoadSounds();
        }

        void LoadSounds() => Run(LoadAssetBundle());
    }

    private void LoadMainScene()
    {
        ShowProgress(0);
        LoadingDescription.Value = "Connect Server";
        if (isOffline)
            AfterLogin();
        else
            GameController.Current.ServerLogin(AfterLogin, GoOnOffline(AfterLogin));
    }

    private void AfterLogin()
    {
        if (FirstRun && GameController.UseSave)
            ServerManager.Instance.LoadGameData(Restore, StopFirstRun);
        else if (GameController.UseSave && LostValues.Find() && !isOffline)
            ServerManager.Instance.LoadGameData(TakeLostValues, () => Run(LoadScene()));
        else
            Run(LoadScene());
    }

    // Before the club reads the game, so that it shows what the server gives back.
    private void TakeLostValues(SaveGameData copy)
    {
        LostValues.TakeFrom(copy);
        Run(LoadScene());
    }

    private void Restore(SaveGameData save)
    {
        if (GameSnapshot.IsNone(save))
        {
            Log.Info("First Game User");
            GameController.FirstUser = true;
        }
        else if (GameSnapshot.SavedAt(save) is { } savedAt && GameSnapshot.Restore(save))
        {
            Log.Info("Load Data Complete");
            StoredDate.Always.Write(ConstKey.PrevLoginTime, savedAt);
            GameController.IsReturnUser = true;
        }
        else
        {
            SetBlockDialog(StartUpMessage.DamagedSave);
            return;
        }
        Store.SetInt(ConstKey.Run, HasRun);
        Store.Flush();
        Run(LoadScene());
    }

    // A first run must not go on without the server: its empty game would later be saved over the player's real one.
    private Action GoOnOffline(Action next) => () =>
    {
        isOffline = true;
        if (FirstRun)
            StopFirstRun();
        else
            next();
    };

    // Whatever went wrong, the player is told whether it was the connection, the server or the room on its disk.
    private void StopFirstRun() => SetBlockDialog(
        ServerManager.IsFull ? StartUpMessage.DiskFull : ServerManager.IsReachable ? StartUpMessage.ServerError : StartUpMessage.NoInternet);

    private void ShowProgress(float share) => (GaugeBar.Value, GaugeText.Value) = (share, Percent(share));

    private static string Percent(float share) => $"{(int)(share * 100)}%";
}
