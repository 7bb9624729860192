using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Protocol;

namespace Zindora.Economy.Clubbers;

/// <summary>The stored form of the purchases: a "1" or "0" for each clubber, in list order.</summary>
public static class PurchaseText
{
    public const int ClubersPerChapter = Global.MaxCluberCnt + Global.MaxSelebCnt;
    public const int Length = SaveLimits.Clubbers;
    public const char Bought = '1';
    public const char NotBought = '0';

    public static string Of(IEnumerable<CluberModel> clubers) =>
        string.Concat(clubers.Select(cluber => cluber.IsPurchased ? Bought : NotBought));

    /// <summary>The stored text, with what can be kept of a damaged one; null when none is stored.</summary>
    public static string? Stored() => Saved.GetText(SaveKey.Cluber, IsSound, Repair);

    /// <summary>
    /// Whether a text is one that some version of the game wrote: marks only, whole chapters, and no more than there are clubbers.
    /// </summary>
    public static bool IsSound(string text) => IsMarks(text) && text.Length % ClubersPerChapter == 0;

    /// <summary>Marks only, and no more than there are clubbers: what a server's copy may hold, as short as its game left it.</summary>
    public static bool IsMarks(string text) => text.Length <= Length && !text.AsSpan().ContainsAnyExcept(Bought, NotBought);

    /// <summary>The first clubbers' marks of a damaged text, anything but a purchase read as none, and none for the rest.</summary>
    public static string Repair(string text) => string.Concat(text.AsSpan(0, Math.Min(text.Length, Length)).ToArray()
        .Select(mark => mark == Bought ? Bought : NotBought)).PadRight(Length, NotBought);

    /// <summary>Brings a stored text of any age to the full length.</summary>
    public static string Migrate(string stored, int chapter) =>
        stored.Length == ClubersPerChapter ? GetNewCluberData_30Length(stored, chapter) : GetNewCluberData_NotEqualsMaxChapter(stored);

    // The oldest form held the current chapter only; the ones before it were complete.
    private static string GetNewCluberData_30Length(string stored, int chapter) =>
        GetNewCluberData_NotEqualsMaxChapter(new string(Bought, ClubersPerChapter * (chapter - 1)) + stored);

    private static string GetNewCluberData_NotEqualsMaxChapter(string stored) => stored.PadRight(Length, NotBought)[..Length];
}
