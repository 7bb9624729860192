/*
 * Checks that the top bar writes out the star balance in plain digits, without separators or
 * shortening, from six digits to eight.
 */
using Zindora.Core.Saving;

namespace Zindora.Tests.Ui.HeadsUp;

public sealed class TopBarTests
{
    [Theory]
    [InlineData(999_999)]
    [InlineData(1_000_000)]
    [InlineData(12_345_678)]
    public void Stars_show_as_the_whole_number_however_many(int stars)
    {
        using var game = Playtest.Start(Saves.Returning.With(SaveKey.Star, stars)).IntoClub();
        Assert.Equal($"{stars}", game.TextOf("TopBar/Stars"));
    }
}
