using Zindora.Core;
using Zindora.Core.Tables;

namespace Zindora.Economy;

// Prices and unlock rules.
public static partial class Generator
{
    /// <summary>A chapter's block in the clubber table: 5 celebrities, 25 clubbers and 6 extras.</summary>
    public const int RowsPerChapter = 36;

    /// <summary>The place of the celebrity who joins for ads watched. The places before it cost stars.</summary>
    public const int AdCelebPlace = 4;

    public const int LevelsPerBonus = 25;

    private const int FirstCluberPrice = 5000;
    private const int ClubersPerCeleb = 5;
    private const int AdsPerChapter = 15;
    private const int LastEarnedDJItem = 2070;

    /// <summary>The beats that the next normal clubber costs.</summary>
    public static BigInteger GetCluberPurchaseCost()
    {
        var data = GameData.Instance;
        var steps = TableManager.Instance.tableCluberCost;
        var bought = data.CluberList.Count(cluber => cluber is { CluberType: CluberType.Cluber, IsPurchased: true });
        BigInteger percent = 100;
        for (var purchase = 1; purchase <= Math.Min(bought + 1, steps.Count); purchase++)
            percent = percent * steps[purchase].Multiple / 100;
        return FirstCluberPrice * percent * (100 - data.Passive_CluberSale) / 10000;
    }

    /// <summary>The bonus steps that a level has earned.</summary>
    public static int GetBonusCnt(int lv) => lv / LevelsPerBonus;

    /// <summary>A row's place in its chapter's block.</summary>
    public static int GetCelebIndex(int cluberTableIndex) => (cluberTableIndex - 1) % RowsPerChapter;

    /// <summary>The clubbers of its chapter that a celebrity waits for.</summary>
    public static int GetCelebOpenGoalCnt(int cluberTableIndex) =>
        GetCelebIndex(cluberTableIndex) is var place and < AdCelebPlace ? (place + 1) * ClubersPerCeleb : 0;

    public static int GetCelebOpenAdsViewCnt(int chapterIndex) => AdsPerChapter * chapterIndex;

    /// <summary>Whether progress alone has earned an own-club DJ or booth.</summary>
    public static bool IsOwendDJ(int idx, int chapter, int goalCluberCnt) =>
        idx <= LastEarnedDJItem && GameData.Instance.Chapter.Value >= chapter && GameData.Instance.CountPurchased(chapter) >= goalCluberCnt;

    public static string GetDefaultCluberSaveData() => new('0', Global.MaxChapterCnt * Global.MaxCluberCnt);
}
