using Zindora.Core;
using Zindora.Economy;
using Zindora.Economy.Clubbers;

namespace Zindora.Tools.Balance;

/// <summary>A point of a career, by the time played and by the calendar.</summary>
public readonly record struct Moment(TimeSpan Played, TimeSpan Elapsed);

/// <summary>A clubber's arrival.</summary>
/// <param name="Chapter">The highest chapter open at the time.</param>
public sealed record Arrival(CluberModel Cluber, Moment At, int Chapter, BigInteger Price, int DJLv, int Cocktails, int Stars);

/// <summary>What a career leaves behind to be judged.</summary>
public sealed class Diary(Habits habits)
{
    private readonly double[] fromTaps = new double[Global.MaxChapterCnt];
    private readonly double[] fromCocktails = new double[Global.MaxChapterCnt];

    public Habits Habits => habits;
    public List<Arrival> Arrivals { get; } = [];

    /// <summary>When each chapter opened, the first included.</summary>
    public List<Moment> Openings { get; } = [default];

    /// <summary>The celebrities for whom the stars were still lacking when their chapter was left or the career ended.</summary>
    public int CelebsLeftBehind { get; set; }

    /// <summary>The longest time in the first chapter for which the beats covered nothing at all.</summary>
    public TimeSpan LongestDrought { get; set; }

    /// <summary>For each chapter, the part of the way that taps paid for rather than cocktails.</summary>
    public IEnumerable<double> TapShares =>
        fromTaps.Zip(fromCocktails, (taps, cocktails) => taps / (taps + cocktails)).Take(Openings.Count);

    /// <summary>Runs something that pays in taps.</summary>
    public void ByTaps(Action earn) => Credit(fromTaps, earn);

    /// <summary>Runs something that pays in seconds of the bar's income.</summary>
    public void ByCocktails(Action earn) => Credit(fromCocktails, earn);

    public void Note(CluberModel cluber, Moment at, BigInteger price)
    {
        var data = GameData.Instance;
        Arrivals.Add(new(cluber, at, data.Chapter.Value, price, data.DJLv.Value, data.GetCocktailSumLv(), data.TotalStar.Value));
    }

    // Income soars, so beats of different days only compare as parts of the clubber that they went towards.
    private static void Credit(double[] chapters, Action earn)
    {
        var purse = GameData.Instance.BeatModel.Amount;
        var before = purse.Value;
        earn();
        chapters[GameData.Instance.Chapter.Value - 1] += Amounts.Ratio(purse.Value - before, GM.Current.CluberController.PurchaseCost);
    }
}
