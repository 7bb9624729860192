namespace Zindora.Protocol;

/// <summary>Asks about, or checks in to, the daily calendar on the device's local date.</summary>
public sealed record Attendance_PostData
{
    public int user_id;
    public string client_time = "";
}

/// <summary>The state of the daily calendar and of its chain of days in a row.</summary>
public sealed record Attendance_ReturnData
{
    public int user_id;
    public int attendance_day;
    public int chain_day;

    /// <summary><see cref="WireText.Yes"/> while today's check-in is open.</summary>
    public string active = "";
}

/// <summary>Asks about, or checks in to, the newcomer's calendar on the device's local date.</summary>
public sealed record Attendance_7Day_PostData
{
    public int user_id;
    public string client_time = "";
}

/// <summary>The state of the newcomer's 7-day calendar.</summary>
public sealed record Attendance_7Day_ReturnData
{
    public int user_id;
    public int attendance_day;

    /// <summary><see cref="WireText.Yes"/> while today's check-in is open.</summary>
    public string active = "";
    public string create_date = "";
    public string update_date = "";
}
