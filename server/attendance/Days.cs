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
    /// <remarks>
    /// The day of the last check-in stands for itself on whatever day it comes: it is that check-in asked for again by a game whose
    /// answer was lost, which must hear of it and not spend the day it arrives on. A clock set back to just that day finds it taken.
    /// </remarks>
    /// <param name="lastDay">The day of the last check-in as stored, if there has been one.</param>
    public static int Judge(Call call, string text, int? lastDay) =>
        Parse(text) is var day && (Math.Abs(day - call.Today) <= Leeway || (day == lastDay && !IsAhead(call, day))) ? day : call.Today;

    /// <summary>
    /// The last day checked in, as it counts for a check-in on <paramref name="today"/>. One after the server's tomorrow can only
    /// have come from a clock set ahead on a server that shared it, such as the game's own: it counts as the day before, so that it
    /// blocks nothing and the check-in then made writes a true day again.
    /// </summary>
    public static int TrueLastDay(Call call, int lastDay, int today) => IsAhead(call, lastDay) ? today - 1 : lastDay;

    private static bool IsAhead(Call call, int day) => day > call.Today + Leeway;

    public static string ToText(int day) => DateOnly.FromDayNumber(day).ToString(WireText.DateFormat);
}
