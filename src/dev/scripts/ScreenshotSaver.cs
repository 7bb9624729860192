using Zindora.Engagement.Photo;

namespace Zindora.Dev.Scripts;

/// <summary>Saves the view into the data folder when P is pressed.</summary>
public sealed class ScreenshotSaver : Component
{
    public static void ScreenShotSave()
    {
        var path = Launch.Current.Data.PathOf($"{WallClock.Now:yyyy-MM-dd_HH-mm-ss}.png");
        if (TrySave(path))
            DebugX.Log($"Save Complete Screen Shot - {path}");
    }

    /// <summary>Writes the view as a PNG, or warns why it could not.</summary>
    internal static bool TrySave(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, Png.Encode(Sharing.CaptureScreenshot()), ownerOnly: false);
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            DebugX.LogWarning($"{path} was not saved: {error.Message}");
            return false;
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Current.WasKeyPressed(Key.P))
            ScreenShotSave();
    }
}
