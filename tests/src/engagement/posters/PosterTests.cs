/*
 * Opens the clubber panel without a stored marketing count and checks that a poster appears for a
 * crowd of three but not of two.
 */
using Zindora.Ui;

namespace Zindora.Tests.Engagement.Posters;

public sealed class PosterTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_clubber_panel_advertises_to_a_crowd_of_three_and_leads_to_the_premium_page(int crowd, bool advertises)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, crowd).Without(UIController.MarketingCountKey))
            .IntoClub().OpenMenu("ClubberTab");
        Assert.Equal(advertises, game.IsVisible("PosterCanvas"));
        // The OK button comes late, and Escape before then must leave the poster standing.
        if (advertises)
            game.SeeNo("Poster/OK").Key(Key.Escape).Wait(2).Click("Poster/OK").Wait(1.5).SeeNo("PosterCanvas").See("PremiumPanel");
    }
}
