using Zindora.Economy;
using Zindora.Economy.Clubbers;

namespace Zindora.Tools.Balance;

/// <summary>A point of a career, by the time played and by the calendar.</summary>
public readonly record struct Moment(TimeSpan Played, TimeSpan Elapsed);

/// <summary>A clubber's arrival.</summary>
/// <param name="Chapter">The highest chapter open at the time.</param>
/// <param name="TapShare">What came from taps rather than cocktails. Income soars, so the latest beats decide it.</param>
public sealed record Arrival(CluberModel Cluber, Moment At, int Chapter, BigInteger Price, double TapShare, int DJLv, int Cocktails, int Stars);

/// <summary>What a career leaves behind to be judged.</summary>
public sealed class Diary(Habits habits)
{
    private BigInteger fromTaps;
    private BigInteger fromCocktails;

    public Habits Habits => habits;
    public List<Arrival> Arrivals { get; } = [];

    /// <summary>When each chapter opened, the first included.</summary>
    public List<Moment> Openings { get; } = [default];

    /// <summary>The celebrities for whom the stars were still lacking when their chapter was left or the career ended.</summary>
    public int CelebsLeftBehind { get; set; }

    /// <summary>The longest time in the first chapter for which the beats covered nothing at all.</summary>
    public TimeSpan LongestDrought { get; set; }

    /// <summary>Runs something that pays in taps.</summary>
    public void ByTaps(Action earn) => fromTaps += Gain(earn);

    /// <summary>Runs something that pays in seconds of the bar's income.</summary>
    public void ByCocktails(Action earn) => fromCocktails += Gain(earn);

    public void Note(CluberModel cluber, Moment at, BigInteger price)
    {
        var data = GameData.Instance;
        var share = fromTaps.IsZero ? 0 : Amounts.Ratio(fromTaps, fromTaps + fromCocktails);
        Arrivals.Add(new(cluber, at, data.Chapter.Value, price, share, data.DJLv.Value, data.GetCocktailSumLv(), data.TotalStar.Value));
    }

    private static BigInteger Gain(Action earn)
    {
        var purse = GameData.Instance.BeatModel.Amount;
        var before = purse.Value;
        earn();
        return purse.Value - before;
    }
}
