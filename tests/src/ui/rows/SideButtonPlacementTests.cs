/*
 * Buys once in a menu row, which brings up the Buy10 and Buy100 buttons, and checks that neither
 * covers the row's own parts or, where a next row is named, that row's title and buy button.
 */
using Zindora.Core.Saving;

namespace Zindora.Tests.Ui.Rows;

public sealed class SideButtonPlacementTests
{
    [Theory]
    [InlineData("DJTab", "DJRow", "DoubleTapRow")]
    [InlineData("CocktailTab", "Cocktail1", null)]
    public void The_side_buttons_hide_nothing_of_their_row_or_the_next(string tab, string row, string? next)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 5).With(SaveKey.Beat, "1.000Z")).IntoClub().OpenMenu(tab);
        game.Click($"{row}/Buy").Wait(0.5);
        // Looked up after the click and the wait, and kept as a list so that the parts are held
        // against the same two rectangles.
        var buttons = new[] { $"{row}/Buy10", $"{row}/Buy100" }.Select(button => game.Find(button).Rect).ToList();
        // The next row makes way; below the list's end it goes out of sight.
        string[] parts = [$"{row}/Title", $"{row}/Description", $"{row}/LevelGauge", $"{row}/Buy", .. next is null ? [] : (string[])[$"{next}/Title", $"{next}/Buy"]];
        foreach (var part in parts)
            Assert.All(buttons, button => Assert.False(button.IntersectsWith(game.Find(part).Rect), $"{part} lies under a side button."));
    }
}
