/*
 * Plays the game from prepared saves and measures the rows of the club's menus: where buttons,
 * gauges, pictures and titles lie, and at what size their text stands. The tests share no state;
 * each starts a game of its own, enters the club, opens a tab, lets some time pass and then
 * measures. Widgets are found by paths such as DJRow/Buy, or through UIController and Inspector
 * where a test needs whole rows. The measurements hold for the moment they are taken, so the order
 * of click, wait and look-up matters.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Ui;
using Zindora.Ui.Rows;

namespace Zindora.Tests.Ui.Rows;

public sealed class RowPlacementTests
{
    /// <summary>
    /// With a row named in next, its title and buy button join the four parts of the clicked row,
    /// which makes six parts against two side buttons. With null only the row's own four are
    /// checked.
    /// </summary>
    [Theory]
    [InlineData("DJTab", "DJRow", "DoubleTapRow")]
    [InlineData("CocktailTab", "Cocktail1", null)]
    public void The_side_buttons_hide_nothing_of_their_row_or_the_next(string tab, string row, string? next)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 5).With(SaveKey.Beat, "1.000Z")).IntoClub().OpenMenu(tab);
        game.Click($"{row}/Buy").Wait(0.5);
        // ToList looks the two buttons up once, here. Left as a lazy query, it would search for
        // them again for every part in the loop below.
        var buttons = new[] { $"{row}/Buy10", $"{row}/Buy100" }.Select(button => game.Find(button).Rect).ToList();
        // The next row makes way; below the list's end it goes out of sight.
        string[] parts = [$"{row}/Title", $"{row}/Description", $"{row}/LevelGauge", $"{row}/Buy", .. next is null ? [] : (string[])[$"{next}/Title", $"{next}/Buy"]];
        foreach (var part in parts)
            Assert.All(buttons, button => Assert.False(button.IntersectsWith(game.Find(part).Rect), $"{part} lies under a side button."));
    }

    [Theory]
    [InlineData("DJTab", "DJRow", 1)]
    [InlineData("CocktailTab", "Cocktail1", 1)]
    [InlineData("CocktailTab", "Cocktail1", 6)]
    public void The_bonus_button_stands_at_the_end_of_the_gauge_clear_of_the_picture_and_the_lines(string tab, string row, int chapter)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 30)).IntoClub().OpenMenu(tab).Wait(0.5);
        // Taken while the bonus button still stands, for the comparison of heights at the end of
        // the test.
        var description = game.Find($"{row}/Description").Rect;
        var bonus = game.Find($"{row}/Bonus").Rect;
        foreach (var part in (string[])[$"{row}/Tile", $"{row}/Title", $"{row}/Description", $"{row}/LevelGauge", $"{row}/Buy"])
            Assert.False(bonus.IntersectsWith(game.Find(part).Rect), $"The bonus button {bonus} lies over {part} at {game.Find(part).Rect}.");
        var gauge = game.Find($"{row}/LevelGauge").Rect;
        // The gap runs from the end of the gauge to the start of the button. Below 0 the two would
        // overlap, above 16 the button would no longer stand at the gauge's end.
        Assert.InRange(bonus.Left - gauge.Right, 0, 16);
        // Taking it gives the gauge its length back.
        // The DJ at level 510 has twenty to take.
        for (var taken = 0; taken < 25 && game.IsVisible($"{row}/Bonus"); taken++)
            game.Click($"{row}/Bonus").Wait(0.3);
        // The loop stops when the button is gone or after 25 clicks, so a button that never goes
        // away fails here instead of hanging the test.
        Assert.False(game.IsVisible($"{row}/Bonus"));
        // The gauge is looked up anew, while bonus still holds the place measured before the
        // clicks. The gauge now has to reach past the point where the button began.
        Assert.True(game.Find($"{row}/LevelGauge").Rect.Right > bonus.Left, "The gauge stays short without the bonus button.");
        // The room it took made the description no longer, ten and more digits included.
        Assert.Equal(game.Find($"{row}/Description").Rect.Height, description.Height);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(5, true)]
    public void A_guest_on_the_floor_shows_how_it_stands_rather_than_a_dead_button(int bought, bool hasButtons)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, bought)).IntoClub().OpenMenu("ClubberTab").Wait(0.5);
        var rows = UIController.Current.cluberList.Rows.OfType<UIBuyPanel>().Where(row => row.Owner.IsVisible).ToList();
        // Assert.All passes on an empty list, so without this line a menu with no visible row
        // would count as a success.
        Assert.NotEmpty(rows);
        // The celebrities come first, and with all bought every row in sight is on the floor; with few, none is.
        Assert.All(rows, row => Assert.True(row.BuyButton.Owner.IsVisible == hasButtons, $"{row.TopText.Text}: a button is {(hasButtons ? "missing" : "shown that does nothing")}."));
        // The absence of a button would also hold for a row that says nothing, so the caption has
        // to be in sight as well.
        if (!hasButtons)
            game.See("\"Dancing\"");
    }

    // Both ad buttons of the bar's list say what they add, one an hour and one up to four, and read as a pair.
    [Theory]
    [InlineData(SystemLanguage.Russian, "Добавь 240мин", "Добавь 1ч")]
    [InlineData(SystemLanguage.Dutch, "Voeg 240 min toe", "Voeg 1 u toe")]
    [InlineData(SystemLanguage.Indonesian, "Tambah 240mnt", "Tambah 1j")]
    [InlineData(SystemLanguage.English, "Add 240m", "Add 1h")]
    public void The_ad_buttons_of_a_list_stand_at_one_size(SystemLanguage language, string longest, string hour)
    {
        const double OverTwoHours = 2 * Global.Hour + 60;
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.AtChapter(1, 3), Language = language }).IntoClub();
        // Player is called directly here and not through the Playtest, so the game's world is
        // entered first. The same is done again once the menu is open, before the labels are
        // measured.
        game.World.Enter();
        // The time is added before the menu opens. With a little over two hours on the clock the
        // first button is expected to offer 240 minutes, the longer of the two captions.
        Player.BeatModel.AddAdsDoubleSecTime(OverTwoHours);
        game.OpenMenu("CocktailTab").Wait(0.5).World.Enter();

        Assert.Equal((longest, hour), (game.TextOf("DoubleSecRow/Action"), game.TextOf("AbsenceAddTimeRow/Action")));
        var captions = new[] { "DoubleSecRow/Action", "AbsenceAddTimeRow/Action" }.Select(caption => (Label)game.Find(caption).Widget).ToList();
        Assert.Single(captions.Select(caption => caption.FittedSize).Distinct());
        // One shared size could also be had by letting the longer caption run over its edge, so
        // neither may spill.
        Assert.All(captions, caption => Assert.False(caption.Spills, $"\"{caption.Text}\" spills."));
    }

    // Each title shrinks to fit its row, but the titles of one list stand at the size that the longest fits at.
    [Theory]
    [InlineData("DJTab", null, SystemLanguage.English)]
    [InlineData("CocktailTab", null, SystemLanguage.English)]
    [InlineData("CocktailTab", null, SystemLanguage.Russian)]
    [InlineData("ClubberTab", null, SystemLanguage.Russian)]
    [InlineData("ClubberTab", "PremiumTab", SystemLanguage.Japanese)]
    public void The_titles_of_a_list_stand_at_one_size(string tab, string? subTab, SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.AtChapter(1, 3), Language = language }).IntoClub().OpenMenu(tab);
        if (subTab is not null)
            game.Click(subTab);
        game.Wait(0.5).World.Enter();
        // Only rows in sight count, and those with an empty title are left out, as they have no
        // text whose size could be compared.
        var titles = Inspector.All().Where(seen => seen.IsInSight).Select(seen => seen.Widget).OfType<UIBuyPanel>()
            .Select(row => row.TopText).Where(title => title.Text.Length > 0).ToList();
        // A single title always agrees with itself, so at least three are needed for the next
        // check to mean anything.
        Assert.True(titles.Count > 2, $"{titles.Count} titles in sight.");
        Assert.Single(titles.Select(title => title.FittedSize).Distinct());
        // The line above has shown that the titles share one size, so the first speaks for them
        // all. It may shrink from the style's size down to the least readable one, both ends
        // included.
        Assert.InRange(titles[0].FittedSize, Label.LeastReadableSize, titles[0].Style.Size);
    }

    [Fact]
    public void The_cue_past_the_celebrities_leaves_their_pictures_and_buttons_in_sight()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 0)).IntoClub().OpenMenu("ClubberTab").Wait(0.5);
        var cue = game.Find("MoreGuests").Rect;
        var rows = UIController.Current.cluberList.Rows.OfType<UIBuyPanel>().Where(row => row.Owner.IsVisible).ToList();
        Assert.NotEmpty(rows);
        // The cue is measured once and held against the picture and the button of each visible
        // row. It may lie over other parts of a row.
        Assert.All(rows, row =>
        {
            Assert.False(row.IconTile.ViewRect.IntersectsWith(cue), $"The cue lies over the picture of {row.TopText.Text}.");
            Assert.False(row.BuyButton.ViewRect.IntersectsWith(cue), $"The cue lies over the button of {row.TopText.Text}.");
        });
    }
}
