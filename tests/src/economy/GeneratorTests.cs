/*
 * Checks the pure calculations behind the economy: large amounts written with letters, level
 * prices, chapter rows, nickname characters and time. Most need no game at all; the time tests
 * build a world whose clock stands still at the Unix epoch in a zone nine hours ahead, so that
 * local and universal time cannot be confused.
 */
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;

namespace Zindora.Tests.Economy;

public sealed class GeneratorTests
{
    /// <summary>
    /// Each letter step is worth 1000: A is 10^3, Z the 26th step at 10^78, AA follows at 10^81 and
    /// ZZ is 10^2106. Nothing comes after ZZ, so 10^2110 simply gets more digits in front.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1.000A")]
    [InlineData(12_005, 3, "12.005B")]
    [InlineData(999_999, 3, "999.999B")]
    [InlineData(1, 78, "1.000Z")]
    [InlineData(1, 81, "1.000AA")]
    [InlineData(1, 156, "1.000AZ")]
    [InlineData(1, 164, "100.000BB")]
    [InlineData(1, 2108, "100.000ZZ")]
    [InlineData(1, 2110, "10000.000ZZ")]
    public void Letter_notation_goes_both_ways(int digits, int zeros, string text)
    {
        var number = digits * BigInteger.Pow(10, zeros);
        Assert.Equal(text, Generator.ChangeABC(number));
        Assert.Equal(number, Generator.ChangeBiginteger(text));
    }

    [Fact]
    public void Lower_digits_are_dropped_and_plain_digits_may_be_long()
    {
        Assert.Equal("1.234B", Generator.ChangeABC(1_234_999));
        Assert.Equal(BigInteger.Pow(10, 20), Generator.ChangeBiginteger("100000000000000000000"));
        Assert.All(["", "A", "1.5", "1.000a", "1.000ABC", "x.000A"], text => Assert.False(Generator.TryChangeBiginteger(text, out _)));
    }

    [Fact]
    public void Every_length_of_amount_keeps_its_leading_digits()
    {
        // Errors are likeliest where the length changes, so each power of ten and of two is tried
        // with both neighbours, past the last unit.
        var edges = Enumerable.Range(1, 2115).Select(zeros => BigInteger.Pow(10, zeros))
            .Concat(Enumerable.Range(1, 7030).Select(bits => BigInteger.One << bits))
            .SelectMany(edge => new[] { edge - 1, edge, edge + 1 });
        Assert.All(edges, amount =>
        {
            var kept = Generator.ChangeBiginteger(Generator.ChangeABC(amount));
            // The loss is never negative, as digits are cut and not rounded. Below 1000 the
            // allowed loss is 0.
            Assert.InRange(amount - kept, 0, amount / 1000);
            Assert.Equal("-" + Generator.ChangeABC(amount), Generator.ChangeABC(-amount));
        });
    }

    [Fact]
    public void Level_prices_truncate_at_every_step()
    {
        var prices = new LevelPrices(100);
        // Each level costs 7 percent more than the one before, cut to a whole number: 100, 107,
        // 114, 121, 129, 138 and so on, ten of them adding up to 1358. One rounding at the end
        // would give another sum.
        Assert.Equal(1358, prices.For(10));
        prices.MoveTo(5);
        Assert.Equal(138, prices.For(1));
        prices.MoveTo(1);
        Assert.Equal([107, 1448, 1_237_183], new[] { 1, 10, 100 }.Select(levels => (int)prices.For(levels)));
    }

    /// <summary>
    /// A chapter has 36 rows, counted from 1: row 40 is (40 - 1) % 36 = place 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(36, 35, 0)]
    [InlineData(40, 3, 20)]
    [InlineData(41, 4, 0)]
    public void A_row_has_a_place_in_its_chapter_and_a_goal(int row, int place, int goal) =>
        Assert.Equal((place, goal), (Generator.GetCelebIndex(row), Generator.GetCelebOpenGoalCnt(row)));

    /// <summary>
    /// All 95 printable ASCII characters are tried, so blanks, commas, dots, hyphens and
    /// underscores are shown to be allowed.
    /// </summary>
    [Fact]
    public void Nicknames_refuse_exactly_the_special_characters() => Assert.Equal(
        "!\"#$%&'()*+/:;<=>?@\\^|~",
        string.Concat(Enumerable.Range(32, 95).Select(code => $"{(char)code}").Where(Generator.CheckingSpecialText)));

    [Fact]
    public void The_time_base_is_the_local_wall_clock()
    {
        using var world = new World(new NineHoursAhead());
        Assert.Equal(9 * 3600 + 5, Generator.GetTime(5));
        Assert.Equal(TimeSpan.FromHours(15), Generator.GetRemainMidnightTime());
        // 30 of the 40 seconds have passed, so a quarter is left.
        Assert.Equal(0.25f, Generator.GetFillAmount(Generator.GetTime(-30), Generator.GetTime(10)));
        // The result is in hours, not days: local time is 09:00 on that same date.
        Assert.Equal(9, Generator.GetDayGap("1970-01-01"));
    }

    /// <summary>
    /// The rows sit on the borders: under 5 minutes, exactly 5, whole hours, 29 days until the last
    /// second, and from 30 days on a text of its own. Measured in local time they would all be nine
    /// hours older.
    /// </summary>
    [Theory]
    [InlineData("1969-12-31 23:55:01", 874, 0)]
    [InlineData("1969-12-31 23:55:00", 846, 5)]
    [InlineData("1969-12-31 21:59:00", 847, 2)]
    [InlineData("1969-12-02 00:00:01", 848, 29)]
    [InlineData("1969-12-02 00:00:00", 849, 0)]
    public void Ages_are_measured_in_universal_time(string time, int text, int amount)
    {
        using var world = new World(new NineHoursAhead());
        MultiText.Instance.Init();
        Assert.Equal(MultiText.Instance.Format(text, amount), Generator.GetElapseTimeString(StoredDate.FromServerTime(time)!.Value));
    }

    private sealed class NineHoursAhead : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), null, null);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;
    }
}
