using Zindora.Core.Saving;
using Zindora.Ui;
using Zindora.Ui.Rows;

namespace Zindora.Tests.Ui.Rows;

public sealed class RowPlacementTests
{
    [Theory]
    [InlineData("DJTab", "DJRow", "DoubleTapRow")]
    [InlineData("CocktailTab", "Cocktail1", null)]
    public void The_side_buttons_hide_nothing_of_their_row_or_the_next(string tab, string row, string? next)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 5).With(SaveKey.Beat, "1.000Z")).IntoClub().OpenMenu(tab);
        game.Click($"{row}/Buy").Wait(0.5);
        var buttons = new[] { $"{row}/Buy10", $"{row}/Buy100" }.Select(button => game.Find(button).Rect).ToList();
        // The next row makes way; below the list's end it goes out of sight.
        string[] parts = [$"{row}/Title", $"{row}/Description", $"{row}/LevelGauge", $"{row}/Buy", .. next is null ? [] : (string[])[$"{next}/Title", $"{next}/Buy"]];
        foreach (var part in parts)
            Assert.All(buttons, button => Assert.False(button.IntersectsWith(game.Find(part).Rect), $"{part} lies under a side button."));
    }

    [Fact]
    public void The_cue_past_the_celebrities_leaves_their_pictures_and_buttons_in_sight()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 0)).IntoClub().OpenMenu("ClubberTab").Wait(0.5);
        var cue = game.Find("MoreGuests").Rect;
        var rows = UIController.Current.cluberList.Rows.OfType<UIBuyPanel>().Where(row => row.Owner.IsVisible).ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, row =>
        {
            Assert.False(row.IconTile.ViewRect.IntersectsWith(cue), $"The cue lies over the picture of {row.TopText.Text}.");
            Assert.False(row.BuyButton.ViewRect.IntersectsWith(cue), $"The cue lies over the button of {row.TopText.Text}.");
        });
    }
}
