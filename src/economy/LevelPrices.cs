namespace Zindora.Economy;

/// <summary>The prices of the next 1, 10 and 100 levels of something whose price grows by 7 % a level.</summary>
public sealed class LevelPrices
{
    /// <summary>Far beyond what beats can buy; it only bounds the work that a damaged level can cause.</summary>
    public const int HighestStoredLevel = 100_000;

    private const int GrowthPercent = 107;

    private readonly BigInteger firstPrice;
    private int step;
    private BigInteger one;
    private BigInteger ten;
    private BigInteger hundred;

    public LevelPrices(BigInteger firstPrice)
    {
        one = this.firstPrice = firstPrice;
        MoveTo(0);
    }

    public BigInteger For(int levels) => levels switch { 1 => one, 10 => ten, _ => hundred };

    /// <summary>Sets the prices to what they are after that many levels have been bought.</summary>
    public void MoveTo(int levelsBought)
    {
        if (levelsBought < step)
            (step, one) = (0, firstPrice);
        for (; step < levelsBought; step++)
            one = Next(one);

        var price = hundred = one;
        for (var levels = 2; levels <= 100; levels++)
        {
            price = Next(price);
            hundred += price;
            if (levels == 10)
                ten = hundred;
        }
    }

    // Truncated at every step, so a power would give other prices.
    private static BigInteger Next(BigInteger price) => price * GrowthPercent / 100;
}
