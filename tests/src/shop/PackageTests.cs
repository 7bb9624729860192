/*
 * Follows the package boxes on the club floor: when they appear, how long they stay and what they
 * grant. Take presses a box and accepts its offer but leaves the following dialog open, so each
 * test decides whether to close it or to quit there. Restarts then show what was really kept. The
 * tests use different chapters, because the boxes on offer depend on the club and on the player's
 * progress.
 */
using Zindora.Core;
using Zindora.Economy.HappyTap;
using Zindora.Shop.Packages;
using Package = Zindora.Shop.Packages.FieldPackageProduct.Type;

namespace Zindora.Tests.Shop;

public sealed class PackageTests
{
    private const double Day = 86400;

    [Fact]
    public void A_box_opens_with_the_eighteenth_clubber_and_is_gone_for_good_after_a_day()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 17)).IntoClub().SeeNo("Package0");
        // The save has 17 clubbers, so this purchase makes the eighteenth. The package's state
        // changes at once; the box's clock is looked for two steps later.
        Assert.True(Player.CluberList.First(cluber => cluber is { IsForSale: true, IsCeleb: false }).Purchase());
        Assert.Equal(FieldPackageProduct.State.OnField, GM.Current.FieldPackageProductManager[Package.HappyTap_PopupAdsFree_Star500].state);
        game.Step(2).See("Package0Time/\"23:59\"");

        // The day runs on while the game is closed: after a restart Day - 30 seconds later, about
        // half a minute is left.
        game.Restart().IntoClub().See("Package0Time/\"23:59\"").Restart(Day - 30).IntoClub().Click("Package0Button");
        // A box whose time runs out under its open offer stays until the offer is closed, and goes
        // about a second later.
        game.Wait(31).See(Target.Text("[00:00:00]")).See("Package0Button").Key(Key.Escape).Wait(1.1).SeeNo("Package0Button");
        game.Restart().IntoClub().SeeNo("Package0Button");
    }

    [Fact]
    public void The_three_packages_of_the_chapters_are_granted_shown_and_kept()
    {
        using var game = Playtest.Start(Saves.AtChapter(5, 13)).IntoClub();
        var stars = Stars;
        foreach (var box in (int[])[0, 1, 2])
            Take(game, box).Key(Key.Escape).See("DialogBox").BackToTheFloor();
        Assert.Equal(stars + 500 + 100 + 500, Stars);
        AssertKept();

        game.Restart().IntoClub().SeeNo("Package0Button").SeeNo("Package1Button").SeeNo("Package2Button");
        AssertKept();

        // Run before and after a restart, so that the grants are checked both in the running game
        // and as loaded from the save. A count of 14 means that one pass day is already used.
        void AssertKept()
        {
            Assert.True(HappyTapChecker.Current.PurchasedHappyTap);
            Assert.Equal(14, game.Stored("iap_15day_count"));
            Assert.Equal(
                [4, 6, 7, 8], Player.IAPCluberList.Where(PremiumClubberTests.IsOnTheFloor).Select(cluber => cluber.ShopData.Index));
        }
    }

    [Fact]
    public void The_times_of_boxes_that_stand_together_keep_apart_and_clear_of_the_Christmas_tree()
    {
        var christmasEve = new DateTime(2018, 12, 24, 20, 0, 0);
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.AtChapter(5, 13), Now = christmasEve }).IntoClub().Wait(0.5);
        var pills = ((int[])[0, 1, 2]).Select(box => game.Find($"Package{box}Time/Time").Rect).ToArray();
        var tree = game.Find("TreeButton").Rect;
        foreach (var (pill, index) in pills.Select((pill, index) => (pill, index)))
        {
            // A gap of a finger's width at the least, so that neither reads as the other's.
            pill.Inflate(12, 12);
            // Skipping past the own index compares each pair of times once, and the tree is added
            // for every one of them.
            Assert.All(pills.Skip(index + 1).Append(tree), other => Assert.False(pill.IntersectsWith(other), $"{pill} and {other}"));
        }
    }

    [Fact]
    public void Quitting_at_the_first_dialog_loses_neither_clubber_of_a_pair()
    {
        using var game = Playtest.Start(Saves.AtChapter(3, 13)).IntoClub();
        // The restart comes while the purchase dialog is still unanswered, so both clubbers must
        // have been granted before it opened.
        Take(game, 1).Restart().IntoClub();
        Assert.Equal([4, 8], Player.IAPCluberList.Where(cluber => cluber.IsPurchased()).Select(cluber => cluber.ShopData.Index));
    }

    [Fact]
    public void The_own_club_has_two_packages_the_second_a_day_after_the_first_would_have_ended()
    {
        using var game = Playtest.Start(Saves.AtChapter(4, 5)).IntoClub().SeeNo("Package3Button");
        game.TravelTo("MyClub").BackToTheFloor();
        // The chapter's box and the own club's box each show only in their own place: Package0 in
        // Chapter4, Package3 in MyClub.
        Assert.False(game.CanClick("Package0Button"));
        game.TravelTo("Chapter4").BackToTheFloor();
        Assert.Equal((true, false), (game.CanClick("Package0Button"), game.CanClick("Package3Button")));
        game.TravelTo("MyClub").BackToTheFloor();

        foreach (var (box, diamonds) in ((int, int)[])[(3, 777), (4, 333)])
        {
            // Worked out before the purchase: the box's diamonds on top, and three items fewer
            // left to buy.
            var expected = (Player.Diamond.Value + diamonds, Player.GetUnpurchasedItemCount() - 3);
            Take(game, box).BackToTheFloor();
            game.Restart().UntilClub().Wait(1).SeeNo("Package3Button").SeeNo("Package4Button");
            Assert.Equal(expected, (Player.Diamond.Value, Player.GetUnpurchasedItemCount()));
            // Two days cover the day the first package would have lasted and the day of waiting
            // after it, so the second is there for the next round. After the second round no box
            // follows.
            game.Restart(2 * Day).IntoClub();
        }
        game.SeeNo("Package3Button").SeeNo("Package4Button");
    }

    private static Playtest Take(Playtest game, int box) => game.Click($"Package{box}Button").Click("PackageOffer/Keep").Wait(0.2);
}
