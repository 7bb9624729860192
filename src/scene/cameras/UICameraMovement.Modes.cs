using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Scene.Premium;

namespace Zindora.Scene.Cameras;

/// <summary>What tapping a point of the floor is for.</summary>
public enum CAMERAMODE
{
    NORMAL = 0,

    /// <summary>Choosing a clubber's place in the editor.</summary>
    EDITOR = 1,

    /// <summary>Choosing a prop's place in the editor.</summary>
    PROP = 2,
}

// Capture mode and the editor's placement modes: the player steers, and everything that floats over the club makes way.
public sealed partial class UICameraMovement
{
    private const float OpeningZoom = 6;
    private const double OpeningSeconds = 0.1;

    private Routine? opening;

    public CAMERAMODE mod { get; private set; }

    /// <param name="isAniActive">Whether the camera darts in and out once, like a lens finding its focus.</param>
    public void CaptureModeOn(bool isAniActive, CAMERAMODE mod)
    {
        (isCaptureMode, this.mod) = (true, mod);
        charactorSelectCanvas.Show();
        Anim.Trigger(CameraAnimation.FreeCam);
        SetOverlaysShown(false);
        opening?.Stop();
        if (isAniActive)
        {
            AddSize = IdleOthoSize - OpeningZoom;
            opening = After(Wait.Seconds(OpeningSeconds), () => AddSize = IdleOthoSize);
        }
        ShowHighlights();
    }

    public void CaptureModeOff()
    {
        ResetPosTarget();
        (isCaptureMode, isStaticMove) = (false, false);
        charactorSelectCanvas.Hide();
        if (mod == CAMERAMODE.NORMAL)
            SetOverlaysShown(true);
        EndFocus();
        nameLabel.Hide();
    }

    /// <summary>Switches what the points are for, without entering or leaving capture mode.</summary>
    public void SetEditorMode(CAMERAMODE mod)
    {
        this.mod = mod;
        charactorSelectCanvas.IsShown = mod != CAMERAMODE.NORMAL;
        SetOverlaysShown(false);
        ShowHighlights();
    }

    /// <summary>Clears the view for a photo quest, without handing the camera to the player.</summary>
    public void PhotoQuestModeOn() => SetOverlaysShown(false, isPhotoQuest: true);

    /// <summary>Holds the shot, or hands it to the player as in capture mode.</summary>
    public void SetStaticMove(bool isOn)
    {
        (isCaptureMode, isStaticMove, charactorSelectCanvas.IsShown) = (!isOn, isOn, !isOn);
        FieldIAPCluberButtonManger.Instance?.OnCaptureMode(!isOn, isPhotoQuest: false);
    }

    public void SetStaticMove_Only(bool isOn) => isStaticMove = isOn;

    public void SetEditorButton(int buttonIndex, bool state) => batchPoints[buttonIndex].editorBtnImg?.SetShown(state);

    /// <summary>Highlights one point alone.</summary>
    public void SetTargetEdtiorButton(int index)
    {
        for (var i = 0; i < batchPoints.Count; i++)
            SetEditorButton(i, i == index);
    }

    /// <summary>The index of a point; -1 for any other object.</summary>
    public int GetEditorNumber(SceneObject targetBatchPos) => batchPoints.FindIndex(point => point.batchPos == targetBatchPos);

    private static void SetOverlaysShown(bool shown, bool isPhotoQuest = false)
    {
        if (GM.Instance is not { } hub)
            return;
        hub.SetBubbleActive(shown);
        foreach (var spawner in hub.PtPosstionSets)
            spawner.Owner.SetShown(shown);
        hub.FieldIAPCluberButtonManger.OnCaptureMode(!shown, isPhotoQuest);
        hub.YellowBubbleManager.SetHideAllBtn(!shown);
        hub.YellowBubbleChecker.SetisPause(!shown);
        hub.FloatingAds.BtnStateChange(shown);
        hub.PhotoQuestSetter.SetImageState(shown);
    }

    private bool CanChoose(int index) => mod switch
    {
        CAMERAMODE.EDITOR => index is >= 0 and < Stage.ClubberSlots,
        CAMERAMODE.PROP => index >= Stage.ClubberSlots && index < Stage.Slots.Count,
        _ => false,
    };

    private void ShowHighlights()
    {
        for (var i = 0; i < batchPoints.Count; i++)
            SetEditorButton(i, CanChoose(i));
    }
}
