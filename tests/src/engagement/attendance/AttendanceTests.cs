using Zindora.Core;
using Zindora.Core.Tables;

namespace Zindora.Tests.Engagement.Attendance;

public sealed class AttendanceTests
{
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
            for (var wait = 0; wait < 5 && !game.Wait(1).IsVisible("Attendance"); wait++)
                game.Dismiss();
            Assert.Equal((board, week), (CheckIn(game, "Attendance"), CheckIn(game, "Attendance7Day")));
        }
        Assert.Equal((7, 7), (GM.Current.MissionManager[AchieveType.AttendCnt].value, GameController.Checked7Days));
        game.Restart().UntilClub().Wait(2).SeeNo("Attendance").SeeNo("Attendance7Day");
    }

    [Fact]
    public void Losing_the_server_closes_the_daily_board_and_leaves_the_next_one_with_its_button_off()
    {
        using var game = Start().UntilClub().Until("Attendance").Wait(0.5);
        game.Network.GoOffline();
        game.Click("Attendance/CheckIn").UntilGone("Attendance", 3).Wait(1).See("Attendance7Day/NoAnswer");
        Assert.False(game.IsEnabled("Attendance7Day/CheckIn"));
        game.Key(Key.Escape).Wait(1).Click("MenuButton");
        Assert.Equal(0, Stars);
    }

    [Fact]
    public void A_calendar_that_opens_after_its_last_day_has_no_days_left()
    {
        using var game = Start().UntilClub().Until("Attendance").Wait(0.5);
        game.Skip(30 * Global.Day).Click("Attendance/Close").Until("Attendance7Day").Wait(0.5);
        Assert.Equal("Days left: 0", game.TextOf("DaysLeft"));
    }

    private static Playtest Start() => Playtest.Start(new PlaytestOptions { Save = Saves.Returning, CheckIns = true });

    private static int CheckIn(Playtest game, string calendar)
    {
        var before = Stars;
        game.Until(calendar).Wait(0.5).DoubleClick($"{calendar}/CheckIn").Until("DialogBox/OK").Click("DialogBox/OK").SeeNo(calendar);
        return Stars - before;
    }
}
