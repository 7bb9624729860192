/*
 * Plays from the first lesson to the last clubber through the same buttons a player has. In each
 * chapter InviteNext is repeated until the game lets the player move on; it picks a clubber, earns
 * what that one asks for, buys and then claims achievements. After the last chapter every club is
 * visited again for those who were passed over. Restarts a day apart check on the way that
 * progress survives being saved and loaded. The helpers expect to start from the club floor and
 * lead back to it.
 */
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Engagement.Missions;
using Zindora.Engagement.Tutorial;
using Zindora.Tests.Engagement.Tutorial;
using Zindora.Tests.Shop;
using Zindora.Tools.Balance;

namespace Zindora.Tests;

/// <summary>The whole game from an empty data folder. It reads the game's state, but changes it only by clicks and time away.</summary>
public sealed class PlayThroughTests : IDisposable
{
    /// <summary>
    /// Turns a game that can no longer be won into a failure that names the clubber, instead of an
    /// endless loop.
    /// </summary>
    private const int MostRoundsPerClubber = 40;
    private const int NewestCocktails = 3;
    /// <summary>
    /// Serves both as the index into the shop table and as the number in the name of the row's
    /// button.
    /// </summary>
    private const int TimeMachineRow = 7;
    private const int LargestStarPackRow = 17;

    /// <summary>From this chapter on the shop's time machine stands in for most of the weeks away.</summary>
    private const int HurriedChapter = 3;

    private readonly Playtest game = Playtest.Start();

    private static CluberController Clubbers => GM.Current.CluberController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_through_the_tutorial_and_on_to_all_180_clubbers()
    {
        game.UntilClub();
        for (var step = 0; step < TutorialStep.Count; step++)
            game.PlayLesson(step);
        game.Until("DialogBox").BackToTheFloor();

        for (var chapter = 2; chapter <= Global.MaxChapterCnt; chapter++)
        {
            // Asks only whether the next chapter can be opened, so clubbers may be left behind
            // here; the loops further down use IsClear to fetch them.
            while (!Clubbers.__NEW__IsClear())
                InviteNext();
            game.TravelTo($"Chapter{chapter}").Click("ChapterChanger/Confirm").BackToTheFloor();
            Assert.Equal(chapter, Player.FieldChapter.Value);
            game.Restart(Global.Day).UntilClub().BackToTheFloor();
        }

        // The last chapter's celebrities pay for the guests who were left behind.
        while (!Clubbers.IsClear())
            InviteNext();
        // Starts from the last chapter, so each journey goes to another club than the one on view.
        // The last round finds its chapter already cleared and just brings the player back to
        // chapter 6, which the final check expects.
        for (var chapter = 1; chapter <= Global.MaxChapterCnt; chapter++)
        {
            game.TravelTo($"Chapter{chapter}").BackToTheFloor();
            Assert.Equal(chapter, Player.FieldChapter.Value);
            while (!Clubbers.IsClear())
                InviteNext();
        }

        game.Restart(Global.Day).UntilClub().BackToTheFloor();
        Assert.Equal((180, 6), (Clubbers.GetPurchasedCluberCnt(), Player.FieldChapter.Value));
        Assert.DoesNotContain(game.Quit().Log, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>
    /// Whoever stands first in the list of the chapter on view. The ad celebrity is worked for once the other four have come.
    /// </summary>
    private void InviteNext()
    {
        var missing = Player.CluberList.FindAll(cluber => cluber.Chapter == Player.FieldChapter.Value && !cluber.IsPurchased);
        // The ad celebrity is taken only as the first one missing, and need not be for sale yet.
        // Otherwise the first clubber for sale is chosen; if there is none, First throws and the
        // test fails.
        var next = missing[0].IsAdCeleb ? missing[0] : missing.First(cluber => cluber.IsForSale);
        var index = next.ShopData.Index;
        // Earns up to 40 times; if the clubber is still out of reach after that, the assertion
        // ends the test.
        for (var rounds = 0; !CanHave(next); rounds++)
        {
            Assert.True(rounds < MostRoundsPerClubber, $"Clubber {index} stays out of reach.");
            if (next.IsAdCeleb)
                WatchAdForStars();
            else if (next.IsCeleb)
                TakeStars();
            else
                Earn();
        }

        game.OpenGuestListAt($"Cluber{index}").Click($"Cluber{index}/Buy").Wait(0.2);
        // Only a celebrity paid for with stars brings up a question to confirm.
        if (next is { IsCeleb: true, IsAdCeleb: false })
            game.Confirm();
        Assert.True(next.IsPurchased, $"Clubber {index} did not come:\n{game.Dump()}");
        game.BackToTheFloor();
        ClaimAchievements();
    }

    /// <summary>
    /// The order of the cases matters: an ad celebrity has to be caught first, or one that also
    /// counts as a celebrity would be judged by its price in stars.
    /// </summary>
    private static bool CanHave(CluberModel cluber) => cluber switch
    {
        { IsAdCeleb: true } => cluber.IsForSale,
        { IsCeleb: true } => Player.TotalStar.Value >= Global.CelebInviteStarPrice,
        _ => Beats >= Clubbers.PurchaseCost,
    };

    private void Earn()
    {
        BuyLevels();
        // Goes by the newest chapter reached, not the one on view, so the second visit to the
        // early clubs is hurried too.
        if (Player.Chapter.Value >= HurriedChapter)
        {
            // The time machine costs stars, so a pack is bought first when they do not suffice.
            if (Player.TotalStar.Value < TableManager.Instance.tableShop[TimeMachineRow].Price)
                TakeStars();
            game.OpenMenu("ShopTab").Click("BeatShopTab").Wait(0.2).Click($"Shop{TimeMachineRow}/Buy").Confirm().BackToTheFloor();
            return;
        }
        StayAway(hours: 3).Until("AbsenceBonus").Wait(0.3).WatchAd("AbsenceBonus/WatchAd").BackToTheFloor();
    }

    private Playtest StayAway(int hours) => game.Minimise().Skip(hours * Global.Hour).Restore();

    private void TakeStars() => game.OpenStarShop().Click($"Shop{LargestStarPackRow}/Buy").Wait(0.2).Dismiss().BackToTheFloor();

    private void WatchAdForStars()
    {
        StayAway(hours: 1).BackToTheFloor();
        game.OpenStarShop().WatchAd("Shop8/Buy").BackToTheFloor();
    }

    private void BuyLevels()
    {
        Raise("DJTab", "DJRow", levels => Shopper.DJ.GetBigUpgradeCost(levels));
        var unlocked = Player.CocktailList.Where(cocktail => cocktail.ShopData.PurchaseState.Value != PurchaseState.Lock);
        foreach (var cocktail in unlocked.TakeLast(NewestCocktails))
            Raise("CocktailTab", $"Cocktail{cocktail.ShopData.Index}", cocktail.GetUpgradeCost);
        game.BackToTheFloor();
    }

    /// <summary>Buys levels by the ten while they are cheap beside the next clubber, and takes their bonuses.</summary>
    private void Raise(string tab, string row, Func<int, BigInteger> costOf)
    {
        // Ten levels may cost at most half the beats in hand and an eighth of the next clubber's
        // price. With a clubber at 8000, levels for 1000 are bought once there are 2000 beats. It
        // is asked again after each purchase, as balance and costs have changed.
        bool IsWorthIt() => costOf(10) * 2 <= Beats && costOf(10) * 8 <= Clubbers.PurchaseCost;
        while (IsWorthIt())
        {
            // A level may bring news that covers the menu.
            if (!game.CanClick(tab))
                game.BackToTheFloor().OpenMenu(tab);
            game.Click(tab).Click($"{row}/Buy").Wait(0.3);
            while (IsWorthIt() && game.CanClick($"{row}/Buy10") && game.IsEnabled($"{row}/Buy10"))
                game.Click($"{row}/Buy10");
            while (game.CanClick($"{row}/Bonus"))
                game.Click($"{row}/Bonus");
        }
    }

    private void ClaimAchievements()
    {
        // The pattern copies type and stage before the claim, so the check below compares the
        // stored stage with the old one: a claim at stage 2 has to leave 3. Find gives null when
        // nothing can be claimed, which ends the loop.
        while (GM.Current.MissionManager.AchieveList.Find(entry => entry.CanClaim) is { type: var type, stage: var stage })
        {
            game.Click("MissionButton").Wait(0.3).Click("AchievementTab").Click($"Achievement_{type}/Claim");
            game.Until("DialogBox").BackToTheFloor();
            Assert.Equal(stage + 1, AchieveData.StoredStage(type));
        }
    }
}
