/*
 * Starts the game on a host that takes a strip of 60 at the bottom and checks that the upper
 * menu's view, rounded to whole units, stays 40 inside both edges.
 */
using Zindora.Ui;
using Zindora.Ui.Common;

namespace Zindora.Tests.Ui;

public sealed class SafeAreaTests
{
    [Fact]
    public void The_display_keeps_clear_of_the_strips_that_the_host_takes()
    {
        var options = new PlaytestOptions { Save = Saves.Returning, Prepare = world => world.Provide(new SafeArea { Bottom = 60 }) };
        using var game = Playtest.Start(options).IntoClub();

        var display = UIController.Current.UpperMenu.ViewRect;
        Assert.Equal((40, View.Height - 40), (MathF.Round(display.Top), MathF.Round(display.Bottom)));
    }
}
