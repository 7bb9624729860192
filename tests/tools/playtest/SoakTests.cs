/*
 * Lets a random player act 500 times on various saves, and a random developer on a new game. A run
 * passes if nothing throws and the coverage shows that the player got somewhere.
 */
using System.Globalization;
using Zindora.Tools.Playtesting.Soaking;

namespace Zindora.Tests.Tools.Playtesting;

/// <summary>A short taste of the random player. <c>./playtest.sh --soak</c> runs it for as long as you like.</summary>
public sealed class SoakTests
{
    private const int Actions = 500;

    [Theory]
    [InlineData(null, "2026-03-01")]
    [InlineData("1:8", "2018-12-24")]
    [InlineData("furnished", "2026-03-01")]
    [InlineData("full", "2026-03-01")]
    public void A_random_player_breaks_nothing(string? save, string day)
    {
        var coverage = new Coverage();
        // The run starts at eight in the evening of the given day.
        var now = DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(20);

        Soak.Run(new PlaytestOptions { Save = save is null ? null : Saves.Named(save), Now = now }, Actions, coverage);

        // Without this a player stuck on the first screen would pass, having broken nothing.
        Assert.True(coverage.Pressed.Count() > 20, $"The player got nowhere:\n{coverage}");
    }

    [Fact]
    public void A_random_developer_gets_past_the_mode_select_and_breaks_nothing()
    {
        var coverage = new Coverage();

        Soak.Run(new PlaytestOptions { Game = new() { Developer = true }, Seed = 4 }, Actions, coverage);

        Assert.Contains(coverage.Pressed, path => path.Contains("ModeSelect/StartSaveVersion"));
        Assert.Contains(coverage.Pressed, path => path.StartsWith("Club/"));
    }
}
