using Zindora.Core.Hub;
using Zindora.Core.Text;
using Zindora.Economy;

namespace Zindora.Core.Device;

/// <summary>A reminder for an absent player, due at a local time.</summary>
public sealed record LocalNotification(string Category, string Title, string Body, DateTime Due);

/// <summary>Keeps the pending reminders. One that falls due while the game is minimised goes to the desktop's notifier.</summary>
public sealed class NotificationManager : IDisposable
{
    public const string MutedCategory = "notification.category.mute_1";
    public const string AllOnCategory = "notification.category.allon_1";

    private const int AbsenceTitle = 635;
    private const int AbsenceBody = 636;
    private const int Noon = 12;
    private const int Evening = 17;
    private const int MinutesPast = 5;

    // The title ids of the first week's reminders; each body has the id after its title's.
    private const int Day3Title = 737;
    private const int Day4Title = 739;
    private const int Day5Title = 741;
    private const int FourCheckedTitle = 743;
    private const int Day7Title = 745;
    private const int SixCheckedTitle = 747;

    private readonly List<LocalNotification> pending = [];
    private readonly List<ITimer> timers = [];

    public static NotificationManager Instance => World.Current.Service<NotificationManager>();

    public IReadOnlyList<LocalNotification> Pending => pending;

    public void CancelAllLocalNotifications()
    {
        StopDelivering();
        pending.Clear();
    }

    /// <summary>Replaces all reminders by one for the moment when the offline earnings stop growing.</summary>
    public void SetAbsenceNotifications()
    {
        CancelAllLocalNotifications();
        var beats = Generator.ChangeABC(GameData.Instance.BeatModel.GetRewardBeat(OfflineEarnings.BaseCapSeconds));
        var due = WallClock.Now.AddSeconds(OfflineEarnings.CapSeconds);
        pending.Add(new(MutedCategory, Texts.Format(AbsenceTitle, beats), Texts.GetText(AbsenceBody), due));
    }

    /// <summary>Adds what is left of the reminders of the first week of an account made on that day.</summary>
    public void Set7DayNotifications(DateTime dt)
    {
        Remind(dt, 3, Noon, Day3Title, isMute: true);
        Remind(dt, 4, Evening, Day4Title, isMute: true);
        switch (GameController.Checked7Days, GameController.Remain7Days)
        {
            case (4, >= 1):
                RemindTomorrow(Evening, FourCheckedTitle, isMute: true);
                break;
            case (6, >= 1):
                RemindTomorrow(Noon, SixCheckedTitle, isMute: false);
                return;
            default:
                Remind(dt, 5, Evening, Day5Title, isMute: true);
                break;
        }
        Remind(dt, 7, Noon, Day7Title, isMute: false);

        void RemindTomorrow(int hour, int title, bool isMute) => SetRegistDayNotification(1, hour, MinutesPast, title, title + 1, isMute);

        void Remind(DateTime from, int day, int hour, int title, bool isMute) =>
            SetRegistDayNotification(from, day, hour, MinutesPast, title, title + 1, isMute);
    }

    /// <summary>Adds a reminder some days after today, even for a moment that has passed. Title and body are text ids.</summary>
    public void SetRegistDayNotification(int day, int hour, int min, int title, int body, bool isMute) =>
        Add(Generator.GetAfter_X_Day(WallClock.Now, day, hour, min), title, body, isMute);

    /// <summary>Adds a reminder some days after a date, unless that moment has passed. Title and body are text ids.</summary>
    public void SetRegistDayNotification(DateTime createDate, int day, int hour, int min, int title, int body, bool isMute)
    {
        var due = Generator.GetAfter_X_Day(createDate, day, hour, min);
        if (due >= WallClock.Now)
            Add(due, title, body, isMute);
    }

    /// <summary>No steps run while the game is minimised, so the reminders get timers of their own.</summary>
    public void StartDelivering()
    {
        StopDelivering();
        if (World.Current.Find<IDesktop>() is not { } desktop)
            return;
        var now = WallClock.Now;
        foreach (var note in pending.Where(note => note.Due > now && note.Due < now.AddMonths(1)))
        {
            timers.Add(World.Current.Clock.CreateTimer(
                _ => desktop.Notify(note.Title, note.Body, note.Category == MutedCategory), null,
                note.Due - now, Timeout.InfiniteTimeSpan));
        }
    }

    public void StopDelivering()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    void IDisposable.Dispose() => StopDelivering();

    private void Add(DateTime due, int title, int body, bool isMute) =>
        pending.Add(new(isMute ? MutedCategory : AllOnCategory, Texts.GetText(title), Texts.GetText(body), due));
}
