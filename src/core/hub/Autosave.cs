using Zindora.Core.Device;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;

namespace Zindora.Core.Hub;

/// <summary>Gets the running club onto the disk, and notices when it has stood still.</summary>
public sealed class Autosave(OfflineEarnings offline) : SceneSingleton<Autosave>
{
    // A killed game may lose five seconds at most, and the disk needs a part of them.
    public const double FlushSeconds = 4;

    // Not the present: a sleeping machine reports its pause only on waking, and a minimised game may be closed hours later.
    private DateTime lastRunning = WallClock.Now;
    private bool isPaused;

    /// <summary>Writes what lags behind and then flushes, so that the disk never holds a purchase without its price.</summary>
    public void Flush()
    {
        if (!GameController.UseSave)
            return;
        WriteBeats();

        // An offer not yet taken must come again if the game ends now.
        if (!offline.IsOfferOpen)
            StoredDate.Always.Write(ConstKey.LastGameTime, lastRunning);
        Store.Flush();
    }

    /// <summary>
    /// Sends what has just happened to the disk without waiting for it, with what lags behind where a club runs. Code that replaces
    /// the whole store, and nothing else, flushes the store itself.
    /// </summary>
    public static void Now()
    {
        if (Instance is { } autosave)
            autosave.Flush();
        else
            Store.Flush();
    }

    /// <summary>
    /// Writes as <see cref="Now"/> does, with the beat total even where no club runs, such as on a visit: for what only the game in
    /// play does. Elsewhere outside the club, during start-up for one, the beat model may not be the stored game's.
    /// </summary>
    public static void NowInPlay()
    {
        if (Instance is null)
            WriteBeats();
        Now();
    }

    /// <summary>Writes as <see cref="Now"/> does and waits for the disk: for what must be there before the game goes on.</summary>
    /// <returns>Whether the disk has it. While saving fails it does not, and nothing that depends on it may go ahead.</returns>
    public static bool Keep()
    {
        Now();
        return Store.WaitUntilWritten();
    }

    /// <summary>The player may be leaving: saves, and sets up the reminders.</summary>
    public void LastGameTimeSaveCheck()
    {
        Flush();
        if (!GameController.UseSave)
            return;
        var reminders = NotificationManager.Instance;
        if (!GameSettings.Current.isOnGameAlert)
        {
            reminders.CancelAllLocalNotifications();
            return;
        }
        reminders.SetAbsenceNotifications();
        if (GameController.Instance?.createDateTime is { } created)
            reminders.Set7DayNotifications(created);
    }

    // The beat total lags behind in the model, which writes it only every few seconds.
    private static void WriteBeats() => Saved.SetBeats(SaveKey.Beat, GameData.Instance.BeatModel.Amount.Value);

    protected override void OnStart() => ScheduleRepeating(FlushSeconds, FlushSeconds, Flush);

    protected override void OnUpdate() => lastRunning = WallClock.Now;

    // Without focus the club plays on, so coming back to it earns nothing extra.
    protected override void OnFocus(bool focused)
    {
        if (!focused && !isPaused)
            LastGameTimeSaveCheck();
    }

    protected override void OnPause(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        if (paused)
        {
            LastGameTimeSaveCheck();
            NotificationManager.Instance.StartDelivering();
            return;
        }
        var away = WallClock.Now - lastRunning;
        lastRunning = WallClock.Now;
        if (GameController.UseSave)
            offline.Resume(away);
    }

    // Quitting and leaving the scene both end here, while the managers are still there to be asked.
    protected override void OnDisable() => LastGameTimeSaveCheck();
}
