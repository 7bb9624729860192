using System.Globalization;
using Zindora.Core.Tables;

namespace Zindora.Tests.Data;

/// <summary>What prices, skills, missions and shops need of their rows, however the numbers are tuned.</summary>
public sealed class EconomyRowTests
{
    // Letter notation is read by dropping the point, so "1.5A" would be 15.
    [Fact]
    public void Big_numbers_are_plain_integers_or_have_three_decimals()
    {
        var cells = Tables.tableCocktail.GetList().SelectMany(row => new[] { row.BaseBeat, row.BeatIncreasePerLv, row.BaseCost })
            .Concat(Stages(AchieveType.BeatAmount).Select(row => row.TargetCnt));
        Assert.All(cells.Where(cell => !int.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out _)),
            cell => Assert.Matches(@"^[1-9]\d{0,2}\.\d{3}[A-Z]{1,2}$", cell));
    }

    [Fact]
    public void Every_clubber_purchase_has_a_price_step_and_so_has_the_one_after_the_last()
    {
        var rows = Tables.tableCluberCost.GetList();
        Assert.Equal(Enumerable.Range(1, 151), rows.Select(row => row.InviteCnt));
        Assert.Equal(100, rows[0].Multiple);
        Assert.All(rows.Skip(1), row => Assert.True(row.Multiple > 100));
    }

    [Fact]
    public void There_are_twenty_cocktails_and_a_new_player_can_start_on_the_first()
    {
        var rows = Tables.tableCocktail.GetList();
        Assert.Equal(Enumerable.Range(1, 20), rows.Select(row => row.Index));
        Assert.Equal(Enumerable.Range(1, 20), rows.Select(row => row.Position).Order());
        AssertRising(rows.Select(row => row.UnlockLv));

        var first = rows[0];
        Assert.Equal(1, first.UnlockLv);
        Assert.InRange(Plain(first.BaseCost), 15, 400);
        Assert.True(Plain(first.BaseBeat) + 9 * Plain(first.BeatIncreasePerLv) >= 100, "It must yield 100 a second at level 10.");
    }

    [Fact]
    public void The_DJ_and_the_active_skills_start_at_level_one_and_unlock_where_restored_saves_expect()
    {
        var rows = Tables.tableSkillBase.GetList();
        Assert.Equal(Enumerable.Range(1, 7), rows.Select(row => row.Index));
        Assert.Equal([1, 1, 1, 1, 0, 0, 0], rows.Select(row => row.BaseLv));
        Assert.Equal([100, 300, 500], rows.Skip(1).Take(3).Select(row => row.UnlockLv));
        Assert.Equal([(int)SkillType.Skill_DJ], rows.Where(row => row.CurrencyType == CurrencyType.Beat).Select(row => row.Index));
    }

    [Fact]
    public void Every_skill_level_has_a_row_and_is_stronger_than_the_one_before()
    {
        AssertLevels(SkillType.Skill_HeartBeat, Tables.tableSkillHeartBeat, row => (row.Lv, row.TapCnt * row.Skilltime));
        AssertLevels(SkillType.Skill_ServiceCocktail, Tables.tableSkillServiceCocktail, row => (row.Lv, row.Multiple));
        AssertLevels(SkillType.Skill_LightingShow, Tables.tableSkillLighingShow, row => (row.Lv, row.Multiple * row.Skilltime));
        AssertLevels(SkillType.Skill_Passive01, Tables.tableSkillPassive01, row => (row.Lv, row.TapCnt));
        AssertLevels(SkillType.Skill_Passive02, Tables.tableSkillPassive02, row => (row.Lv, row.Multiple));
        AssertLevels(SkillType.Skill_Passive03, Tables.tableSkillPassive03, row => (row.Lv, row.CooltimeReduce));
    }

    [Fact]
    public void Percentages_and_whole_factors_are_not_mixed_up()
    {
        Assert.All(Tables.tableSkillServiceCocktail.GetList(), row => Assert.True(row.Multiple > 100));
        Assert.All(Tables.tableSkillPassive02.GetList(), row => Assert.True(row.Multiple > 100));
        Assert.All(Tables.tableSkillPassive03.GetList(), row => Assert.InRange(row.CooltimeReduce, 1, 99));
        Assert.All(Tables.tableSkillLighingShow.GetList(), row => Assert.InRange(row.Multiple, 2, 99));
        Assert.All(Tables.tableAchivement.GetList().SelectMany(row => new[] { row.RewardTapMultiple, row.RewardAllMultiple }),
            factor => Assert.True(factor is 0 or (>= 2 and < 100)));
    }

    [Fact]
    public void Every_achievement_stage_pays_one_reward_and_the_finished_row_none()
    {
        Assert.Equal(153, Tables.tableAchivement.Count);
        Assert.All(Enum.GetValues<AchieveType>(), type =>
        {
            var rows = Stages(type);
            var mayMultiply = type <= AchieveType.BeatAmount;
            var finished = mayMultiply ? 16 : type == AchieveType.CompletedChapterCnt ? 6 : 11;
            Assert.Equal(Enumerable.Range(1, finished), rows.Select(row => row.Stage));
            Assert.All(rows, row =>
            {
                int[] rewards = [row.RewardStar, row.RewardDJLv, row.RewardTapMultiple, row.RewardAllMultiple];
                Assert.Equal(row.Stage == finished ? 0 : 1, rewards.Count(reward => reward > 0));
                Assert.True(mayMultiply || row.RewardTapMultiple + row.RewardAllMultiple == 0);
            });
            if (type != AchieveType.BeatAmount)
                AssertRising(rows[..^1].Select(row => Plain(row.TargetCnt)));
        });
    }

    [Fact]
    public void The_counters_can_reach_their_targets()
    {
        var daily = Tables.tableDailyMission;
        Assert.Equal(Enumerable.Range(0, 5), daily.GetList().Select(row => row.Index));
        Assert.All(daily.GetList(), row => Assert.True(Plain(row.TargetCnt) > 0 && Enum.IsDefined(row.RewardType)));

        // Taps are stored and noticed in tens, and minutes of play are counted for an hour.
        var tapTargets = Stages(AchieveType.TapCnt).Select(row => row.TargetCnt).Append(daily[(int)MissionType.TapCnt - 1].TargetCnt);
        Assert.All(tapTargets, target => Assert.Equal(0, Plain(target) % 10));
        Assert.InRange(Plain(daily[(int)MissionType.PlayTime - 1].TargetCnt), 1, 60);
    }

    [Fact]
    public void Each_shop_row_is_paid_the_way_its_grant_expects()
    {
        var rows = Tables.tableShop.GetList();
        Assert.Equal(Enumerable.Range(0, 18), rows.Select(row => row.Index));
        Assert.All(rows, row =>
        {
            var currency = row.Index switch { 0 or 8 => CurrencyType.Ads, >= 4 and <= 7 => CurrencyType.Star, _ => CurrencyType.InApp };
            Assert.Equal((currency, currency == CurrencyType.Star), (row.CurrencyType, row.Price > 0));
        });
    }

    [Fact]
    public void Gifts_and_diamond_packs_are_numbered_from_zero_and_none_is_empty()
    {
        var gifts = Tables.tableGiftAds.GetList();
        Assert.All(gifts, (row, place) => Assert.Equal((place, true), (row.Index, row.Value > 0)));
        Assert.Equal(Enum.GetValues<Table_GiftAds.GiftType>(), gifts.Select(row => row.Type).Distinct().Order());
        Assert.All(Tables.tableDiamondShop.GetList(), (row, place) => Assert.Equal((place, true), (row.Index, row.Value > 0)));
    }

    private static Table_Achievement[] Stages(AchieveType type) =>
        [.. Tables.tableAchivement.GetList().Where(row => row.Group == (int)type)];

    private static int Plain(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    private static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    private static void AssertLevels<T>(SkillType skill, TableContainer<T> table, Func<T, (int Lv, double Strength)> read) where T : class
    {
        var levels = table.GetList().Select(read).ToList();
        Assert.Equal(Enumerable.Range(1, Tables.tableSkillBase[(int)skill].MaxLv), levels.Select(level => level.Lv));
        AssertRising(levels.Select(level => level.Strength));
    }
}
