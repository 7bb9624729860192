using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Editor;
using Zindora.Scene.Actors;

namespace Zindora.Scene.Cameras;

// Focusing: gliding to a target, holding the shot, following one that moves.
public sealed partial class UICameraMovement
{
    private const string NotInitialized = "Not Initailized";
    private const double GlideCheckSeconds = 0.05;
    private const double HoldSeconds = 7;

    /// <summary>Lifts the target over the editor's list.</summary>
    private const float EditorUpBonus = 1.25f;

    private Routine? focusing;
    private Routine? following;
    private Routine? returnTimer;
    private Vector3 viewport;
    private bool canFollow;

    public SceneObject? LastTarget { get; private set; }

    /// <summary>Whether it is on its way to a focus, or holding one.</summary>
    public bool isWork => focusing is { IsRunning: true };

    /// <summary>Focuses a target. While an earlier shot is held, only the zoom changes.</summary>
    public void BtnClick(SceneObject tempPosTarget, CameraFocus focus)
    {
        if (!CheckInitialized())
            return;
        if (mod != CAMERAMODE.NORMAL)
        {
            if (!SelectPosition(GetEditorNumber(tempPosTarget)))
                return;
            focus = focus with { UpVectorBonus = focus.UpVectorBonus + EditorUpBonus };
        }
        returnTimer?.Stop();
        nameLabel.Hide();
        if (Aim(tempPosTarget, focus, follow: false) && !isWork)
            focusing = Run(CoHit(focus.LimitDistance));
    }

    /// <summary>Focuses a target and stays with it until the next focus, drag or zoom.</summary>
    public void SetFollowCam(SceneObject tempPosTarget, CameraFocus focus)
    {
        if (!CheckInitialized() || !Aim(tempPosTarget, focus, follow: true))
            return;
        EndFocus();
        following?.Stop();
        focusing = Run(Glide(focus.LimitDistance));
        following = Run(Follow(tempPosTarget, focus));
    }

    /// <summary>Moves on to the bar after a while, unless something else is focused first.</summary>
    public void SetReturnTimer(float DelayTime)
    {
        returnTimer?.Stop();
        returnTimer = Schedule(DelayTime, DelayFocusCocktail);
    }

    public void DelayFocusCocktail() => BtnClick(GM.Current.FieldWaiter, CameraFocus.Bar);

    /// <summary>Introduces a clubber by two text ids; a name of 0 takes the caption away.</summary>
    public void SetName(int NameTextIndex, int DescriptionTextIndex)
    {
        if (NameTextIndex == 0)
            nameLabel.Hide();
        else
            nameLabel.Show(NameTextIndex, DescriptionTextIndex, isLifted: mod == CAMERAMODE.EDITOR);
    }

    private void OnCameraMove() => returnTimer?.Stop();

    private void EndFocus() => focusing?.Stop();

    private bool CheckInitialized()
    {
        if (initialized)
            return true;
        Log.Warning(NotInitialized);
        if (NetworkStateChecker.Instance is { InternetReachable.CurrentValue: true })
            ServerManager.Instance.SaveErrorLog(NotInitialized);
        return false;
    }

    /// <summary>Tells the editor of a chosen position, and says whether the camera may go there.</summary>
    private bool SelectPosition(int index)
    {
        if (!CanChoose(index) && (mod == CAMERAMODE.PROP || index >= Stage.ClubberSlots))
            return false;
        var chooser = mod == CAMERAMODE.PROP ? MyClub_CustomType.Prop : MyClub_CustomType.Cluber;
        if (index >= 0 && MyClub_EditorManager.Instance?.CurrentCustomType == chooser)
            EventType_MC.CluberPosition_Select.Send(index);
        return true;
    }

    private bool Aim(SceneObject target, CameraFocus focus, bool follow)
    {
        Anim.Trigger(CameraAnimation.FreeCam);
        if (mod == CAMERAMODE.NORMAL && focus.isRenderCheck && !target.GetInTree<MeshRenderer>().Any(renderer => renderer.IsRunning))
            return false;
        (AddSize, canFollow, isStaticMove) = (focus.OthoTarget, follow, focus.isStaticMove);
        (viewport, LastTarget) = (ViewportFor(target, focus), target);
        return true;
    }

    // The rig stays in the plane through the origin: backing away changes nothing in the picture, but would use up its reach.
    private Vector3 ViewportFor(SceneObject target, CameraFocus focus)
    {
        var place = target.Position - Owner.Right * focus.RightVectorBonus - Owner.Up * focus.UpVectorBonus
            - Owner.Forward * Vector3.Dot(target.Position, Owner.Forward);
        var furthest = focus.StaysIndoors ? Stage.HalfWidth - focus.OthoTarget * RenderCam.Aspect : float.MaxValue;
        return place with { X = Math.Clamp(place.X, -furthest, furthest) };
    }

    private IEnumerator<Wait> Glide(float limitDistance)
    {
        yield return Wait.EndOfFrame;
        while (Vector3.DistanceSquared(Owner.Position, viewport) > limitDistance)
        {
            PosTarget2 = viewport;
            yield return Wait.Seconds(GlideCheckSeconds);
        }
    }

    private IEnumerator<Wait> CoHit(float limitDistance)
    {
        yield return Wait.For(Glide(limitDistance));
        var who = FieldCluber.In(LastTarget!)?.FindModel()?.ShopData;
        SetName(who?.Name ?? 0, who?.Description ?? 0);
        if (isStaticMove)
            yield return Wait.Seconds(HoldSeconds);
        isStaticMove = false;
    }

    private IEnumerator<Wait> Follow(SceneObject target, CameraFocus focus)
    {
        yield return Wait.For(focusing!);
        while (canFollow)
        {
            PosTarget2 = viewport = ViewportFor(target, focus);
            yield return Wait.NextStep;
        }
    }
}
