using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Engagement.Tutorial;

namespace Zindora.Core.StartUp;

// The steps that fill the gauge: the sound bundle and the club scene.
public sealed partial class LogoController
{
    private const string BundleCacheFolder = "cache";
    private const double ReloadDelay = 2;
    private const double StepSeconds = 1;

    public void AssetBundleError(string error)
    {
        Log.Warning($"{sound2_url} => {error}");
        AssetBundleDialog.Value = StartUpMessage.BundleFailed;
    }

    /// <summary>Tries the download again and nothing else: start-up has gone on meanwhile.</summary>
    public void OnClick_AssetBundleReload()
    {
        AssetBundleDialog.Value = null;
        After(Wait.Seconds(ReloadDelay), () => Run(Download(onProgress: null)));
    }

    /// <summary>A tutorial that was left after its purchases could not be finished, so it starts again without them.</summary>
    private static void TutorialBugCheck()
    {
        if (Saved.GetInt(SaveKey.TutorialCheck, TutorialStep.Finished) is < TutorialStep.Welcome or > TutorialStep.OpenBar)
            return;
        var hasCocktail = Saved.GetInt(SaveKey.CocktailLv(1)) > 0;
        var hasCluber = PurchaseText.Stored()?.Contains(PurchaseText.Bought) == true;
        if (hasCocktail)
        {
            Saved.Delete(SaveKey.CocktailLv(1));
            Saved.Delete(SaveKey.CocktailBonus(1));
        }
        if (hasCluber)
            Saved.Delete(SaveKey.Cluber);
        if (hasCocktail || hasCluber)
            Saved.Set(SaveKey.TutorialCheck, TutorialStep.Welcome);
    }

    private IEnumerator<Wait> LoadAssetBundle()
    {
        ShowProgress(0);
        LoadingDescription.Value = "Asset Loading...";
        yield return Wait.For(Download(ShowProgress));
        LoadMainScene();
    }

    private IEnumerator<Wait> Download(Action<float>? onProgress, string? address = null)
    {
        address ??= sound2_url;
        var download = SoundBundleDownload.Start(address, keptSounds ?? new SoundBundleCache(Launch.Current.Data.PathOf(BundleCacheFolder)));
        while (!download.IsDone)
        {
            onProgress?.Invoke(download.Progress);
            yield return Wait.NextStep;
        }

        if (download.Bundle is null)
        {
            AssetBundleError($"{download.Error}");

            // The game ships the same sounds: until a reload brings the server's, the club plays those.
            if (address != SoundBundleDownload.BuiltInAddress)
                yield return Wait.For(Download(onProgress: null, SoundBundleDownload.BuiltInAddress));
            yield break;
        }
        try
        {
            AudioContainer.Instance.SetAudioClip(download.Bundle);
        }
        catch (InvalidDataException error)
        {
            ServerManager.Instance.SaveErrorLog($"AssetBundleError!! : {error}");
        }
    }

    private IEnumerator<Wait> LoadScene()
    {
        TutorialBugCheck();
        yield return Wait.EndOfFrame;
        foreach (var (step, load) in new (string, Action)[]
        {
            ("Load Game Data.", LoadGame),
            ("Load Language Data.", MultiText.Instance.Init),
        })
        {
            LoadingDescription.Value = step;
            if (!TryLoad(load))
                yield break;
            yield return Wait.Seconds(StepSeconds);
        }
        LoadingDescription.Value = "Loading...";
        yield return Wait.For(FillGauge(World.Current.Scenes.Load(destination, allowActivation: false)));
    }

    private static void LoadGame()
    {
        GameController.OnLoad_MainScene();
        // The field is not linked to its chapter until the club starts.
        WarmUp.Club(GameData.Instance.OpeningFieldChapter);
    }

    private bool TryLoad(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception error) when (error is LaunchException or KeyNotFoundException)
        {
            Log.Exception(error);
            SetBlockDialog(StartUpMessage.DamagedFiles(error.Message));
            return false;
        }
    }

    // The bar chases the real progress, and the club opens only when it is seen to be full.
    private IEnumerator<Wait> FillGauge(SceneLoad load)
    {
        for (var timer = 0f; GaugeBar.Value < 1;)
        {
            yield return Wait.NextStep;
            timer += GameTime.Delta;
            var goal = load.IsReady ? 1 : load.Progress;
            GaugeBar.Value = float.Lerp(GaugeBar.Value, goal, Math.Min(timer, 1));
            GaugeText.Value = Percent(goal);
            if (GaugeBar.Value >= goal)
                timer = 0;
        }
        load.AllowActivation = true;
    }
}
