/*
 * Plays the daily board (Attendance) and the seven-day calendar (Attendance7Day) through a running
 * game, and checks the stars paid, the buttons left and the stored claims. Start launches a game
 * with check-ins switched on; the daily board comes up first and the seven-day calendar follows
 * once it is gone, an order that OpenCalendar and CheckIn rely on. Tests then lose, fail, forge or
 * reject network calls, kill the game or make its disk refuse writes, and come back later to see
 * what is paid. Stars tells what the player got, while ServerCheckIns reads the server's own
 * database, so the two sides are compared separately.
 */
using System.Globalization;
using System.Net;
using Microsoft.Data.Sqlite;
using Zindora.Core;
using Zindora.Core.Hub;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Desktop;
using Zindora.Protocol;
using Zindora.Server;
using Zindora.Tests.Engine.Storage;

namespace Zindora.Tests.Engagement.Attendance;

public sealed class AttendanceTests
{
    private const int FailingText = 5521;

    /// <summary>
    /// Each visit gives the days since the one before, then the stars due from the daily board and
    /// from the seven-day calendar. The daily sum's second part climbs 10, 15, 20 on consecutive
    /// days; the fourth visit comes two days later, so it drops back to 10. The seven-day calendar
    /// does not mind the gap and goes on from 20 to 25.
    /// </summary>
    [Fact]
    public void A_week_of_check_ins_pays_both_calendars_and_a_missed_day_breaks_the_streak()
    {
        (int DaysAway, int Board, int Week)[] visits =
            [(0, 10 + 10, 10), (1, 10 + 15, 15), (1, 10 + 20, 20), (2, 10 + 10, 25), (1, 20 + 15, 100),
                (1, 20 + 20, 50), (1, 20 + 25, 777)];
        using var game = Start();
        foreach (var (daysAway, board, week) in visits)
        {
            game.Restart(daysAway * Global.Day).UntilClub();
            // Other popups may come before the board, so for up to five seconds whatever is on top
            // is dismissed until the board shows.
            for (var wait = 0; wait < 5 && !game.Wait(1).IsVisible("Attendance"); wait++)
                game.Dismiss();
            // The tuple is evaluated left to right, which matters: the daily check-in has to close
            // its board before the seven-day calendar can open.
            Assert.Equal((board, week), (CheckIn(game, "Attendance"), CheckIn(game, "Attendance7Day")));
        }
        Assert.Equal((7, 7), (GM.Current.MissionManager[AchieveType.AttendCnt].value, GameController.Checked7Days));
        // A restart on the same day must offer neither calendar again.
        game.Restart().UntilClub().Wait(2).SeeNo("Attendance").SeeNo("Attendance7Day");
    }

    [Fact]
    public void Losing_the_server_closes_the_daily_board_and_leaves_the_next_one_with_its_button_off()
    {
        // The board is opened while the server still answers, so the loss strikes at the check-in
        // and not at the opening.
        using var game = Start().UntilClub().Until("Attendance").Wait(0.5);
        game.Network.GoOffline();
        game.Click("Attendance/CheckIn").UntilGone("Attendance", 3).Wait(1).See("Attendance7Day/NoAnswer");
        Assert.False(game.IsEnabled("Attendance7Day/CheckIn"));
        // Escape has to give the floor back: the menu button is clicked right after it.
        game.Key(Key.Escape).Wait(1).Click("MenuButton");
        Assert.Equal(0, Stars);
    }

    [Fact]
    public void A_seven_day_calendar_whose_day_cannot_be_read_says_there_was_no_answer()
    {
        using var game = Start().UntilClub().Until("Attendance").Wait(0.5);
        // The forged create_date, "1 March", is the part that cannot be read as a day. For other
        // calls the function returns null, so just this answer is forged.
        game.Network.Forges = call => call == CallPath.TenAttendanceCheck
            ? """{"user_id": 1, "attendance_day": 2, "active": "y", "create_date": "1 March"}"""
            : null;
        game.Click("Attendance/Close").Until("Attendance7Day").Wait(1).See("Attendance7Day/NoAnswer");
        Assert.False(game.IsEnabled("Attendance7Day/CheckIn"));
    }

    /// <summary>
    /// The two ways of losing an answer: the reply is dropped on its way, or the game dies with the
    /// disk as it stood when the reply came. Both must end with a single day's stars, 10 + 10 or
    /// 10.
    /// </summary>
    [Theory]
    [InlineData("Attendance", false, 10 + 10)]
    [InlineData("Attendance", true, 10 + 10)]
    [InlineData("Attendance7Day", false, 10)]
    [InlineData("Attendance7Day", true, 10)]
    public void A_check_in_whose_answer_was_lost_or_cut_off_by_a_kill_is_paid_once_when_its_calendar_opens_again(
        string calendar, bool killed, int stars)
    {
        var call = calendar == "Attendance" ? CallPath.Attendance : CallPath.TenAttendance;
        using var game = Start().UntilClub();
        Disk? atAnswer = null;
        // The disk is copied at the first answer to the check-in call. Answers to other calls
        // leave atAnswer null, so ??= tries again at the next one, and once a copy is held later
        // answers cannot replace it.
        if (killed)
            game.Network.OnAnswer = made => atAnswer ??= made == call ? game.OnDisk() : null;
        else
            game.Network.Loses = made => made == call;
        OpenCalendar(game, calendar).Click($"{calendar}/CheckIn").Wait(2);

        game.Network.Loses = _ => false;
        (killed ? game.KillAndStart(atAnswer!) : game.Restart()).UntilClub();
        // The reward dialog has to come up without a press on the check-in button: opening the
        // calendar is enough to settle the claim left over from before.
        OpenCalendar(game, calendar).Until("DialogBox/OK").Click("DialogBox/OK").Wait(1).See(calendar);
        Assert.False(game.IsEnabled($"{calendar}/CheckIn"));
        // Stars are read after one more restart, so the sum is the saved one, and a claim that was
        // still open would have had another chance to pay twice.
        game.Restart().IntoClub();
        Assert.Equal(stars, Stars);
    }

    /// <summary>
    /// The rows with lost set to false are the yardstick: a first check-in paid at once and another
    /// days later give 10 + 10 and 10 + 10 on the daily board, or 10 and 15 on the seven-day one.
    /// Losing the first answer must lead to the same sum, whether the player returns after two days
    /// or five.
    /// </summary>
    [Theory]
    [InlineData("Attendance", 2, false, 10 + 10 + 10 + 10)]
    [InlineData("Attendance", 2, true, 10 + 10 + 10 + 10)]
    [InlineData("Attendance", 5, true, 10 + 10 + 10 + 10)]
    [InlineData("Attendance7Day", 2, false, 10 + 15)]
    [InlineData("Attendance7Day", 2, true, 10 + 15)]
    [InlineData("Attendance7Day", 5, true, 10 + 15)]
    public void A_check_in_whose_answer_was_lost_is_paid_days_later_as_itself_and_leaves_that_day_its_own(
        string calendar, int daysLater, bool lost, int stars)
    {
        var call = calendar == "Attendance" ? CallPath.Attendance : CallPath.TenAttendance;
        using var game = OpenCalendar(Start().UntilClub(), calendar);
        game.Network.Loses = made => lost && made == call;
        game.Click($"{calendar}/CheckIn").Wait(2);
        // An answered check-in shows its reward dialog, which must be closed here; a lost one
        // shows none.
        if (!lost)
            game.Click("DialogBox/OK");

        game.Network.Loses = _ => false;
        OpenCalendar(ComeBack(game, daysLater), calendar);
        // The late payment and the new day's check-in can each bring a dialog, so the loop presses
        // OK when there is one and the check-in button otherwise, until the calendar closes. Ten
        // presses are the limit, so a calendar that stays open fails the assertion and does not
        // hang the test.
        for (var press = 0; press < 10 && game.IsVisible(calendar); press++)
            game.Click(game.IsVisible("DialogBox/OK") ? "DialogBox/OK" : $"{calendar}/CheckIn").Wait(1);
        // Two on the server means that the repeated claim was recognised as the first day's and
        // not counted as a third check-in.
        Assert.Equal((stars, 2), (Stars, ServerCheckIns(game, calendar)));
    }

    [Fact]
    public void A_check_in_that_never_reached_the_server_is_paid_days_later_with_what_the_server_counts_for_that_day()
    {
        using var game = Start().UntilClub();
        Assert.Equal(10 + 10, CheckIn(game, "Attendance"));

        // The second day of the chain, which a break of days then costs.
        ComeBack(game, 1).Network.Fails = made => made == CallPath.Attendance;
        // Unlike a lost answer, this request fails before the server counts it, so the server
        // knows of one check-in so far.
        game.Click("Attendance/CheckIn").Wait(2);
        game.Network.Fails = _ => false;
        ComeBack(game, 3).Until("DialogBox/OK").Click("DialogBox/OK").Wait(1);
        // The late claim counts for the day on which it arrives. The chain is broken by then, so
        // it pays 10 + 10 and not the 10 + 15 of a second day in a row, and the button is off
        // because that day is now used up.
        Assert.Equal((10 + 10 + 10 + 10, 2, false), (Stars, ServerCheckIns(game, "Attendance"), game.IsEnabled("Attendance/CheckIn")));
    }

    [Theory]
    [InlineData("Attendance", false, 10 + 10)]
    [InlineData("Attendance", true, 10 + 10)]
    [InlineData("Attendance7Day", false, 10)]
    [InlineData("Attendance7Day", true, 10)]
    public void A_check_in_goes_out_only_once_the_disk_has_it_and_a_kill_before_that_leaves_the_day_open(
        string calendar, bool killed, int stars)
    {
        var call = calendar == "Attendance" ? CallPath.Attendance : CallPath.TenAttendance;
        using var game = Start().UntilClub();
        OpenCalendar(game, calendar);
        Disk full;
        using (new RefusingDisk(game.DataFolder))
        {
            // Two flush intervals give the autosave time to try and fail, so the missing call
            // below is not just a matter of the save not having run yet.
            game.Click($"{calendar}/CheckIn").Wait(Autosave.FlushSeconds * 2);
            Assert.Equal((false, Texts.GetText(TextId.SaveFirst)), (game.IsEnabled($"{calendar}/CheckIn"), game.TextOf($"{calendar}/CheckIn")));
            Assert.DoesNotContain(call, game.Network.Calls);
            // The notice must be drawn above the calendar, or the player would see a waiting
            // button without the reason.
            var notice = game.Find(Target.Text(Texts.GetText(FailingText))).Widget.Canvas!;
            Assert.True(notice.Order > game.Find(calendar).Widget.Canvas!.Order, "The board covers the notice that saving fails.");
            // Copied while writes are still refused, so this disk holds no trace of the claim.
            full = game.OnDisk();
        }
        // After the kill the claim is gone and the button has to be pressed again. Without a kill
        // the running game still holds the claim and sends it by itself once the disk accepts
        // writes.
        if (killed)
            OpenCalendar(game.KillAndStart(full).UntilClub(), calendar).Click($"{calendar}/CheckIn");
        game.Until("DialogBox/OK", Autosave.FlushSeconds * 2).Click("DialogBox/OK");

        game.Restart().IntoClub();
        // A null under the claim key shows that the claim was cleared after payment and cannot be
        // sent again.
        Assert.Equal((stars, null), (Stars, game.Stored(ClaimKey(calendar))));
    }

    [Theory]
    [InlineData("Attendance", CallPath.Attendance)]
    [InlineData("Attendance7Day", CallPath.TenAttendance)]
    public void A_refused_check_in_says_that_the_day_is_taken_pays_nothing_and_ends_the_claim(string calendar, string call)
    {
        using var game = OpenCalendar(Start().UntilClub(), calendar);
        // Conflict is returned for the check-in call alone; the status calls still get the
        // server's real answer.
        game.Network.Rejects = path => path == call ? HttpStatusCode.Conflict : null;
        game.Click($"{calendar}/CheckIn").Wait(1).See(Target.Text("already taken")).SeeNo("DialogBox");
        var claims = (game.Stored(GM.Current.UIAttendance.ClaimKey), game.Stored(GM.Current.Popup_7DayAttendance.ClaimKey));
        Assert.Equal((0, (null, null)), (Stars, claims));

        // The server's state, asked for after the refusal, still calls the day open; the claim is over all the same.
        Assert.False(game.IsEnabled($"{calendar}/CheckIn"));
        Assert.Equal("Done", game.TextOf($"{calendar}/CheckIn"));
    }

    [Fact]
    public void A_calendar_that_opens_after_its_last_day_has_no_days_left()
    {
        using var game = Start().UntilClub().Until("Attendance").Wait(0.5);
        // The clock jumps 30 days while the daily board is still open, so the seven-day calendar
        // opens past its end. The count must stop at 0 and not go negative.
        game.Skip(30 * Global.Day).Click("Attendance/Close").Until("Attendance7Day").Wait(0.5);
        Assert.Equal("Days left: 0", game.TextOf("DaysLeft"));
    }

    /// <summary>
    /// The keys are read from the live popups, so a game must be running when this is called.
    /// </summary>
    private static string ClaimKey(string calendar) =>
        calendar == "Attendance" ? GM.Current.UIAttendance.ClaimKey : GM.Current.Popup_7DayAttendance.ClaimKey;

    /// <summary>Starts again so many days later, past whatever comes before the daily board.</summary>
    private static Playtest ComeBack(Playtest game, int days)
    {
        game.Restart(days * Global.Day).UntilClub();
        for (var wait = 0; wait < 5 && !game.Wait(1).IsVisible("Attendance"); wait++)
            game.Dismiss();
        return game.Wait(0.5);
    }

    /// <summary>The check-ins that the server has counted, as its own records hold them.</summary>
    private static int ServerCheckIns(Playtest game, string calendar)
    {
        // Read-only access leaves the running server's data alone, and without pooling the file
        // handle is released when the connection is disposed.
        using var db = new SqliteConnection($"Data Source={GameServer.DatabaseFile(Path.Combine(game.DataFolder, Installation.ServerFolder))};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var query = db.CreateCommand();
        query.CommandText = $"SELECT days FROM {(calendar == "Attendance" ? "daily_check_ins" : "newcomer_check_ins")}";
        return Convert.ToInt32(query.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static Playtest Start() => Playtest.Start(new PlaytestOptions { Save = Saves.Returning, CheckIns = true });

    /// <summary>Waits for a calendar, closing the daily one when it comes first.</summary>
    private static Playtest OpenCalendar(Playtest game, string calendar)
    {
        // The seven-day calendar does not open while the daily board is up, so that one is closed
        // without checking in.
        if (calendar != "Attendance")
            game.Until("Attendance").Wait(0.5).Click("Attendance/Close");
        return game.Until(calendar).Wait(0.5);
    }

    /// <summary>
    /// Returns the stars gained by one check-in, as the difference before and after. The double
    /// click makes sure that a hasty second press pays nothing extra, and the calendar must be gone
    /// once the dialog is closed.
    /// </summary>
    private static int CheckIn(Playtest game, string calendar)
    {
        var before = Stars;
        game.Until(calendar).Wait(0.5).DoubleClick($"{calendar}/CheckIn").Until("DialogBox/OK").Click("DialogBox/OK").SeeNo(calendar);
        return Stars - before;
    }
}
