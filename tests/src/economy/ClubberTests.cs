/*
 * Covers buying clubbers and celebrities: prices and discounts, the conditions that unlock a
 * celebrity, and what the number bought sets off. Stored values put a club right at a threshold, a
 * purchase or check is made, and the result is read from the models, the store or the events. In
 * the stored "cluber" text each character stands for one clubber, with 1 for bought.
 */
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;

namespace Zindora.Tests.Economy;

public sealed class ClubberTests
{
    [Fact]
    public void A_clubber_is_paid_for_once_doubles_the_income_and_stays()
    {
        using var club = new OfflineClub(("beat", "1.000B"));
        var cluber = club.Data.CluberList[5];
        Assert.True(cluber.Purchase());
        Assert.False(cluber.Purchase());
        Assert.False(club.Data.CluberList[35].Purchase());
        // Only the first purchase is charged: 1,000,000 − 5,000. Neither refusal costs anything.
        Assert.Equal(995_000, club.Amount);
        Assert.Equal(50 * TableManager.Instance.tableCluberCost[2].Multiple, club.Hub.CluberController.PurchaseCost);
        Assert.Same(cluber, club.Data.SortedCluberList[^1]);
        Assert.True(club.Data.MC_CluberList[5].IsOwend);

        club.Restart();
        Assert.Equal((995_000, 200, true), ((int)club.Amount, (int)club.Beat.AllMultiple.Value, club.Data.CluberList[5].IsPurchased));
    }

    [Fact]
    public void The_sale_ladder_lowers_the_price_and_keeps_its_last_rung()
    {
        using var club = new OfflineClub();
        // The rungs take off 10, 25 and 40 percent; a count past the last one keeps the 40.
        Assert.Equal([5000, 4500, 3750, 3000, 3000], Enumerable.Range(0, 5).Select(count =>
        {
            club.Data.Passive_CluberSale_Cnt = count;
            return (int)Generator.GetCluberPurchaseCost();
        }));
    }

    [Fact]
    public void A_celebrity_is_earned_by_clubbers_then_costs_free_stars_first()
    {
        using var club = new OfflineClub(("cluber", "000001111"), ("beat", "1.000Z"), ("star", 50), ("pay_star", 24));
        var celeb = club.Data.CluberList[0];
        Assert.True(celeb.IsLocked);
        club.Data.CluberList[9].Purchase();
        // Four clubbers were bought in the store and this is the fifth, which meets the goal of 5.
        Assert.True(celeb.IsForSale);
        // 50 free and 24 paid stars are one short of the price of 75.
        Assert.False(celeb.Purchase());

        club.Data.AddPayStar(76);
        Assert.True(celeb.Purchase());
        // The free 50 go first and only the other 25 come out of the 100 paid stars, leaving 75.
        Assert.Equal((0, 75, 75), (Store.GetInt("star"), Store.GetInt("pay_star"), Store.GetInt("consumed_star")));
        Assert.Equal(Generator.GetTime(300), club.Beat.BoostEndTime);
    }

    [Fact]
    public void The_ad_celebrity_comes_free_after_fifteen_ads_a_chapter()
    {
        using var club = new OfflineClub(("chapter", 3), ("mission_value_AdsViewCnt", 44));
        var celeb = club.Data.CluberList[64];
        Assert.False(celeb.Purchase());
        // Chapter 3 asks for 3 × 15 = 45 views, and this is the 45th.
        club.Hub.MissionManager.AddAchiCnt(AchieveType.AdsViewCnt);
        Assert.True(celeb.Purchase());
        // Checking again must not turn a bought celebrity back into one for sale.
        celeb.CheckUnlock();
        Assert.True(celeb.IsPurchased);
    }

    /// <summary>
    /// Thirty clubbers complete a chapter. In chapter 2 a booth comes at 45 and at 60, but at 49
    /// none is announced; the next chapter opens from 50, which is 20 into the second. Chapter 6 is
    /// the last, so 180 opens nothing further.
    /// </summary>
    [Theory]
    [InlineData(2, 45, 4, false, 1)]
    [InlineData(2, 49, null, false, 1)]
    [InlineData(2, 50, null, true, 1)]
    [InlineData(2, 60, 5, true, 2)]
    [InlineData(6, 180, 17, false, 6)]
    public void The_count_earns_booths_and_chapters(int chapter, int bought, int? booth, bool opensNext, int completed)
    {
        using var club = new OfflineClub(("chapter", chapter), ("cluber", new string('1', bought).PadRight(PurchaseText.Length, '0')));
        (int? Booth, bool OpensNext) heard = default;
        EventType_Game.BoothUpgrade.Listen(args => heard.Booth = (int)args[0]);
        EventType_Game.__NEW__ChapterUnlock.Listen(_ => heard.OpensNext = true);
        club.Hub.CluberController.CheckCluberCount();
        Assert.Equal((booth, opensNext), heard);
        Assert.Equal(completed, club.Hub.MissionManager[AchieveType.CompletedChapterCnt].value);
    }

    [Fact]
    public void An_owned_premium_clubber_survives_its_trial_ending_and_a_restart()
    {
        using var club = new OfflineClub();
        var (owned, borrowed) = (club.Data.IAPCluberList[0], club.Data.IAPCluberList[1]);
        owned.State = Table_IAPCluber.StateType.Purchased;
        // A purchase outranks the trial states, so this assignment must have no effect.
        owned.State = Table_IAPCluber.StateType.ExperienceCoolTime;
        Assert.True(owned.IsPurchased());
        borrowed.StartExperience();

        // 181 seconds away are enough for the borrowed clubber's trial to end, which moves it on
        // to its cool time.
        club.Restart(awaySeconds: 181);
        Assert.Equal(
            [Table_IAPCluber.StateType.Purchased, Table_IAPCluber.StateType.ExperienceCoolTime, Table_IAPCluber.StateType.None],
            club.Data.IAPCluberList.Take(3).Select(model => model.State));
    }
}
