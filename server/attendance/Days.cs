using Zindora.Server.Hosting;

namespace Zindora.Server.Attendance;

/// <summary>Converts between the wire's dates and the day numbers that the server counts with.</summary>
internal static class Days
{
    /// <summary>The day number of a date in a request; anything else refuses the call.</summary>
    public static int Parse(string text)
    {
        CallRefusedException.ThrowUnless(DateOnly.TryParseExact(text, WireText.DateFormat, out var date));
        return date.DayNumber;
    }

    public static string ToText(int day) => DateOnly.FromDayNumber(day).ToString(WireText.DateFormat);
}
