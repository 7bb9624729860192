/*
 * Keeps one row per account with the count, the chain and the last day, and derives the rest when
 * asked. Both calls first settle which day counts through Days.Judge, then Look works out the
 * state, and CheckIn adds one to what Look returned.
 */
using Zindora.Server.Hosting;

namespace Zindora.Server.Attendance;

/// <summary>The endless calendar of 15 check-ins, with its chain of 5 days in a row.</summary>
internal static class DailyCalendar
{
    public static void Map(CallTable calls)
    {
        calls.Owned<Attendance_PostData>(CallPath.AttendanceCheck, (call, request) => Look(call, Day(call, request)));
        calls.Owned<Attendance_PostData>(CallPath.Attendance, (call, request) => CheckIn(call, Day(call, request)));
    }

    private static int? LastDay(Call call) =>
        call.Db.Row<int?>($"SELECT last_day FROM daily_check_ins WHERE account = {call.Account}", row => row.GetInt32(0));

    private static int Day(Call call, Attendance_PostData request) => Days.Judge(call, request.client_time, LastDay(call));

    private static Attendance_ReturnData Look(Call call, int today)
    {
        // An account without a row reads as zeros, so its first check-in is open.
        var (days, chain, lastDay) = call.Db.Row(
            $"SELECT days, chain, last_day FROM daily_check_ins WHERE account = {call.Account}",
            row => (row.GetInt32(0), row.GetInt32(1), Days.TrueLastDay(call, row.GetInt32(2), today)));
        if (today <= lastDay)
            return new() { user_id = call.Account, attendance_day = days, chain_day = chain, active = WireText.No };

        // A full row stays on show for the rest of its day and starts again with the next check-in.
        return new()
        {
            user_id = call.Account,
            attendance_day = days % CalendarDays.Daily,
            chain_day = today == lastDay + 1 ? chain % CalendarDays.Chain : 0,
            active = WireText.Yes,
        };
    }

    private static Attendance_ReturnData CheckIn(Call call, int today)
    {
        var before = Look(call, today);
        // The same day again gets the same state back; a day before the last check-in is refused
        // with 409.
        if (before.active != WireText.Yes)
            return Repeat.Of(before, isRepeat: today == LastDay(call));
        // Look has already wrapped the counts: after 15 check-ins and a chain of 5, the next day
        // stores 1 and 1. With chain 3 on day 100, day 101 stores 4, but day 102 stores 1.
        call.Db.Run($"""
            REPLACE INTO daily_check_ins (account, days, chain, last_day)
            VALUES ({call.Account}, {before.attendance_day + 1}, {before.chain_day + 1}, {today})
            """);
        return Look(call, today);
    }
}
