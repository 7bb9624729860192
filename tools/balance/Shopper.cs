using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Economy.Cocktails;
using Zindora.Economy.Skills;

namespace Zindora.Tools.Balance;

/// <summary>A level of the DJ or of a cocktail, and by what part it would raise the income of its kind.</summary>
public sealed record Offer(CocktailModel? Cocktail, BigInteger Price, double Gain);

/// <summary>Decides which levels to buy: those that bring the next clubber nearer than saving their price would.</summary>
public static class Shopper
{
    /// <summary>Taps and cocktails each bring about half of the beats.</summary>
    private const double ShareOfIncome = 0.5;

    /// <summary>What a hand manages, between tabs, bonuses and the buttons for ten.</summary>
    private const int LevelsPerSecond = 2;

    private static readonly double BonusGain = Math.Log(2) / Generator.LevelsPerBonus;

    public static Skill_DJ DJ => (Skill_DJ)Data.GetSkill(SkillType.Skill_DJ);

    private static GameData Data => GameData.Instance;
    private static BeatModel Beats => Data.BeatModel;

    public static IEnumerable<Offer> Offers() => Data.CocktailList
        .Where(cocktail => cocktail.ShopData.PurchaseState.Value != PurchaseState.Lock)
        .Select(cocktail => new Offer(cocktail, cocktail.GetUpgradeCost(1), GainOf(cocktail)))
        .Append(new Offer(null, DJ.GetBigUpgradeCost(1), BonusGain + Amounts.Ratio(1, Beats.PerTap.Value)));

    /// <summary>Buys the best bargains that are worth it and affordable, as many as there is time for, and takes their bonuses.</summary>
    public static void BuyLevels(int seconds)
    {
        TakeBonuses();
        for (var bought = 0; bought < seconds * LevelsPerSecond; bought++)
        {
            var best = Offers().MinBy(Dearness)!;
            if (Dearness(best) > ShareOfIncome || best.Price > Beats.Amount.Value)
                return;
            if (best.Cocktail is { } cocktail)
                cocktail.Upgrade(1);
            else
                DJ.Upgrade(1);
            TakeBonuses();
        }
    }

    private static double Dearness(Offer offer) => Amounts.Ratio(offer.Price, GM.Current.CluberController.PurchaseCost) / offer.Gain;

    private static double GainOf(CocktailModel cocktail)
    {
        var share = Amounts.Ratio(cocktail.BeatPerSec.Value, Beats.PerSec.Value);
        return cocktail.Lv.Value == 0
            ? share
            : share * BonusGain + Amounts.Ratio(cocktail.GetIncreaseValue(), Beats.TotalPerSec.CurrentValue);
    }

    private static void TakeBonuses()
    {
        while (DJ.BonusCnt.Value < Generator.GetBonusCnt(DJ.Lv.Value))
            DJ.BonusUpgrade();
        foreach (var cocktail in Data.CocktailList)
        {
            while (cocktail.BonusCnt.Value < Generator.GetBonusCnt(cocktail.Lv.Value))
                cocktail.BonusUpgrade();
        }
    }
}
