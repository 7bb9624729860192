/*
 * Follows one tap bubble of a chapter 1 club through its delays, its reward and its return. Send
 * queues pointer events at the bubble's middle and then waits one step, so that they take effect
 * before the result is read. Carriers counts the dancers who hold this bubble, so 0 means that it
 * has been let go.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Cameras;
using Zindora.Tests.Economy;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

public sealed class TapBubbleTests : IDisposable
{
    private readonly OfflineClub club = Open(1, 30);
    /// <summary>
    /// Reads the current game, so it has to stay below club: field initialisers run in the order
    /// they are written.
    /// </summary>
    private readonly Bubble bubble = GM.Current.PtPosstionSets.First().Owner.GetInTree<Bubble>().Single();

    private static int Carriers => Field.OnStageCluberList.Values.Concat(Field.Extras)
        .Count(dancer => dancer.getBubble() == GM.Current.PtPosstionSets.First().Owner);
    private Vector2 Middle => new(bubble.ViewRect.X + bubble.ViewRect.Width / 2, bubble.ViewRect.Y + bubble.ViewRect.Height / 2);

    public void Dispose() => club.Dispose();

    [Fact]
    public void A_bubble_comes_after_both_delays_pays_ten_taps_once_and_comes_again()
    {
        club.Wait(19.7);
        Assert.False(bubble.IsShown);
        club.Wait(1);
        Assert.Equal((true, 1), (bubble.IsShown, Carriers));

        // Both are read before the tap. A bubble that holds no beats must leave the amount
        // unchanged.
        var (before, isBeat) = (club.Amount, bubble.Owner.Require<CocktailButton>().isBeat);
        Send(InputKind.Press, InputKind.Release);
        Assert.Equal(isBeat ? club.Beat.TotalPerTap.CurrentValue * 10 : 0, club.Amount - before);
        // The second tap must not count: the mission stays at 1.
        Send(InputKind.Press, InputKind.Release);
        Assert.Equal((0, 1), (Carriers, club.Hub.MissionManager[AchieveType.TapCluberBeatCnt].value));

        club.Wait(14);
        Assert.False(bubble.IsShown);
        club.Until(() => bubble.IsShown, seconds: 3);
    }

    [Fact]
    public void In_fever_it_holds_a_star_which_only_a_held_pointer_collects_in_passing()
    {
        club.Beat.AddFeverTime(60);
        club.Until(() => bubble.IsShown);
        // The flag without a queued press collects nothing. Further down, the pointer is first
        // pressed 90 units below the middle and then moved onto the bubble.
        GameController.IsMousePressed = true;
        Send(InputKind.Move);
        Assert.Equal(0, Player.TotalStar.Value);

        club.World.Input.Queue(new InputEvent(InputKind.Press, Middle + new Vector2(0, 90)));
        club.Wait(0.1);
        GameController.IsMousePressed = true;
        Send(InputKind.Move);
        Assert.Equal(1, Player.TotalStar.Value);
    }

    [Fact]
    public void Capture_mode_takes_it_away_and_the_editor_still_veils_the_next_one()
    {
        club.Until(() => bubble.IsShown);
        Rig.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        club.Wait(30);
        Assert.Equal((false, 0), (bubble.IsShown, Carriers));

        Rig.CaptureModeOff();
        club.Until(() => bubble.IsShown, seconds: 18);
        // Shows that the bubble can be hit before the editor starts, so the change afterwards is
        // the editor's doing.
        Assert.Equal(bubble, Pointer.HitAt(Middle));
        EventType_MC.EditMode_Start.Send();
        Assert.NotEqual(bubble, Pointer.HitAt(Middle));
    }

    private void Send(params InputKind[] kinds)
    {
        foreach (var kind in kinds)
            club.World.Input.Queue(new InputEvent(kind, Middle));
        club.Wait(World.StepSeconds);
    }
}
