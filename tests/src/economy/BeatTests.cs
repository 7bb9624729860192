/*
 * Checks how income is worked out, how cocktails feed it and how timed buffs raise it. Each test
 * builds an OfflineClub from chosen stored values and moves its clock by hand: Wait lets the game
 * run, Skip passes time without it, and Restart and Reenter rebuild the state. Expected amounts
 * follow from a new club's 10 per tap and 100 percent multiplier.
 */
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Cocktails;

namespace Zindora.Tests.Economy;

public sealed class BeatTests
{
    private static readonly Table_Cocktail First = TableManager.Instance.tableCocktail[1];

    [Fact]
    public void Incomes_multiply_first_and_divide_last()
    {
        using var club = new OfflineClub();
        var beat = club.Beat;
        Assert.Equal((10, 0, "+10"), ((int)beat.TotalPerTap.CurrentValue, (int)beat.TotalPerSec.CurrentValue, beat.StrTotalPerTap));
        // The fraction of a second is dropped: 1200 seconds come to 120,000, where 1200.9 would
        // give 120,090.
        Assert.Equal(120_000, beat.GetRewardBeat(1200.9));

        beat.CalculateBeatPerSec(0, 3);
        beat.AllMultiple.Value = 150;
        Assert.Equal(4, beat.TotalPerSec.CurrentValue);
        beat.AddAdsDoubleSecTime(10);
        // 3 × 150 / 100 is 4.5, cut to 4. Doubling before the division gives 900 / 100 = 9;
        // doubling the cut result would give 8.
        Assert.Equal(9, beat.TotalPerSec.CurrentValue);
    }

    [Fact]
    public void Buffs_stack_on_what_lasts_and_rewards_leave_them_out()
    {
        using var club = new OfflineClub(("cluber", "00000111"), ("Skill_DJ_lv", 91), ("Skill_DJ_bonus", 3));
        // Three clubbers and three DJ bonuses each contribute 2 × 2 × 2 = 8, on top of 100 for the
        // level.
        Assert.Equal(100 * 8 * 8, club.Beat.TotalPerTap.CurrentValue);

        club.Beat.AddBoostTime(60);
        club.Beat.AddFeverTime(60);
        club.Beat.AddGiftDoubleTapTime(60);
        club.Beat.AddAdsDoubleTapTime(60);
        Assert.Equal(6400 * 6 * 4, club.Beat.GetTapRewardBeatAllLevarge(1));
        Assert.Equal(6400 * 500, club.Beat.GetTapRewardBeat(500));
        // With all buffs one tap is worth 6400 × 24 = 153,600, and five of them make 768,000.
        Assert.Equal("768.000A", club.Hub.BeatController.GetTapAttribute(5));
    }

    [Fact]
    public void The_first_cocktail_starts_the_tick_and_pays_at_once()
    {
        using var club = new OfflineClub(("beat", First.BaseCost));
        var ticks = 0;
        EventType_Game.AddPerSec.Listen(_ => ticks++);
        club.Wait(3);
        Assert.Equal(0, ticks);

        club.Data.CocktailList[0].Upgrade(1);
        club.Wait(10.5);
        // The stored beats pay exactly for the first level, so the amount restarts at zero. One
        // tick comes at once and ten more in the 10.5 seconds.
        Assert.Equal((11, 11 * Generator.ChangeBiginteger(First.BaseBeat)), (ticks, club.Amount));
    }

    [Fact]
    public void A_cocktail_earns_and_costs_by_its_level_however_it_got_there()
    {
        using var club = new OfflineClub(("beat", "1.000A"));
        var cocktail = new CocktailModel(new Table_Cocktail { Index = 20, BaseBeat = "7", BeatIncreasePerLv = "3", BaseCost = "100" });
        // This cocktail is not in the club's own list, so it has to be subscribed by hand before
        // its level counts towards the income.
        cocktail.Subscribe();
        bool? again = null;
        cocktail.Upgrade(1, affordable => again = affordable);
        Assert.Equal((7, true, 107), ((int)club.Beat.PerSec.Value, again, (int)cocktail.GetUpgradeCost(1)));
        club.Data.Passive_CocktailSale_Cnt = 2;
        Assert.Equal(80, cocktail.GetUpgradeCost(1));

        // A hundred levels are far beyond the 900 left, so nothing is bought; the level still
        // stands at 1 when 24 are added.
        cocktail.Upgrade(100);
        cocktail.Lv.Value += 24;
        cocktail.BonusUpgrade();
        Assert.Equal((7 + 3 * 24) * 2, club.Beat.PerSec.Value);
        Assert.Equal((25, 1), (Store.GetInt("c_20_lv"), Store.GetInt("c_20_bonus")));
    }

    [Fact]
    public void A_buff_is_extended_from_its_end_repaid_for_ads_and_kept_over_a_restart()
    {
        using var club = new OfflineClub();
        club.Beat.AddBoostTime(4);
        club.Wait(1);
        club.Beat.AddBoostTime(4);
        club.Skip(30);
        EventType_Game.AdsEnd.Send(30.0);
        club.Restart(awaySeconds: 3);
        // The two boosts end 8 seconds after the start. One second is played, the 30 of the ad are
        // given back and 3 pass while away, which leaves 4.
        club.Wait(3.8);
        Assert.Equal(200, club.Beat.AllMultiple.Value);
        club.Wait(0.4);
        Assert.Equal(100, club.Beat.AllMultiple.Value);
    }

    [Fact]
    public void A_buff_that_ran_out_during_a_visit_does_not_stick()
    {
        using var club = new OfflineClub();
        club.Beat.AddFeverTime(5);
        club.Beat.AddGiftDoubleTapTime(62);
        club.Skip(60);
        club.Reenter();
        // Fever ran out during the 60 seconds; the gift has 2 left and still doubles the 10.
        Assert.Equal(20, club.Beat.TotalPerTap.CurrentValue);
        club.Wait(3);
        Assert.Equal(10, club.Beat.TotalPerTap.CurrentValue);
    }

    [Fact]
    public void A_second_auto_tap_gift_only_lengthens_the_first()
    {
        using var club = new OfflineClub();
        club.Beat.AddGiftAutoTapTime(2);
        club.Beat.AddGiftAutoTapTime(1);
        club.Wait(5);
        Assert.InRange((int)club.Amount, 300, 310);
    }
}
