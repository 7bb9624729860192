/*
 * Checks the mission counters and rewards on an OfflineClub, which is set up from stored key and
 * value pairs and needs no screen. Counts go in through AddAchiCnt and AddDailyMissionCnt, rewards
 * come out through the two Get...Reward methods. Results are read back from the manager, the store
 * or the economy's values, in places after Init or Restart has loaded them again, so that they
 * prove what was saved and not just what was in memory.
 */
using Zindora.Core.Device;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Engagement.Missions;
using Zindora.Tests.Economy;
using static Zindora.Core.Tables.Table_DailyMission;

namespace Zindora.Tests.Engagement.Missions;

public sealed class MissionManagerTests
{
    [Fact]
    public void Taps_are_stored_in_tens_and_counters_stop_at_their_limits()
    {
        // The capture counter starts at the largest int, so one more count would overflow if it
        // were not held there.
        using var club = new OfflineClub(("mission_value_CaptureCnt", int.MaxValue));
        var missions = club.Hub.MissionManager;
        for (var tap = 0; tap < 15; tap++)
        {
            missions.AddAchiCnt(AchieveType.TapCnt);
            missions.AddAchiCnt(AchieveType.CaptureCnt);
            missions.AddDailyMissionCnt(MissionType.TapCnt);
            missions.AddDailyMissionCnt(MissionType.UseSkillCnt);
        }
        // Init loads the counters from the store again. Of 15 taps just the first ten had been
        // written, so the last five are gone.
        missions.Init();
        Assert.Equal((10, 10), (missions[AchieveType.TapCnt].value, missions[MissionType.TapCnt].value));
        Assert.Equal(int.MaxValue, missions[AchieveType.CaptureCnt].value);
        Assert.Equal(missions[MissionType.UseSkillCnt].Target, Store.GetInt("daily_mission_value_UseSkillCnt"));
    }

    [Fact]
    public void Each_reached_stage_pays_once_and_its_multipliers_last()
    {
        // The DJ level is set to the target of stage 3, which makes the first three stages due at
        // once. Four claims must therefore give three payments and one refusal.
        using var club = new OfflineClub(("Skill_DJ_lv", int.Parse(AchieveData.RowOf(AchieveType.DJLv, 3).TargetCnt)));
        var rows = Enumerable.Range(1, 3).Select(stage => AchieveData.RowOf(AchieveType.DJLv, stage)).ToList();
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(0, 4).Select(_ => club.Hub.MissionManager.GetAchievementReward(AchieveType.DJLv, null)));

        club.Restart();
        Assert.Equal(rows.Sum(row => row.RewardStar), club.Data.TotalStar.Value);
        // Starts from 100 percent and multiplies stage by stage. Max turns a row without a
        // multiplier, which holds 0, into a factor of 1, or the product would become 0.
        Assert.Equal(rows.Aggregate(100, (percent, row) => percent * Math.Max(row.RewardTapMultiple, 1)), club.Beat.TapMultiple.Value);
        Assert.Equal(
            (100, 0), (GameServices.GetAchievementProgress("goal_name_01_01"), GameServices.GetAchievementProgress("goal_name_01_02")));
    }

    [Fact]
    public void A_finished_achievement_has_nothing_more_to_give()
    {
        // Stage 11 lies past the tenth and last stage of this achievement, so even the highest
        // possible count must not make it claimable.
        using var club = new OfflineClub(("mission_stage_TapCnt", 11), ("mission_value_TapCnt", int.MaxValue));
        Assert.False(club.Hub.MissionManager.IsAchievementAvailable);
        Assert.False(club.Hub.MissionManager.GetAchievementReward(AchieveType.TapCnt, null));
    }

    [Fact]
    public void Daily_rewards_pay_once_and_take_effect_at_once()
    {
        // A count of 9999 puts each daily mission past its target, and the one cocktail level
        // gives the club an income for the rewards to build on.
        using var club = new OfflineClub(
            [("c_1_lv", 1), .. Enum.GetValues<MissionType>().Select(type => ($"daily_mission_value_{type}", (object)9999))]);
        var (perSec, before) = (club.Beat.PerSec.Value, club.Amount);
        foreach (var reward in Enum.GetValues<DailyMissionRewardType>())
        {
            // Picks one mission for each kind of reward and claims it twice; the second claim must
            // be refused.
            var mission = club.Hub.MissionManager.DailyMissionList.First(entry => entry.Row.RewardType == reward).type;
            Assert.True(club.Hub.MissionManager.GetDailyMissionReward("Done", mission, null));
            Assert.False(club.Hub.MissionManager.GetDailyMissionReward("Done", mission, null));
        }
        var perLevel = Generator.ChangeBiginteger(TableManager.Instance.tableCocktail[1].BeatIncreasePerLv);
        // The cash reward is 1800 seconds of the income measured before the claims, and the five
        // extra cocktail levels raise that income by five steps. The cocktail sum is 6 for the
        // same reason: one level at the start and five added.
        Assert.Equal((before + 1800 * perSec, perSec + 5 * perLevel), (club.Amount, club.Beat.PerSec.Value));
        Assert.Equal((11, 6, Generator.GetTime(300)), (club.Data.DJLv.Value, club.Data.GetCocktailSumLv(), club.Beat.BoostEndTime));
    }

    [Fact]
    public void Minutes_of_play_are_counted_once_however_often_the_lists_are_read()
    {
        using var club = new OfflineClub();
        // A further Init must not leave a second clock running, or the one full minute in 61
        // seconds would be stored as 2.
        club.Hub.MissionManager.Init();
        club.Wait(61);
        Assert.Equal(1, Store.GetInt("daily_mission_value_PlayTime"));
    }
}
