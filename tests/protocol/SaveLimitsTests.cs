/*
 * Holds the server's fixed limits against the tables and lists that the game itself uses. The two
 * are written down separately, so a row added on one side only makes a test fail here before saves
 * that the game makes and the server's checks drift apart.
 */
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Paint;
using Zindora.Engagement.Attendance;
using Zindora.Engagement.MiniGames.HipDance;
using Zindora.Protocol;

namespace Zindora.Tests.Protocol;

public sealed class SaveLimitsTests
{
    [Fact]
    public void The_shapes_that_the_server_holds_a_save_and_a_club_to_are_those_of_the_games_tables()
    {
        var tables = TableManager.Instance;
        Assert.Equal(SaveLimits.Cocktails, tables.tableCocktail.Count);
        Assert.Equal(SaveLimits.Achievements, Enum.GetValues<AchieveType>().Length);
        Assert.Equal(SaveLimits.DailyMissions, Enum.GetValues<MissionType>().Length);
        // One limit serves both kinds of skill, so their counts must also equal each other.
        Assert.Equal(SaveLimits.SkillsPerKind, GameData.ActiveSkillTypes.Count);
        Assert.Equal(SaveLimits.SkillsPerKind, GameData.PassiveSkillTypes.Count);
        Assert.Equal(SaveLimits.PaintColours, ColorContainer.Colors.Length);
        // Sorted, so that the order of the table's rows does not matter; a third prop would fail.
        Assert.Equal([PropIndex.ArcadeMachine, PropIndex.PaintBoard], tables.tableMyClubProp.GetList().Select(row => row.Index).Order());
        Assert.Equal(SaveLimits.Clubbers, tables.tableCluber.GetList().Count(row => row.Type != CluberType.Extra));
    }

    [Fact]
    public void The_days_and_places_that_the_server_counts_are_those_that_the_games_tables_pay_and_show()
    {
        // These counts come from the lists that the attendance and score screens use.
        Assert.Equal(CalendarDays.Daily, UIAttendance.dummyReward.Count);
        Assert.Equal(CalendarDays.Chain, UIAttendance.dummyChainReward.Count);
        Assert.Equal(CalendarDays.Newcomer, Popup_7DayAttendance.rewards.Count);
        Assert.Equal(SocialRules.BoardScores, HighScoreBoard.Ranks.Count);
    }
}
