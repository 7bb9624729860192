using Zindora.Core.Settings;

namespace Zindora.Tests.Social;

// The last look at the history is a moment in UTC, so a machine east of it must count no more news than one in UTC would.
public sealed class NewsBadgeTests
{
    // Things that other players did around noon in UTC, one player each.
    private static readonly (string Tag, string Time)[] News =
    [
        ("EARLY", "2024-05-01 11:59:59"), ("NOON", "2024-05-01 12:00:00"), ("AFTER", "2024-05-01 12:00:01"),
        ("LATER", "2024-05-01 13:00:00"),
    ];

    /// <summary>What the test process is told to do when it runs as the child of this test.</summary>
    public const string ChildMode = "news-badge";

    private const string EastOfUtc = "Asia/Tokyo";
    private const string HoursEast = "+09:00";

    [Theory]
    [InlineData("", "EARLY NOON AFTER LATER")]
    [InlineData("2024-05-01 12:00:00", "AFTER LATER")]
    [InlineData("2024-05-01T12:00:00.0000000Z", "AFTER LATER")]
    [InlineData("2024-05-01T21:00:00.0000000+09:00", "AFTER LATER")]
    public async Task Only_what_came_after_the_last_look_is_new_east_of_UTC_too(string lastLook, string news)
    {
        using var child = new ChildProcess(
            "Zindora.Tests", [ChildMode, lastLook], environment: new Dictionary<string, string> { ["TZ"] = EastOfUtc });
        var reading = child.Process.StandardOutput.ReadToEndAsync();
        var (code, errors) = child.WaitForExit();
        Assert.True(code == 0, errors);

        var output = await reading;
        var (zone, badge, marked, stored, after) = output.Split('\n') switch
        {
            [var a, var b, var c, var d, var e, ""] => (a, b, c, d, e),
            _ => throw new InvalidDataException(output),
        };
        Assert.Equal(HoursEast, zone);
        Assert.Equal((news.Split(' ').Length.ToString(), news), (badge, marked));
        // Noon here, as the playtest's clock starts, is three in the morning in UTC.
        Assert.Matches(@"^2026-03-01 03:\d\d:\d\d$", stored);
        Assert.Equal("no badge", after);
    }

    /// <summary>
    /// The child's part: opens the hub and then the history with the given last look stored, and tells what it saw, a line each.
    /// </summary>
    internal static void LookAtTheNews(string lastLook)
    {
        var save = lastLook is "" ? Saves.Returning : Saves.Returning.With(ConstKey.HistoryCheckTime, lastLook);
        using var game = Playtest.Start(save).IntoClub();
        var entries = News.Select(entry => $$"""{"tag": "{{entry.Tag}}", "action": "follow", "create_date": "{{entry.Time}}"}""");
        game.Forge("getSocialHistory", $$"""{"history": [{{string.Join(", ", entries)}}]}""");

        Console.WriteLine(TimeZoneInfo.Local.BaseUtcOffset.ToString(@"\+hh\:mm"));
        Console.WriteLine(game.OpenHub().TextOf("HistoryButton/NewCount"));
        game.Click("HistoryButton");
        Console.WriteLine(string.Join(' ', News.Where(entry => game.IsVisible($"{entry.Tag}/NewMark")).Select(entry => entry.Tag)));
        Console.WriteLine(game.Stored(ConstKey.HistoryCheckTime));
        game.Key(Key.Escape).ReopenHub();
        Console.WriteLine(game.IsVisible("HistoryButton/NewCount") ? "a badge" : "no badge");
    }
}
