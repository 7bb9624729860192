/*
 * Checks the daily attendance calendar with its chain, and the separate newcomer calendar, by
 * moving the test server's clock with PassDays. CheckIn and CheckInAsNewcomer make a check-in
 * through the game client and return null when it is refused, while Daily and Newcomer only read
 * the state. Where a test needs a client date that disagrees with the clock, it posts the body by
 * hand.
 */
using Zindora.Protocol;

namespace Zindora.Tests.Server;

public sealed class CalendarTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestDevice ann;
    /// <summary>
    /// Counts the reward callbacks of both calendars together. A repeated check-in that is answered
    /// again runs the callback too; a refused one does not.
    /// </summary>
    private int rewards;

    public CalendarTests() => ann = server.Player("ann");

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_calendar_and_the_chain_wrap_and_a_missed_day_breaks_only_the_chain()
    {
        // The clock moves on at the end of each round, so the loop leaves it on day 17 with no
        // check-in made yet.
        for (var day = 0; day < 17; day++, server.PassDays(1))
        {
            // The state before a check-in has already wrapped. Day 14 answers (15, 5), and day 15
            // then starts from (0, 0).
            Assert.Equal((day % 15, day % 5, "y"), Daily());
            Assert.True(CheckIn() is { active: "n" } reply && (reply.attendance_day, reply.chain_day) == (day % 15 + 1, day % 5 + 1));
            Assert.Equal((day % 15 + 1, day % 5 + 1, "n"), Daily());
        }
        // Day 17 passes without a check-in. The calendar keeps the 2 it reached on day 16 (16 % 15
        // + 1), but the chain falls back to 0.
        server.PassDays(1);
        Assert.Equal((2, 0, "y"), Daily());
        Assert.Equal(17, rewards);
    }

    [Fact]
    public void The_days_check_in_asked_for_again_gets_the_same_answer_and_an_earlier_day_is_refused()
    {
        var (daily, newcomer) = (CheckIn(), CheckInAsNewcomer());
        // Compares the whole replies, not just the day counts.
        Assert.Equal((daily, newcomer), (CheckIn(), CheckInAsNewcomer()));
        Assert.Equal((1, 1, "n"), Daily());

        server.PassDays(-1);
        Assert.Null(CheckIn());
        Assert.Null(CheckInAsNewcomer());
        // Two first check-ins and two repeats make four; the two refused ones on the earlier day
        // add nothing.
        Assert.Equal(4, rewards);
    }

    [Theory]
    [InlineData(365)]
    [InlineData(-365)]
    public void A_clock_a_year_off_costs_a_day_at_most_and_earns_none(int daysOff)
    {
        // Only the date in the body is a year off; the server's own clock stays on 2026-03-01.
        var wrongDay = new DateOnly(2026, 3, 1).AddDays(daysOff).ToString(WireText.DateFormat);
        foreach (var path in new[] { CallPath.Attendance, CallPath.TenAttendance })
            Assert.Contains("\"attendance_day\":1", ann.Post(path, $$"""{"user_id": {{ann.Account.id}}, "client_time": "{{wrongDay}}"}"""));

        // Today has been counted: asked again, it is the same first day.
        Assert.Equal((1, 1), (CheckIn()?.attendance_day, CheckInAsNewcomer()?.attendance_day));
        // The wrong date has used up today only, so tomorrow is open and the chain goes on from 1
        // to 2.
        server.PassDays(1);
        Assert.Equal((1, 1, "y"), Daily());
        Assert.Equal((2, 2), (CheckIn()?.attendance_day, CheckInAsNewcomer()?.attendance_day));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(365)]
    public void A_check_in_under_a_clock_set_ahead_that_the_server_shared_blocks_no_day_once_the_clock_is_right(int daysAhead)
    {
        // A newcomer can check in ahead only within the account's first ten days.
        server.PassDays(daysAhead);
        Assert.Equal(1, CheckIn()?.attendance_day);
        // With 2 or 9 days ahead this is 1. With 365 the newcomer calendar is over, so no check-in
        // is made and the count stays 0.
        var newcomerDays = daysAhead < 10 ? CheckInAsNewcomer()!.attendance_day : 0;

        server.PassDays(-daysAhead);
        // Today is open although a later date has been checked in, and the count of 1 from that
        // date is kept.
        Assert.Equal((1, 1, "y"), Daily());
        Assert.Equal((newcomerDays, "y"), Newcomer());
        Assert.Equal((2, newcomerDays + 1), (CheckIn()?.attendance_day, CheckInAsNewcomer()?.attendance_day));

        // One check-in a day, and the next day the next one, with the chain unbroken.
        Assert.Equal((2, 2, "n"), Daily());
        Assert.Equal((newcomerDays + 1, "n"), Newcomer());
        server.PassDays(1);
        Assert.Equal((2, 2, "y"), Daily());
        Assert.Equal((newcomerDays + 1, "y"), Newcomer());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_check_in_asked_again_days_later_is_answered_as_itself_and_the_day_it_comes_on_keeps_its_own(int daysLater)
    {
        const string FirstDay = "2026-03-01";
        var (daily, newcomer) = (CheckIn(), CheckInAsNewcomer());
        server.PassDays(daysLater);
        Assert.Equal((daily, newcomer), (CheckIn(FirstDay), CheckInAsNewcomer(FirstDay)));
        // The missed days have broken the chain, so it reads 0, while both calendars keep their 1
        // and today is still open.
        Assert.Equal(((1, 0, "y"), (1, "y")), (Daily(), Newcomer()));

        // A clock set back to just that day finds it taken, and can take nothing on it.
        foreach (var path in new[] { CallPath.AttendanceCheck, CallPath.TenAttendanceCheck })
            Assert.Contains("\"active\":\"n\"", ann.Post(path, $$"""{"user_id": {{ann.Account.id}}, "client_time": "{{FirstDay}}"}"""));

        Assert.Equal((2, 2), (CheckIn()?.attendance_day, CheckInAsNewcomer()?.attendance_day));
        Assert.Equal(((2, 1, "n"), (2, "n")), (Daily(), Newcomer()));
        // Two check-ins on the first day, two repeats of them and two for today. The posts in the
        // loop only read the state.
        Assert.Equal(6, rewards);
    }

    [Theory]
    [InlineData(1, 7)] // Days 0 to 6: the seventh check-in is the last.
    [InlineData(3, 4)] // Days 0, 3, 6 and 9.
    [InlineData(5, 2)] // Days 0 and 5: day 10 is too late.
    public void The_newcomer_calendar_ends_after_seven_check_ins_or_ten_days(int daysApart, int checkIns)
    {
        // After the last check-in the clock moves once more. With (1, 7) that is day 7, still
        // within ten days, so the seven check-ins are what ends it; with (5, 2) it is day 10, so
        // time does.
        for (var count = 1; count <= checkIns; count++, server.PassDays(daysApart))
        {
            Assert.Equal("y", ann.Ask<Attendance_7Day_ReturnData>(ann.Client.GetAttendanceData_7Day).active);
            // create_date stays on the first day however late the check-in comes.
            Assert.True(CheckInAsNewcomer() is { active: "n", create_date: "2026-03-01" } reply && reply.attendance_day == count);
        }
        Assert.Equal("n", ann.Ask<Attendance_7Day_ReturnData>(ann.Client.GetAttendanceData_7Day).active);
        Assert.Null(CheckInAsNewcomer());
    }

    private (int, string) Newcomer()
    {
        var state = ann.Ask<Attendance_7Day_ReturnData>(ann.Client.GetAttendanceData_7Day);
        return (state.attendance_day, state.active);
    }

    private (int, int, string) Daily()
    {
        var state = ann.Ask<Attendance_ReturnData>(ann.Client.GetAttendanceData);
        return (state.attendance_day, state.chain_day, state.active);
    }

    /// <param name="day">The day of a check-in asked for before; today's by default.</param>
    private Attendance_ReturnData? CheckIn(string? day = null) =>
        ann.Try<Attendance_ReturnData>((done, failed) => ann.Client.AttendanceCheck(done, () => rewards++, failed, day: day));

    /// <inheritdoc cref="CheckIn"/>
    private Attendance_7Day_ReturnData? CheckInAsNewcomer(string? day = null) =>
        ann.Try<Attendance_7Day_ReturnData>((done, failed) => ann.Client.AttendanceCheck_7Day(done, () => rewards++, failed, day: day));
}
