using Zindora.Core;
using Zindora.Protocol;

namespace Zindora.Tools.Balance;

/// <summary>Something the sheets are tuned for: the range that is wanted, and the least and most that a career gave.</summary>
public sealed record Goal(string Name, double Min, double Max, double Least, double Most)
{
    private const int FirstClubbers = 10;
    private const int AllClubbers = SaveLimits.Clubbers;

    public bool IsMet => Least >= Min && Most <= Max;

    public static IEnumerable<Goal> Of(Diary diary)
    {
        // Celebrities cost no beats and come on the heels of a guest, so the pace is that of the guests.
        var guests = diary.Arrivals.FindAll(arrival => !arrival.Cluber.IsCeleb);
        if (diary.Habits.StaysForFirstChapter)
        {
            yield return Over("minutes between the first ten clubbers", 1, 4,
                Gaps(guests.Take(FirstClubbers), at => at.Played.TotalMinutes));
            yield return Over("minutes of play until chapter 2", 45, 90, Opening(2).Select(at => at.Played.TotalMinutes));
        }
        yield return Over("seconds with nothing affordable in chapter 1", 0, 20, [diary.LongestDrought.TotalSeconds]);
        yield return Over("days that the slowest clubber takes", 0, 2, [Gaps(guests, at => at.Elapsed.TotalDays).Max()]);
        yield return Over("celebrities left behind for want of stars", 0, 0, [diary.CelebsLeftBehind]);
        yield return Over("clubbers in the end", AllClubbers, AllClubbers, [diary.Arrivals.Count]);

        // Each chapter filled early halves the income at every later price. No table suits both orders; this one must only never stall.
        if (diary.Habits.FillsChapters)
            yield break;
        yield return Over("days until chapter 6", 14, 28, Opening(Global.MaxChapterCnt).Select(at => at.Elapsed.TotalDays));

        // Time away dwarfs the first minutes of tapping, whatever the sheets say.
        var tapShares = diary.TapShares.Skip(diary.Habits.StaysForFirstChapter ? 0 : 1);
        yield return Over("percent of a chapter's beats from taps", 20, 80, tapShares.Select(share => 100 * share));

        IEnumerable<Moment> Opening(int chapter) => diary.Openings.Skip(chapter - 1).Take(1);
    }

    public override string ToString() =>
        $"{(IsMet ? "ok    " : "MISSED")} {Name}: {Range(Least, Most)} (wanted {Range(Min, Max)})";

    private static string Range(double from, double to) => from == to ? $"{from:0.#}" : $"{from:0.#} to {to:0.#}";

    private static IEnumerable<double> Gaps(IEnumerable<Arrival> arrivals, Func<Moment, double> time) =>
        arrivals.Zip(arrivals.Skip(1), (earlier, later) => time(later.At) - time(earlier.At));

    /// <summary>What never happened took for ever.</summary>
    private static Goal Over(string name, double min, double max, IEnumerable<double> measured)
    {
        var values = measured.DefaultIfEmpty(double.PositiveInfinity).ToList();
        return new(name, min, max, values.Min(), values.Max());
    }
}
