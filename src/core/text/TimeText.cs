namespace Zindora.Core.Text;

/// <summary>Every way in which the game writes a length of time. A clock stops at zero, and counts days as hours.</summary>
public static class TimeText
{
    /// <summary>"04:59", or "01:04:59" from an hour up.</summary>
    public static string Clock(TimeSpan time) => Digits(time, ":", showsHours: time.TotalHours >= 1);

    /// <summary>"04 : 59", as buttons count down.</summary>
    public static string SpacedClock(TimeSpan time) => Digits(time, " : ", showsHours: time.TotalHours >= 1);

    /// <summary>"00:04:59".</summary>
    public static string LongClock(TimeSpan time) => Digits(time, ":", showsHours: true);

    /// <summary>"1h 4m", with the units of the player's language.</summary>
    public static string ToTheMinute(TimeSpan time) => time.TotalHours >= 1 ? $"{Hours(time)} {Minutes(time)}" : Minutes(time);

    /// <summary>"1h4m59s", likewise.</summary>
    public static string ToTheSecond(TimeSpan time) =>
        (time.TotalHours >= 1 ? Hours(time) : "")
        + (time.TotalMinutes >= 1 ? Minutes(time) : "")
        + time.Seconds + Texts.GetText(TextId.Seconds);

    private static string Hours(TimeSpan time) => (int)time.TotalHours + Texts.GetText(TextId.Hours);

    private static string Minutes(TimeSpan time) => time.Minutes + Texts.GetText(TextId.Minutes);

    private static string Digits(TimeSpan time, string colon, bool showsHours)
    {
        if (time < TimeSpan.Zero)
            time = TimeSpan.Zero;
        return showsHours
            ? $"{(int)time.TotalHours:00}{colon}{time.Minutes:00}{colon}{time.Seconds:00}"
            : $"{time.Minutes:00}{colon}{time.Seconds:00}";
    }
}
