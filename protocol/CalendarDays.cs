namespace Zindora.Protocol;

/// <summary>The check-ins of the two calendars, which the server counts and the game pays day by day from its own tables.</summary>
public static class CalendarDays
{
    /// <summary>The daily calendar's round, which starts again after its last day.</summary>
    public const int Daily = 15;

    /// <summary>The daily calendar's chain of days in a row.</summary>
    public const int Chain = 5;

    /// <summary>The newcomer's check-ins, one a day within <see cref="NewcomerWindow.Days"/>.</summary>
    public const int Newcomer = 7;
}
