using Zindora.Server.Hosting;

namespace Zindora.Server.Attendance;

/// <summary>Converts between the wire's dates and the day numbers that the server counts with.</summary>
internal static class Days
{
    /// <summary>How far a game's date may stand from the server's: a day either way, for the time zones between them.</summary>
    private const int Leeway = 1;

    /// <summary>The day number of a date in a request; anything else refuses the call.</summary>
    public static int Parse(string text)
    {
        CallRefusedException.ThrowUnless(DateOnly.TryParseExact(text, WireText.DateFormat, out var date));
        return date.DayNumber;
    }

    /// <summary>
    /// The day that a check-in counts for: the game's own, unless its clock is plainly wrong. A clock set a year ahead must not
    /// spend that year's check-ins, nor one set back claim past days again.
    /// </summary>
    public static int Judge(Call call, string text) => Parse(text) is var day && Math.Abs(day - call.Today) <= Leeway ? day : call.Today;

    /// <summary>
    /// The last day checked in, as it counts for a check-in on <paramref name="today"/>. One after the server's tomorrow can only
    /// have come from a clock set ahead on a server that shared it, such as the game's own: it counts as the day before, so that it
    /// blocks nothing and the check-in then made writes a true day again.
    /// </summary>
    public static int TrueLastDay(Call call, int lastDay, int today) => lastDay > call.Today + Leeway ? today - 1 : lastDay;

    public static string ToText(int day) => DateOnly.FromDayNumber(day).ToString(WireText.DateFormat);
}
