/*
 * Checks what the club does around absence and start: offers for time away, the daily reset,
 * gifts, wiping the save and the reminders set on leaving. OfflineClub starts a club from given
 * stored values, and the tests move its clock with Skip, let it run with Wait, and report focus
 * and pause to its world as a desktop would. Restart stands for closing the game and opening it
 * again.
 */
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Hub;
using Zindora.Core.Saving;
using Zindora.Protocol;
using Zindora.Tests.Economy;

namespace Zindora.Tests.Core.Hub;

public sealed class ClubHubTests
{
    /// <summary>
    /// The offer grows by 100 a second and needs more than 600 seconds: 601 gives 60,100. Time
    /// stops counting at the cap, 7,200 seconds at level 0 and 18,000 at level 3.
    /// </summary>
    [Theory]
    [InlineData(600, 0, null)]
    [InlineData(601, 0, 60_100)]
    [InlineData(90_000, 0, 720_000)]
    [InlineData(90_000, 3, 1_800_000)]
    public void Time_away_is_offered_up_to_the_cap(int away, int capLevel, int? offer)
    {
        using var club = new OfflineClub(("absence_addtime_lv", capLevel));
        club.Restart(away);
        Assert.Equal(offer, (int?)club.Hub.OfflineEarnings.Offer);
    }

    [Fact]
    public void An_offer_pays_once()
    {
        using var club = new OfflineClub();
        club.Restart(1000);
        club.Wait(6);
        var offline = club.Hub.OfflineEarnings;
        // The first take pays 1000 seconds times 100, tripled. The second finds no offer and must
        // add nothing, and the restart must not bring the offer back.
        offline.Take(AbsenceResultType.AdsReward, 3);
        offline.Take(AbsenceResultType.NormalReward, 0);
        Assert.Equal(3 * 100_000, club.Amount);

        club.Restart();
        Assert.False(club.Hub.OfflineEarnings.IsOfferOpen);
    }

    [Fact]
    public void Only_time_in_which_the_club_stood_still_is_offline_time()
    {
        using var club = new OfflineClub();
        club.World.SetFocused(false);
        club.Skip(5000);
        // Losing focus does not stop the club. Once it has stepped again, the skipped 5000 seconds
        // are no absence.
        club.Wait(0.1);
        club.World.SetFocused(true);
        Assert.False(club.Hub.OfflineEarnings.IsOfferOpen);

        // A machine that slept reports both on waking.
        club.Skip(1000);
        // No step runs between the skip and the pause, so these 1000 seconds count as standing
        // still.
        club.World.SetPaused(true);
        club.World.SetPaused(false);
        Assert.Equal(100_000, club.Hub.OfflineEarnings.Offer);
    }

    [Fact]
    public void Minimised_time_counts_behind_an_open_offer_and_when_the_game_is_closed()
    {
        using var club = new OfflineClub();
        club.World.SetPaused(true);
        club.Skip(700);
        // Closing while minimised still counts the 700 seconds, which open an offer of 70,000. The
        // 800 seconds after it may not replace or join that offer; they come up as 80,000 once the
        // first is taken.
        club.Restart();
        club.World.SetPaused(true);
        club.Skip(800);
        club.World.SetPaused(false);

        club.Hub.OfflineEarnings.Take(AbsenceResultType.NormalReward, 0);
        club.Wait(0.1);
        Assert.Equal((70_000, 80_000), ((int)club.Amount, (int?)club.Hub.OfflineEarnings.Offer));
    }

    [Fact]
    public void After_a_wipe_the_running_club_writes_nothing_back()
    {
        using var club = new OfflineClub(("c_1_lv", 3));
        SavedGame.Wipe();
        // Neither six seconds of running nor the loss of focus may save the values the club still
        // has in memory.
        club.Wait(6);
        club.World.SetFocused(false);
        Assert.Empty(Store.Values);
    }

    /// <summary>
    /// Today is the tenth in these cases. A stamp one day ahead is let pass, two days ahead counts
    /// as a wrong clock and resets, and the same day of another year is not today. Text that is no
    /// date resets nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09T23:59:00", true)]
    [InlineData("2026-03-10T00:00:00", false)]
    [InlineData("2026-03-11T08:00:00", false)]
    [InlineData("2026-03-12T08:00:00", true)]
    [InlineData("2027-03-10T12:00:00", true)]
    [InlineData("some day", false)]
    public void The_daily_values_start_again_on_a_later_day_and_after_a_clock_set_ahead(string lastRollover, bool isNewDay)
    {
        string[] counts = ["daily_mission_value_AdsViewCnt", "ads_oneday_seven_view_cnt", "christmas2018_fever_cnt"];
        using var club = new OfflineClub(
            [("prev_login_time", lastRollover), ("minigame_coin", 1), .. counts.Select(key => (key, (object)2))]);
        Assert.All(counts, key => Assert.Equal(isNewDay ? 0 : 2, Store.GetInt(key)));
        Assert.Equal(isNewDay ? 3 : 1, club.Data.MiniGameCoin.Value);
    }

    /// <summary>
    /// The total starts at 3, from 1 star and 2 paid ones. int.MinValue has no positive
    /// counterpart, so it catches any sum that negates the count. An unknown type changes neither
    /// balance.
    /// </summary>
    [Theory]
    [InlineData("star", 5, 8, 3)]
    [InlineData("star", -2, 1, 3)]
    [InlineData("star", int.MinValue, 0, 3)]
    [InlineData("diamond", 5, 3, 8)]
    [InlineData("diamond", -5, 3, 0)]
    [InlineData("pony", 5, 3, 3)]
    public void A_gift_adds_or_takes_away_down_to_nothing(string type, int count, int stars, int diamonds)
    {
        using var club = new OfflineClub(("star", 1), ("pay_star", 2), ("diamond", 3));
        OpeningChain.Apply(new GiftData { type = type, count = count });
        Assert.Equal((stars, diamonds), (club.Data.TotalStar.Value, club.Data.Diamond.Value));
    }

    /// <summary>
    /// The older the account, the fewer reminders lie ahead: five, four, two and one. The one at
    /// 17:00 on the tenth stays in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "10 17:00, 13 12:05, 14 17:05, 15 17:05, 17 12:05")]
    [InlineData(4, 4, "10 17:00, 10 17:05, 11 17:05, 13 12:05")]
    [InlineData(6, 6, "10 17:00, 11 12:05")]
    [InlineData(8, 0, "10 17:00")]
    public void Leaving_sets_up_the_reminders_that_are_still_ahead(int accountAge, int daysChecked, string due)
    {
        using var club = new OfflineClub(("absence_addtime_lv", 3));
        GameController.Current.createDateTime = WallClock.Now.Date.AddDays(-accountAge);
        (GameController.Checked7Days, GameController.Remain7Days) = (daysChecked, 1);
        // Both signals of leaving are sent, and the exact list shows that the second does not set
        // the reminders again.
        club.World.SetFocused(false);
        club.World.SetPaused(true);
        var pending = NotificationManager.Instance.Pending;
        Assert.Equal(due, string.Join(", ", pending.Select(note => $"{note.Due:dd HH:mm}")));
        Assert.Contains("720.000A", pending[0].Title);
    }

    /// <summary>
    /// Only the last line break is cut away. In the third case the carriage return stays in the
    /// head as a line feed.
    /// </summary>
    [Theory]
    [InlineData("a\nb", "a", "b")]
    [InlineData("a\nb\nc", "a\nb", "c")]
    [InlineData("a\r\nb", "a\n", "b")]
    public void The_last_line_is_split_off(string text, string head, string last) => Assert.Equal([head, last], GM.SplitLastString(text));
}
