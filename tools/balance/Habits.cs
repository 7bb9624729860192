namespace Zindora.Tools.Balance;

/// <summary>How someone plays. All of them come for four ten-minute sittings a day, and none takes the shop's free packs.</summary>
/// <param name="TapsPerSecond">On average, with what the tap bubbles are worth.</param>
/// <param name="Ads">How far down <see cref="Chores"/>' list of ads they go in a sitting.</param>
/// <param name="HoursAway">The offline time that they extend to.</param>
public sealed record Habits(string Name, double TapsPerSecond, int Ads, int HoursAway)
{
    public const int SittingSeconds = 600;

    public static readonly IReadOnlyList<int> SittingHours = [8, 12, 17, 21];

    public static Habits Sensible { get; } = new("sensible", TapsPerSecond: 3.5, Ads: 3, HoursAway: 4);
    public static Habits Lazy { get; } = new("lazy", TapsPerSecond: 2.5, Ads: 3, HoursAway: 3);
    public static Habits Keen { get; } = new("keen", TapsPerSecond: 4, Ads: 4, HoursAway: 5);

    /// <summary>Keeps to ten minutes from the very start, so time away already counts in the first chapter.</summary>
    public static Habits Busy { get; } = Sensible with { Name = "busy", StaysForFirstChapter = false };

    /// <summary>Fills each chapter first, and so meets every price with fewer celebrities than the others.</summary>
    public static Habits Thorough { get; } = Sensible with { Name = "thorough", FillsChapters = true };

    public static IReadOnlyList<Habits> All { get; } = [Sensible, Lazy, Keen, Busy, Thorough];

    /// <summary>Whether the first sitting lasts until the second chapter opens.</summary>
    public bool StaysForFirstChapter { get; private init; } = true;

    /// <summary>Whether every guest of a chapter is invited before the next is opened.</summary>
    public bool FillsChapters { get; private init; }
}
