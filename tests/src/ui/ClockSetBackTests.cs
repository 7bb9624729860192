/*
 * Starts a premium trial, sets the clock back 2500 days so that years remain on it, and checks
 * that no text in the clubber list spills.
 */
using Zindora.Core;

namespace Zindora.Tests.Ui;

public sealed class ClockSetBackTests
{
    [Fact]
    public void A_trial_drawn_out_by_years_leaves_room_for_the_name()
    {
        using var game = Playtest.Start(Saves.AtChapter(3, 15)).IntoClub().OpenMenu("ClubberTab").Click("PremiumTab").Wait(1);
        game.Click("Premium3/Buy").Wait(1).Click("PremiumOffer/Trial").Wait(8).Skip(-2500.0 * Global.Day).BackToTheFloor();

        game.OpenMenu("ClubberTab").Click("PremiumTab").Wait(1).See(Target.Text("On trial"));

        Assert.DoesNotContain("SPILLS", game.Dump());
    }
}
