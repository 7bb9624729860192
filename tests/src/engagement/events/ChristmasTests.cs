/*
 * Plays the Christmas event with the clock set to a chosen date, and checks its decorations, its
 * fevers and the presents on the floor. Enter starts a game at that date and goes on into the
 * club. FeverLeft and Boxes read the live game afresh at each use, so they must be evaluated after
 * the wait or click whose effect is being checked.
 */
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Engagement.Events;
using Zindora.Scene;

namespace Zindora.Tests.Engagement.Events;

public sealed class ChristmasTests
{
    private const string Cap = "p00_item_santaCap_01";

    private static readonly DateTime ChristmasEve = new(2018, 12, 24, 20, 0, 0);

    private static double FeverLeft => Generator.GetRemainTime(GameData.Instance.BeatModel.FeverEndTime).TotalSeconds;
    /// <summary>
    /// Yields the places whose box is visible at the moment of enumeration, so two uses can differ.
    /// Single also demands that the floor holds exactly one gift box component.
    /// </summary>
    private static IEnumerable<GiftPlace> Boxes =>
        ClubStage.Current.Floor.GetInTree<Christmas2018_GiftBox>().Single().BoxTargets.Where(place => place.Box.IsVisible);

    [Fact]
    public void One_fever_a_day_is_free_and_two_more_cost_an_ad()
    {
        using var game = Enter(ChristmasEve).See(Cap).See("christmas_tree_1");
        game.Click("TreeButton").Wait(0.6).See(Target.Text("Fever Time")).Click("ChristmasOffer/OK").Wait(2.5);
        // The fever does not begin with the click: 2.5 seconds later it is still off, and a second
        // after that it runs with nearly its full 90 seconds.
        Assert.False(GameData.Instance.BeatModel.IsFeverMode.CurrentValue);
        game.Wait(1).SeeNo("TreeButton");
        Assert.InRange(FeverLeft, 89, 90);

        game.Click("ChristmasButton").Wait(0.6).Click("ChristmasOffer/OK").Wait(1).Click("CloseAd").Wait(1).See(Target.Text("(0/2)"));
        game.Click("ChristmasOffer/OK").Wait(9).Click("ChristmasButton").Wait(0.6)
            .See(Target.Text("(1/2)")).Click("ChristmasOffer/OK").Wait(9);
        // Three fevers of 90 seconds add up to 270 at most; the lower bound leaves 30 seconds for
        // the waits and clicks in between.
        Assert.InRange(FeverLeft, 240, 270);
        // Three fevers on one day raise the event count by one and the fever count by three.
        Assert.Equal((1, 3), (game.Stored(SaveKey.ChristmasCount), game.Stored(SaveKey.ChristmasFeverCount)));
        // The clock started at 20:00, so just under four hours remain until midnight, when the
        // offer opens again.
        Assert.False(game.Click("ChristmasButton").Wait(0.6).See(Target.Text("03:59:")).IsEnabled("ChristmasOffer/OK"));
    }

    [Fact]
    public void Presents_come_up_to_three_and_hold_stars_during_a_fever()
    {
        using var game = Enter(ChristmasEve);
        // The 100 seconds outlast the 90-second fever, so the presents must keep their stars after
        // it has ended.
        game.Click("ChristmasButton").Wait(0.6).Click("ChristmasOffer/OK").Until(() => Boxes.Any(), seconds: 11).Wait(100).BackToTheFloor();
        Assert.Equal([true, true, true], Boxes.Select(place => place.HoldsStars));

        // The dancers or the furniture may cover a box, so one is picked whose button can be
        // reached now.
        var (box, stars) = (Boxes.First(place => game.CanClick(place.Button.Owner.Name)), GameData.Instance.TotalStar.Value);
        // One click falls inside capture mode and three after it. Together they must bring 4
        // stars, and the button must then be off.
        EventType_UI.CaptureMode_Start.Send();
        game.Click(box.Button.Owner.Name);
        EventType_UI.CaptureMode_End.Send();
        game.Click(box.Button.Owner.Name, times: 3).See(Target.Text("Star+2"));
        Assert.Equal(stars + 4, GameData.Instance.TotalStar.Value);
        Assert.False(box.Button.Interactable);

        // Taking a box leaves two, and the third place is filled again within the next 29 seconds.
        // Count waits first and then counts, so the order of these two lines matters.
        Assert.Equal(2, Count(after: 2));
        Assert.Equal(3, Count(after: 29));

        int Count(double after)
        {
            game.Wait(after);
            return Boxes.Count();
        }
    }

    [Fact]
    public void The_decorations_follow_a_travel_and_go_when_the_event_ends()
    {
        using var game = Enter(ChristmasEve, Saves.AtChapter(4, 1)).See("christmas_tree_2")
            .TravelTo("Chapter1").See("christmas_tree_1").See(Cap);
        // Five days on from 24 December the event is over. The 31 seconds give the running game
        // time to notice and clear the floor without a restart.
        game.Until(() => Boxes.Any()).Skip(TimeSpan.FromDays(5).TotalSeconds).Wait(31)
            .SeeNo("ChristmasButton").SeeNo("ChristmasTree").SeeNo(Cap);
        Assert.Empty(Boxes);
    }

    [Theory]
    [InlineData(2026, 0)]
    [InlineData(2018, DayEventChecker.christmas2018_event_max + 1)]
    public void There_is_no_event_in_other_years_or_after_too_many_fevers(int year, int fevers)
    {
        using var game = Enter(new DateTime(year, 12, 24, 20, 0, 0), Saves.AtChapter(1, 5).With(SaveKey.ChristmasCount, fevers));
        game.Wait(15).SeeNo("ChristmasButton").SeeNo("ChristmasTree").SeeNo(Cap);
        Assert.Empty(Boxes);
    }

    [Fact]
    public void A_beginner_gets_the_event_when_the_tutorial_ends()
    {
        // A tutorial value of 1 leaves the tutorial open, which holds the event back although the
        // date is right.
        var beginner = Saves.Returning.With(SaveKey.TutorialCheck, 1);
        using var game = Playtest.Start(new PlaytestOptions { Save = beginner, Now = ChristmasEve }).UntilClub().Wait(15).SeeNo(Cap);
        Assert.Empty(Boxes);
        game.Click("Tutorial/Skip").Click("SkipTutorial/Yes").BackToTheFloor().See(Cap).See("ChristmasButton").Wait(10);
        Assert.Single(Boxes);
    }

    private static Playtest Enter(DateTime now, Save? save = null) =>
        Playtest.Start(new PlaytestOptions { Save = save ?? Saves.AtChapter(1, 5), Now = now }).IntoClub();
}
