/*
 * Tests how skills are bought, unlocked, used and cooled down, and what they pay. Each test starts
 * an OfflineClub on stored levels, acts on the skill objects directly and compares beats, states
 * and stored keys with the game's own tables. Where time matters, the club's clock is moved by
 * Wait or Restart.
 */
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;

namespace Zindora.Tests.Economy;

public sealed class SkillTests
{
    /// <summary>
    /// At this level one tap is worth 600 beats, so amounts in the tests below can be read as a
    /// number of taps.
    /// </summary>
    private static readonly (string, object) Veteran = ("Skill_DJ_lv", 591);

    [Fact]
    public void DJ_levels_cost_beats_and_raise_the_tap()
    {
        using var club = new OfflineClub(("beat", "1.400A"));
        club.DJ.Upgrade(10);
        club.DJ.Upgrade(1);
        Assert.Equal((11, 42, 20), (club.DJ.Lv.Value, (int)club.Amount, (int)club.Beat.TotalPerTap.CurrentValue));

        club.Restart();
        // One more level costs 190, more than the 42 beats left, so level 11 is as far as the
        // money goes. Asking after a restart shows that the level was stored.
        Assert.Equal(190, club.DJ.GetBigUpgradeCost(1));
    }

    [Fact]
    public void The_DJ_unlocks_skills_and_only_the_active_ones_are_announced()
    {
        using var club = new OfflineClub();
        var heartBeat = Active(SkillType.Skill_HeartBeat);
        // Still locked at this point, so using it must not set a start time.
        heartBeat.UseSkill();
        Assert.Equal(0, heartBeat.StartTime);

        club.DJ.Lv.Value = heartBeat.ShopData.UnlockDJLv;
        Assert.Equal(PurchaseState.Unlock, heartBeat.ShopData.PurchaseState.Value);
        Assert.Equal(PurchaseState.Unlock_NotPurchased, club.Data.GetSkill(SkillType.Skill_Passive01).ShopData.PurchaseState.Value);
        // The passive skill has been unlocked by the same level, yet it leaves no key of this
        // kind.
        Assert.Equal(["Skill_HeartBeat_show_pop"], Store.Values.Keys.Where(key => key.EndsWith("_show_pop")));
    }

    [Fact]
    public void The_review_prompt_catches_up_one_threshold_at_a_time_until_it_is_answered()
    {
        using var club = new OfflineClub(("Skill_DJ_lv", 150), ("Review_Check", 0));
        // Each level change raises the counter by at most one. At 450 two thresholds have been
        // passed but it only goes from 0 to 1; 451 brings the second and 452 adds nothing.
        Assert.Equal([0, 1, 2, 2], new[] { 199, 450, 451, 452 }.Select(PromptsAt));
        club.DJ.DisableReview();
        Assert.Equal(-1, PromptsAt(900));

        int PromptsAt(int level)
        {
            club.DJ.Lv.Value = level;
            return Store.GetInt("Review_Check");
        }
    }

    [Fact]
    public void The_heart_beat_taps_through_a_restart_and_cannot_be_used_twice()
    {
        using var club = new OfflineClub(Veteran);
        var row = Skill_HeartBeat.GetTable(1);
        Active(SkillType.Skill_HeartBeat).UseSkill();
        Active(SkillType.Skill_HeartBeat).UseSkill();
        // One tap of 600 is paid at once, and the second use neither pays nor counts.
        Assert.Equal((600, 1), ((int)club.Amount, club.Hub.MissionManager[AchieveType.UseSkillCnt].value));

        // The club comes back two seconds before the skill runs out, and the four seconds that
        // follow reach into the cooldown.
        club.Restart(awaySeconds: row.Skilltime - 2);
        club.Wait(4);
        // Subtracting 1 removes the first tap. TapCnt is per second, so the two seconds played
        // give 2 * TapCnt taps, with one more allowed at the edge; the time away pays nothing.
        Assert.InRange((int)club.Amount / 600 - 1, 2 * row.TapCnt, 2 * row.TapCnt + 1);
        Assert.Equal(SkillState.Cooltime, Active(SkillType.Skill_HeartBeat).SkillState.Value);
    }

    [Fact]
    public void The_light_show_multiplies_while_active_and_a_recharge_ends_it()
    {
        using var club = new OfflineClub(Veteran, ("Skill_Passive02_lv", 1), ("Skill_Passive03_lv", 2));
        var (show, lasting) = (Active(SkillType.Skill_LightingShow), Skill_Passive02.GetTable(1).Multiple);
        show.UseSkill();
        Assert.Equal(lasting * Skill_LightingShow.GetTable(1).Multiple, club.Beat.AllMultiple.Value);
        EventType_Game.AdsEnd.Send(45.0);
        // 72 * (100 - r) is 7200 seconds less r percent: a reduction of 10 would give 6480. The 45
        // sent with the event comes on top.
        Assert.Equal(45 + 72 * (100 - Skill_Passive03.GetTable(2).CooltimeReduce), show.CoolEndTime - Generator.GetTime(), tolerance: 0.01);

        show.CancelSkill();
        // Only the factor of the show is taken out again; that of the passive skill stays.
        Assert.Equal((lasting, SkillState.Enable), ((long)club.Beat.AllMultiple.Value, show.SkillState.Value));
        Assert.Empty(club.Warnings.Where(warning => warning.Contains("is Null")).ToList());
    }

    [Fact]
    public void A_serving_is_truncated_before_it_is_multiplied()
    {
        using var club = new OfflineClub();
        var round = 10 * Skill_ServiceCocktail.GetTable(1).Multiple / 100;
        club.Hub.BeatController.AddServiceCocktail(length: 7, multiple: 3);
        // The order of the division matters: a round of 20 gives 20 / 7 * 3 = 6, while multiplying
        // first would give 8.
        Assert.Equal((round / 7 * 3, round / 7 * 3), ((long)club.Amount, (long)club.Data.ServiceCocktailGainBeat));
    }

    [Fact]
    public void A_statue_is_bought_with_stars_up_to_its_highest_level()
    {
        using var club = new OfflineClub(Veteran);
        var statue = club.Data.GetSkill(SkillType.Skill_Passive01);
        // There are no stars yet, so the level stays at 0.
        statue.ConfirmUpgrade();
        Assert.Equal(0, statue.Lv.Value);

        club.Data.AddNormalStar(statue.GetUpgradeCost());
        statue.ConfirmUpgrade();
        // TapCnt is per minute here, so this waits just past the first tap and 600 beats are
        // expected.
        club.Wait(60.0 / Skill_Passive01.GetTable(1).TapCnt + 0.1);
        Assert.Equal((0, 600, PurchaseState.Unlock), (club.Data.TotalStar.Value, (int)club.Amount, statue.ShopData.PurchaseState.Value));

        statue.Lv.Value = statue.ShopData.MaxLv;
        // At the highest level the cost is 0, so the price alone would not stop another upgrade.
        statue.ConfirmUpgrade();
        Assert.Equal((statue.ShopData.MaxLv, 0), (statue.Lv.Value, statue.GetUpgradeCost()));
    }
}
