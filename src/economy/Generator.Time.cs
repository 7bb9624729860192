using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Protocol;

namespace Zindora.Economy;

// The time base of every stored end time.
public static partial class Generator
{
    private const int LongAgoDays = 30;
    private const int JustNowMinutes = 5;
    private const int MinutesAgoText = 846;
    private const int HoursAgoText = 847;
    private const int DaysAgoText = 848;
    private const int LongAgoText = 849;
    private const int JustNowText = 874;

    /// <summary>Seconds since 1970 on the local wall clock. This is not Unix time: a change of time zone moves it.</summary>
    public static double GetTime(double addSec = 0) => (WallClock.Now - DateTime.UnixEpoch).TotalSeconds + addSec;

    public static TimeSpan GetRemainTime(double endtime) => TimeSpan.FromSeconds(endtime) - TimeSpan.FromSeconds(GetTime());

    public static TimeSpan GetRemainMidnightTime() => TimeSpan.FromDays(1) - WallClock.Now.TimeOfDay;

    /// <summary>The share of a span of time that is still ahead.</summary>
    public static float GetFillAmount(double starttime, double endtime) => (float)(endtime - GetTime()) / (float)(endtime - starttime);

    public static DateTime GetAfter_X_Day(DateTime dt, int addDay, int hour, int min) => dt.Date + new TimeSpan(addDay, hour, min, 0);

    /// <summary>The whole days left of the ten that began on the given day, as the server writes it.</summary>
    /// <exception cref="InvalidDataException">The server's day cannot be read.</exception>
    public static int GetDayGap(string a_day) => (StoredDate.FromServerDay(a_day).AddDays(NewcomerWindow.Days) - WallClock.Now).Days;

    /// <summary>How long ago a moment in UTC was, in words.</summary>
    public static string GetElapseTimeString(DateTime time)
    {
        var age = WallClock.UtcNow - time;
        return age switch
        {
            { Days: >= LongAgoDays } => Texts.GetText(LongAgoText),
            { Days: >= 1 } => Texts.Format(DaysAgoText, age.Days),
            { Hours: >= 1 } => Texts.Format(HoursAgoText, age.Hours),
            { Minutes: < JustNowMinutes } => Texts.GetText(JustNowText),
            _ => Texts.Format(MinutesAgoText, age.Minutes),
        };
    }
}
