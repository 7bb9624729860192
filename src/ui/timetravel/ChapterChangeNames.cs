using Zindora.Ui.Kit;

namespace Zindora.Ui.TimeTravel;

/// <summary>How an era is known.</summary>
/// <param name="ChapterName">A text id.</param>
/// <param name="AnalyticsName">The event that a journey there logs.</param>
public sealed record ChapterChangeNames(int ChapterName, int ChapterYear, Color ChapterColor, string AnalyticsName)
{
    private static readonly ChapterChangeNames[] TempChangeNames =
    [
        new(4411, 1930, Color.Hex(0xFFB43D), "club_jazz"),
        new(4412, 1950, Color.Hex(0xFF5A6E), "club_rock"),
        new(4413, 1970, Color.Hex(0xE566FF), "club_disco"),
        new(4414, 1990, Color.Hex(0xFFE14A), "club_hiphop"),
        new(4415, 2010, Theme.Cyan, "club_edm"),
        new(4416, 2040, Color.Hex(0x9DFF4F), "club_newon"),
    ];

    public static ChapterChangeNames Of(int chapter) => TempChangeNames[chapter - 1];

    public static string Decade(int year) => $"{year}s";
}
