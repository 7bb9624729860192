using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Scene.Cameras;
using Zindora.Ui.Kit;

namespace Zindora.Editor;

/// <summary>A selector in two steps: first a spot on the floor, then what stands there.</summary>
/// <param name="firstPoint">The floor point, counted from 0, that is position 1.</param>
public abstract class SpotSelector(CAMERAMODE mode, int firstPoint, int positions, int hintText, float listHeight) : MyClub_Selector
{
    private Widget spotStep = null!;
    private Button modeCloseButton = null!;
    private Button SelectUICloseButton = null!;

    /// <summary>The chosen spot, from 1.</summary>
    public int TargetPosition { get; private set; }

    /// <summary>The list, shown once a spot is chosen.</summary>
    protected Widget SelectUI { get; private set; } = null!;

    protected static UICameraMovement CameraMovement => GM.Current.CameraMoveController;

    public override void ButtonAddListener()
    {
        modeCloseButton.OnClick(OnClick_Close);
        SelectUICloseButton.OnClick(OnClick_Close);
    }

    public override void OnClick_Close()
    {
        if (SelectUI.IsShown)
            InitCameraMode();
        else
            ReturnCameraMode();
        EventType_UI.FocusUI_Field.Send();
    }

    /// <summary>The list has just been shown for a newly chosen spot.</summary>
    protected virtual void OnSpotChosen()
    {
    }

    protected override void Build()
    {
        spotStep = this.Sheet(100).Named("SpotStep");
        spotStep.Icon(Icons.Tap, 60).Left(4);
        spotStep.Label(hintText, Theme.Heading).FillWidth(76).FillHeight();
        modeCloseButton = spotStep.SheetClose();
        SelectUI = this.Sheet(listHeight).Named(nameof(SelectUI)).Hidden();
        SelectUICloseButton = SelectUI.SheetClose();
    }

    protected override void OnEnable()
    {
        EventType_MC.CluberPosition_Select.WhileEnabled(this, args => OnPositionSelect((int)args[0]));
        InitCameraMode();
    }

    private void OnPositionSelect(int point)
    {
        if (point < firstPoint || point >= firstPoint + positions)
            return;
        // Hidden first, so that the rows finish with the old spot and start afresh with the new.
        SelectUI.Hide();
        TargetPosition = point - firstPoint + 1;
        SelectUI.Show();
        OnSpotChosen();
        spotStep.Hide();
        CameraMovement.SetTargetEdtiorButton(point);
        CameraMovement.CaptureModeOff();
    }

    private void InitCameraMode()
    {
        CameraMovement.CaptureModeOn(isAniActive: false, mode);
        CameraMovement.SetName(0, 0);
        spotStep.Show();
        SelectUI.Hide();
    }

    private void ReturnCameraMode()
    {
        CameraMovement.CaptureModeOff();
        CameraMovement.SetEditorMode(CAMERAMODE.NORMAL);
        BackToMainMenu();
    }
}
