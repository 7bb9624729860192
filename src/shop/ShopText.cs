using Zindora.Core.Text;

namespace Zindora.Shop;

/// <summary>The texts that several kinds of offer share.</summary>
public static class ShopText
{
    public const int Get = 9;
    public const int Reward = 11;
    public const int Free = 12;
    public const int GotBeats = 522;
    public const int GotStars = 557;
    public const int StarsAreYours = 565;

    /// <summary>Two lines: what is asked, and what is given for it.</summary>
    public const int AdTrial = 670;
    public const int Done = 781;
    public const int WatchAd = 906;
    public const int GotDiamonds = 910;

    public static string Of(int id) => MultiText.Instance.GetText(id);

    public static string Of(int id, params object[] arguments) => MultiText.Instance.Format(id, arguments);

    /// <summary>One line of a text, or its last if it has too few.</summary>
    public static string Line(int id, int line) =>
        Of(id).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Take(line + 1).LastOrDefault("");

    /// <summary>"04 : 59", as the buttons of rows count down.</summary>
    public static string SpacedClock(TimeSpan left) => left > TimeSpan.Zero ? $"{left.Minutes:00} : {left.Seconds:00}" : "00 : 00";

    /// <summary>"00:04:59". Days count as hours, so that a whole day left does not read as none.</summary>
    public static string LongClock(TimeSpan left) =>
        left > TimeSpan.Zero ? $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}" : "00:00:00";
}
