/*
 * Counts a new account's check-ins up to a fixed number, within a window around the day it was
 * made. Look judges whether today's is still open, and CheckIn stores one more only if it is, then
 * looks again for the reply. Missed days cost nothing but time: the count neither resets nor
 * wraps.
 */
using Zindora.Server.Hosting;

namespace Zindora.Server.Attendance;

/// <summary>The 7 check-ins that a new account may make in its first days.</summary>
internal static class NewcomerCalendar
{
    public static void Map(CallTable calls)
    {
        calls.Owned<Attendance_7Day_PostData>(CallPath.TenAttendanceCheck, (call, request) => Look(call, Day(call, request)));
        calls.Owned<Attendance_7Day_PostData>(CallPath.TenAttendance, (call, request) => CheckIn(call, Day(call, request)));
    }

    /// <summary>
    /// Null before the first check-in, so that Days.Judge has no earlier day to match.
    /// </summary>
    private static int? LastDay(Call call) =>
        call.Db.Row<int?>($"SELECT last_day FROM newcomer_check_ins WHERE account = {call.Account}", row => row.GetInt32(0));

    private static int Day(Call call, Attendance_7Day_PostData request) => Days.Judge(call, request.client_time, LastDay(call));

    private static Attendance_7Day_ReturnData Look(Call call, int today)
    {
        var createdDay = call.Db.Number($"SELECT created_day FROM accounts WHERE id = {call.Account}");
        var (days, lastDay) = call.Db.Row(
            $"SELECT days, last_day FROM newcomer_check_ins WHERE account = {call.Account}",
            row => (row.GetInt32(0), Days.TrueLastDay(call, row.GetInt32(1), today)));

        // West of the server it may still be the day before the account was made.
        var inWindow = today >= createdDay - 1 && today < createdDay + NewcomerWindow.Days;
        // All three conditions must hold. For an account made on day 100, day 99 is the first that
        // counts. The update date stays empty until there is a check-in, since lastDay is then no
        // real day.
        return new()
        {
            user_id = call.Account,
            attendance_day = days,
            active = inWindow && days < CalendarDays.Newcomer && today > lastDay ? WireText.Yes : WireText.No,
            create_date = Days.ToText(createdDay),
            update_date = days > 0 ? Days.ToText(lastDay) : "",
        };
    }

    private static Attendance_7Day_ReturnData CheckIn(Call call, int today)
    {
        var before = Look(call, today);
        // After the seventh check-in, asking again that day returns the same state, while the next
        // day is refused with 409, as is any day outside the window.
        if (before.active != WireText.Yes)
            return Repeat.Of(before, isRepeat: before.attendance_day > 0 && before.update_date == Days.ToText(today));
        call.Db.Run(
            $"REPLACE INTO newcomer_check_ins (account, days, last_day) VALUES ({call.Account}, {before.attendance_day + 1}, {today})");
        return Look(call, today);
    }
}
