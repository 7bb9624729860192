/*
 * Checks that a version has one text throughout the build and a number that sorts as versions do.
 * The number is what gets compared, so it has to grow with each later version, and a text that
 * would break that order must throw.
 */
using Zindora.Core.Network;
using Zindora.Protocol;
using Zindora.Server;

namespace Zindora.Tests.Protocol;

public sealed class GameVersionTests
{
    // In the order they would be released; the digits joined gave 1.0.10 more than 1.1.0, and 1.10.0 as much as 1.1.0.0 would.
    private static readonly string[] Versions =
        ["1.0.0", "1.0.4", "1.0.5", "1.0.6", "1.0.9", "1.0.10", "1.0.11", "1.0.99", "1.1.0", "1.1.1", "1.2.0", "1.9.9", "1.10.0",
            "1.99.99", "2.0.0", "2.0.1", "10.0.0", "10.1.0"];

    [Fact]
    public void The_builds_own_version_is_the_one_that_the_game_shows_and_sends()
    {
        // An assembly's version has four parts; the last is left off to match the text.
        Assert.All(
            new[] { typeof(GameVersion), typeof(ServerManager), typeof(GameServer) },
            part => Assert.Equal(GameVersion.Text, part.Assembly.GetName().Version!.ToString(fieldCount: 3)));
    }

    [Fact]
    public void The_number_is_105_for_1_0_5_as_on_the_wire_and_grows_with_every_later_version()
    {
        Assert.Equal(105, GameVersion.NumberOf("1.0.5"));
        Assert.Equal(GameVersion.NumberOf(GameVersion.Text), GameVersion.Number);
        var numbers = Versions.Select(GameVersion.NumberOf).ToArray();
        // Neighbours are compared, which is enough to prove the whole order. The third value names
        // the later version if a pair fails.
        Assert.All(numbers.Zip(numbers.Skip(1), Versions.Skip(1)), pair => Assert.True(pair.First < pair.Second, pair.Third));
    }

    /// <summary>
    /// Refused are a wrong number of parts, a part that is no plain number, a second or third part
    /// above 99, and anything below 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.0")]
    [InlineData("1.0.5.1")]
    [InlineData("1.0.x")]
    [InlineData("1.0.-1")]
    [InlineData("1.0.100")]
    [InlineData("1.100.0")]
    [InlineData("0.9.9")]
    public void A_version_that_the_number_cannot_hold_in_order_is_refused(string text) =>
        Assert.Throws<FormatException>(() => GameVersion.NumberOf(text));
}
