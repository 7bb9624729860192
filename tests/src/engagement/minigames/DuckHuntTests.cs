/*
 * Plays the duck hunt from its alert to its reward, and checks that the hunt has the screen to
 * itself while it runs. The first test waits for the hunt to come by itself; others call
 * OpenMiniGame to skip that wait, then travel to Chapter1 and press the start button. Catch does
 * the shooting by clicking duck markers. The last test needs no game and draws flight goals
 * directly.
 */
using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Engagement.MiniGames;
using Zindora.Engagement.MiniGames.DuckHunt;
using Zindora.Scene;
using Zindora.Scene.Actors;
using static Zindora.Engagement.MiniGames.MiniGameChecker;

namespace Zindora.Tests.Engagement.MiniGames;

public sealed class DuckHuntTests
{
    private static MiniGameChecker Checker => GM.Current.MiniGameChecker;
    /// <summary>
    /// Reads the animation of the dancer at index 5, who has to be on the floor of the current
    /// stage.
    /// </summary>
    private static string DancerState => FieldCluber.In(ClubStage.Current.CluberTrans[5])!.Owner.Require<Animator>().State;

    [Fact]
    public void A_lost_hunt_pays_nothing_and_the_next_one_can_be_won()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 1)).IntoClub();
        var before = GameData.Instance.Diamond.Value;
        // The alert must be absent five seconds before the delay ends and the hunt ready within
        // the next six, which pins the delay to about a second.
        game.Wait(startDelay - 5).SeeNo("TimeTravel/DuckAlert").Until(() => Checker.State == MiniGameState.DuckGameWait, seconds: 6);
        game.BackToTheFloor().See("TimeTravel/DuckAlert").Click("MapButton").Wait(0.6)
            .See("Chapter1/DuckAlert").Click("Map/Chapter1").Wait(1);
        game.SeeNo("MenuButton");
        Assert.Contains("Nervous", DancerState);

        game.Click("DuckHunt/StartButton");
        Assert.Contains("Fear", DancerState);
        // Three of ten ducks are caught, so seven must be reported as escaped once the time is up.
        Catch(game, 3).See(Target.Text("3 / 10")).Until(Target.Text("7 got away!"), seconds: 10).Wait(0.5);
        Assert.Equal(FigureAnimation.GroupDancing, DancerState);
        game.Wait(2).SeeNo("Ducks").See("MenuButton").SeeNo("TimeTravel/DuckAlert");
        Assert.Equal(before, GameData.Instance.Diamond.Value);

        game.TravelTo("Chapter2");
        Checker.OpenMiniGame();
        Catch(game.TravelTo("Chapter1").Click("DuckHunt/StartButton").See(Target.Text("0 / 10")), 10)
            .Wait(0.5).See(Target.Text("in a row"));
        // Ten catches without a miss pay 3 diamonds. The last assertion of this test repeats the
        // sum after a further wait, so a late second payment would show.
        Assert.Equal(before + 3, GameData.Instance.Diamond.Value);
        Assert.Equal($"{before + 3}", game.Wait(2).TextOf("DiamondSlot"));
        game.Wait(10).SeeNo("DiamondSlot").BackToTheFloor();
        Assert.Equal((MiniGameState.None, before + 3), (Checker.State, GameData.Instance.Diamond.Value));
    }

    /// <summary>
    /// Zero seconds presses start while the arrival is still going on; eight seconds lets it settle
    /// first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_hunt_keeps_the_screen_to_itself_however_soon_it_is_started(double wait)
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 1)).IntoClub();
        Checker.OpenMiniGame();
        game.Click("MapButton").Wait(0.6).Click("Map/Chapter1").Wait(wait).Click("DuckHunt/StartButton");
        // Looks once a second for the whole playing time, since a part that shows up for a while
        // in the middle would escape a single check at the end.
        for (var second = 0; second < EscapeAnimalManager.gamePlayTime; second++)
        {
            foreach (var part in (string[])["Beats", "SkillBar", "MenuButton"])
                game.SeeNo(part);
            game.Wait(1);
        }
        game.Wait(FieldEscapeAnimal.LeaveSeconds + 0.5).See("Beats").See("MenuButton");
    }

    [Fact]
    public void The_midnight_board_waits_until_the_hunt_is_over()
    {
        using var game = Playtest.Start(Saves.AtChapter(2, 1)).IntoClub();
        Checker.OpenMiniGame();
        // The skipped day crosses midnight during the hunt. Eight seconds later the board must
        // still be held back, and it has to appear within four more.
        game.TravelTo("Chapter1").Click("DuckHunt/StartButton").Skip(Global.Day).Wait(8)
            .SeeNo("Attendance").Until("Attendance", seconds: 4);
    }

    /// <summary>
    /// The expected goals show groups 0 to 2 and 3 to 5: after goal 1 the first group is left out,
    /// after goal 4 the second. A last goal of -1 stands for none, so all ten are open.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(1, new[] { 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(4, new[] { 0, 1, 2, 6, 7, 8, 9 })]
    public void A_duck_crosses_to_another_group_of_goals(int last, int[] next)
    {
        using var world = new World();
        // A thousand draws give each permitted goal ample chance to turn up; the comparison fails
        // for a missing goal as well as for a forbidden one.
        Assert.Equal(next, Enumerable.Range(0, 1000).Select(_ => EscapeAnimal.GoalAfter(last)).Distinct().Order());
    }

    private static Playtest Catch(Playtest game, int ducks)
    {
        var markers = Enumerable.Range(1, EscapeAnimalManager.animalCnt).Select(number => $"DuckMarker{number}");
        // Ducks move and can be out of reach, so the marker is chosen anew for each catch. First
        // throws if none can be clicked at that moment.
        for (var caught = 0; caught < ducks; caught++)
            game.Wait(0.3).Click(markers.First(marker => game.CanClick(marker)));
        return game;
    }
}
