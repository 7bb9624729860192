/*
 * Drives the club's camera through menu events, direct calls and queued input, and checks where it
 * points, how wide it sees and when it lets go. Each test moves game time on with club.Wait and
 * reads the rig between two steps of a movement, so the waits are part of what is tested. Capture
 * mode is switched on inside the tests that need it, because the camera follows other rules
 * outside it.
 */
using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Scene.Cameras;
using Zindora.Tests.Economy;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has a club of its own, which
    /// Dispose closes.
    /// </summary>
    private readonly OfflineClub club = Open(1, 25);

    public void Dispose() => club.Dispose();

    [Fact]
    public void Every_subject_of_the_menu_and_every_point_is_within_the_cameras_reach()
    {
        var hub = GM.Current;
        (SceneObject Target, CameraFocus Focus)[] subjects =
        [
            (hub.FieldDJ.Owner, CameraFocus.Dj),
            (hub.FieldWaiter, CameraFocus.Bar),
            .. hub.FieldStatues.Select(statue => (statue.FocusPoint, CameraFocus.Statue)),
            .. hub.FieldCocktails.Select(cocktail => (cocktail.Owner, CameraFocus.Cocktail)),
        ];
        Assert.All(subjects, subject => Arrive(subject.Target, subject.Focus));
        // The batch points are visited in capture mode, after the menu's subjects have been
        // visited outside it.
        Rig.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        Assert.All(Rig.BatchPoints, point => Arrive(point.batchPos, CameraFocus.Point));

        void Arrive(SceneObject target, CameraFocus focus)
        {
            Rig.BtnClick(target, focus);
            // A movement has 1.2 seconds to finish. One that cannot reach its goal would leave
            // isWork set, and the message names the target.
            club.Wait(1.2);
            Assert.False(Rig.isWork, target.Name);
        }
    }

    [Fact]
    public void A_held_shot_keeps_its_place_and_does_not_outlive_capture_mode()
    {
        Rig.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        Rig.BtnClick(Field.CluberTrans[7], CameraFocus.Newcomer);
        club.Wait(2);
        // While the first shot is held, this request may change the size to 5 but not the target,
        // so place 7 must still be centred afterwards.
        Rig.BtnClick(GM.Current.FieldDJ.Owner, CameraFocus.Newcomer with { OthoTarget = 5 });
        club.Wait(2);
        AssertCentred(Field.CluberTrans[7]);
        Assert.Equal(5, Rig.RenderCam.Size, 0.01f);

        Rig.CaptureModeOff();
        club.Wait(1);
        Rig.BtnClick(Field.CluberTrans[9], CameraFocus.Newcomer);
        // Outside capture mode the same kind of shot runs out by itself: it still holds after 5
        // seconds and has let go by 8.
        club.Wait(5);
        Assert.True(Rig.isStaticMove);
        club.Wait(3);
        Assert.False(Rig.isStaticMove);
    }

    [Fact]
    public void The_wheel_and_drags_steer_only_in_capture_mode_and_a_new_press_does_not_jump()
    {
        Send(InputKind.Wheel, 320, wheel: 20);
        // The wheel was turned before capture mode began, so the size must still be the idle one.
        // The same turn is sent again below, where it must stop at the smallest size allowed.
        Assert.Equal(Rig.IdleOthoSize, Rig.AddSize);
        Rig.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        Send(InputKind.Wheel, 320, wheel: 20);
        club.Wait(1);
        Assert.Equal(UICameraMovement.MinOthoSize, Rig.RenderCam.Size, 0.01f);

        Send(InputKind.Press, 320);
        Send(InputKind.Move, 420);
        Assert.False(Actor("CapturePos").IsShown);
        Send(InputKind.Release, 420);
        Assert.True(Actor("CapturePos").IsShown);
        // This press lies 320 units left of where the last drag ended. Only the drag from 320 to
        // 420 may count, which is 100 units, or -1 in world X if the view is 1280 high.
        Send(InputKind.Press, 100);
        club.Wait(0.5);
        Assert.Equal(-100 * 1280 / View.Height * 0.01f, Rig.MasterPos.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(CAMERAMODE.EDITOR, 29, true)]
    [InlineData(CAMERAMODE.EDITOR, 30, false)]
    [InlineData(CAMERAMODE.PROP, 29, false)]
    [InlineData(CAMERAMODE.PROP, 35, true)]
    [InlineData(CAMERAMODE.PROP, 36, false)]
    public void The_editors_modes_answer_only_their_own_points(CAMERAMODE mode, int point, bool answers)
    {
        List<object> chosen = [];
        // Listening starts before the mode is switched on, so a selection sent at any moment of
        // the test is recorded.
        EventType_MC.CluberPosition_Select.Listen(chosen.AddRange);
        Rig.CaptureModeOn(isAniActive: false, mode);
        Rig.BatchPoints[point].buttonObj.Click();
        Assert.Equal((answers, answers), (Rig.isWork, Rig.BatchPoints[point].editorBtnImg?.IsShown == true));

        // Focusing something other than a point must not send -1 as if a point had been chosen.
        Rig.BtnClick(GM.Current.FieldDJ.Owner, CameraFocus.Dj);
        Assert.DoesNotContain(-1, chosen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_cocktail_or_a_statue_the_camera_goes_back_unless_the_menu_has_closed(bool closesMenu)
    {
        var hub = GM.Current;
        Rig.BtnClick(hub.FieldCocktails[4].Owner, CameraFocus.Cocktail);
        Rig.SetReturnTimer(2);
        ExpectReturn(hub.FieldCocktails[4].Owner, hub.FieldWaiter);

        // The statue is focused from the DJ's menu, so the DJ and not the waiter is where the
        // camera should return.
        EventType_UI.FocusUI_DJ.Send();
        EventType_UI.FocusUI_Statue.Send(Player.GetSkill(SkillType.Skill_Passive03));
        ExpectReturn(hub.FieldStatues[2].FocusPoint, hub.FieldDJ.Owner);

        void ExpectReturn(SceneObject from, SceneObject to)
        {
            // At 1.5 seconds the subject is still in view, and after 4 more the return is over. If
            // the menu closes in between, the camera keeps the subject as its last target and only
            // takes the idle size; otherwise it moves to the given target at size 4.5.
            club.Wait(1.5);
            Assert.InRange(Rig.RenderCam.WorldToView(from.Position).X, 100, View.Width - 100);
            // Size times aspect is half the width seen, so the sum is how far the outer edge of
            // the picture lies from the middle of the stage.
            Assert.True(
                Math.Abs(Rig.Owner.Position.X) + Rig.AddSize * Rig.RenderCam.Aspect < Stage.HalfWidth + 0.1f, "It sees past a wall.");
            if (closesMenu)
                EventType_UI.FocusUI_Field.Send();
            club.Wait(4);
            Assert.Equal(closesMenu ? (from, Rig.IdleOthoSize) : (to, 4.5f), (Rig.LastTarget, Rig.AddSize));
        }
    }

    [Fact]
    public void The_chapter_dive_reports_its_end_once_whatever_is_focused_meanwhile()
    {
        var ends = Record(EventType_Game.ChapterChangeStep1End);
        var start = GameTime.Now;
        Player.Chapter.Value = 2;
        // The field is focused just before the dive and again halfway through it, and neither may
        // delay, repeat or cancel the report of its end.
        EventType_UI.FocusUI_Field.Send();
        EventType_Game.ChapterChangeStart.Send();
        club.Wait(1);
        EventType_UI.FocusUI_Field.Send();
        // The end is due 2 seconds after the start, so the 4 seconds waited in all leave time for
        // a second report to show up.
        club.Wait(3);

        Assert.Equal(2, Assert.Single(ends) - start, 0.05);
        Assert.Empty(Field.OnStageCluberList);
        Assert.Equal((CameraAnimation.FreeCam, Rig.IdleOthoSize), (Rig.Anim.State, Rig.RenderCam.Size));
    }

    private static void AssertCentred(SceneObject target) =>
        Assert.Equal(View.Width / 2, Rig.RenderCam.WorldToView(target.Position).X, 40f);

    /// <summary>
    /// Waits one step so that the event is handled before the next is queued. All events share one
    /// height, which makes drags purely horizontal.
    /// </summary>
    private void Send(InputKind kind, float x, float wheel = 0)
    {
        club.World.Input.Queue(new InputEvent(kind, new Vector2(x, 600), Wheel: wheel));
        club.Wait(World.StepSeconds);
    }
}
