/*
 * Exercises the notice manager of an offline club: how long notices stay, what countdowns read and
 * who gets a strip when they run short. xUnit builds a new instance per test case, so the club is
 * never shared; the constructor lets it run 0.1 seconds first and Dispose ends it. Tests push
 * notices through Notices, move time with club.Wait or club.Skip, then compare the texts in Shown.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Tests.Economy;
using Zindora.Ui.Notices;

namespace Zindora.Tests.Ui;

public sealed class NoticeTests : IDisposable
{
    private readonly OfflineClub club = new();

    public NoticeTests() => club.Wait(0.1);

    private UIGameNoticeManager Notices => club.Hub.NoticeManager;

    /// <summary>
    /// Reads visible labels in tree order, so the assertions check order as well as text.
    /// </summary>
    private List<string> Shown =>
        [.. Notices.Owner.GetInTree<Label>().Where(label => label.Owner.IsVisible).Select(label => label.ReadableText)];

    public void Dispose() => club.Dispose();

    /// <summary>
    /// The fraction is dropped: 3545.5 is 59 minutes and 5.5 seconds, shown as 59:05. Hours appear
    /// from 3600 and may pass two digits.
    /// </summary>
    [Theory]
    [InlineData(3545.5, "Boost (59:05)")]
    [InlineData(3600.5, "Boost (01:00:00)")]
    [InlineData(360_000.5, "Boost (100:00:00)")]
    public void A_countdown_shows_the_time_left(double seconds, string expected)
    {
        Notices.ShowMessage(null, "Boost", Generator.GetTime(seconds));
        Assert.Equal([expected], Shown);
    }

    [Fact]
    public void A_countdown_never_has_more_left_than_when_it_was_shown_though_the_clock_goes_back()
    {
        Notices.ShowMessage(null, "Boost", Generator.GetTime(60.5));
        // Unless capped, a clock set back a year would add that year to the time left.
        club.Skip(-365 * Global.Day);
        club.Wait(0.2);
        Assert.Equal(["Boost (01:00)"], Shown);
    }

    [Fact]
    public void Plain_notices_run_on_game_time_and_countdowns_on_wall_time_less_ads()
    {
        Notices.ShowMessage(null, "Hello");
        Notices.ShowMessage(null, "Boost", Generator.GetTime(10), isVisible: false);
        // Skip moves the wall clock alone, so "Hello" outlives it. The 30 seconds of ads cancel
        // the 30 skipped, leaving Boost 10 - 5.5 = 4.5 seconds at the first check and 3.5 at the
        // second, which the skip of 4 uses up.
        club.Skip(30);
        EventType_Game.AdsEnd.Send(30.0);
        club.Wait(5.5);
        Assert.Equal(["Hello", "Boost"], Shown);
        club.Wait(1);
        Assert.Equal(["Boost"], Shown);
        club.Skip(4);
        club.Wait(0.5);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_countdown_is_reused_by_message_and_icon_even_while_it_closes()
    {
        Notices.ShowMessage(Icons.Bolt, "Big boost", Generator.GetTime(5.5));
        Notices.ShowMessage(Icons.Fever, "Big boost", Generator.GetTime(20.5));
        Notices.CancelNotice("boost", isNoAnimation: false);
        club.Wait(0.1);
        // Same message and icon as the closing notice, so it is renewed at 60.5 and no third one
        // appears; Fever reads 20.5 - 1.1 = 19.4.
        Notices.ShowMessage(Icons.Bolt, "Big boost", Generator.GetTime(60.5));
        club.Wait(1);
        Assert.Equal(["Big boost (00:19)", "Big boost (00:59)"], Shown);
    }

    [Fact]
    public void When_all_strips_are_taken_plain_notices_share_the_spare_and_a_countdown_takes_the_oldest()
    {
        for (var i = 1; i <= 11; i++)
            Notices.ShowMessage(null, $"{i}");
        Notices.ShowMessage(null, "Boost", Generator.GetTime(100), isVisible: false);
        // Notices 1 to 9 fill the strips, 10 goes to the spare and 11 replaces it there; Boost
        // then evicts 1.
        Assert.Equal(["2", "3", "4", "5", "6", "7", "8", "9", "11", "Boost"], Shown);
        club.Wait(7);
        Assert.Equal(["Boost"], Shown);
    }
}
