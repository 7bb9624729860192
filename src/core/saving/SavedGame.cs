using Zindora.Core.Hub;
using Zindora.Core.Scenes;
using Zindora.Protocol;

namespace Zindora.Core.Saving;

/// <summary>
/// Replaces the whole stored game under a running club. Saving is switched off, so the old game cannot write itself back.
/// </summary>
public static class SavedGame
{
    /// <summary>Restores the server's copy and goes through start-up again. False, with nothing changed, for a damaged copy.</summary>
    public static bool LoadFromCloud(SaveGameData save)
    {
        if (!GameSnapshot.Restore(save))
            return false;
        GameController.UseSave = false;
        World.Current.Scenes.Load(SceneIndex.StartUp);
        return true;
    }

    /// <summary>
    /// Takes what damage reset here from the server's copy, and goes through start-up again, since the club in play holds the
    /// reset values. Saving is off meanwhile, so that the club cannot write them back.
    /// </summary>
    public static void TakeLostValues(SaveGameData copy)
    {
        Autosave.Now();
        LostValues.TakeFrom(copy);
        GameController.UseSave = false;
        World.Current.Scenes.Load(SceneIndex.StartUp);
    }

    /// <summary>Deletes every stored setting, on disk too. Nothing is saved afterwards, so the caller must quit or restart.</summary>
    public static void Wipe()
    {
        GameController.UseSave = false;
        Store.DeleteAll();
        Store.Flush();
    }
}
