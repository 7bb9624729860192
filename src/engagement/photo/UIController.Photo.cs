using Zindora.Core;
using Zindora.Economy;
using Zindora.Engagement.Photo;
using Zindora.Scene.Cameras;

namespace Zindora.Ui;

// The way into photo mode.
public sealed partial class UIController
{
    public UICaptureManager captureManager { get; private set; } = null!;

    public void OnClick_UnderMenu_CaptureButton()
    {
        if (InMenu.Owner.IsVisible)
            return;
        OpenPhotoMode();

        var (camera, quest) = (GM.Current.CameraMoveController, GM.Current.PhotoQuestSetter);
        if (!GameData.Instance.OnPhotoQuest || quest.GetTargetModel() is not { } model)
        {
            camera.CaptureModeOn(isAniActive: true, CAMERAMODE.NORMAL);
            return;
        }
        camera.PhotoQuestModeOn();
        camera.BtnClick(GM.Current.FieldController.CluberTrans[model.Position - 1], CameraFocus.Newcomer);
        OnPhotoQuest(quest.CompleteCapture);
    }

    /// <summary>A show that took the camera is over. Photo mode may have opened meanwhile, and then keeps the camera and its clear view.</summary>
    public void AfterCameraShow()
    {
        if (!IsCapturing)
            GM.Current.CameraMoveController.CaptureModeOff();
        Forcesetting(true);
        if (IsCapturing)
            OpenPhotoMode();
    }

    /// <summary>Opens photo mode at the end of a show, as the photo button would. Another show may have given the camera back meanwhile.</summary>
    private void AfterCapture(Action next)
    {
        OpenPhotoMode();
        if (GM.Current.CameraMoveController is { isCaptureMode: false } camera)
            camera.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        captureManager.SetCallBack(next);
    }

    /// <summary>The heads-up display makes way for the photo panel.</summary>
    private void OpenPhotoMode()
    {
        captureManager.Show();
        SetActiveUpperMenu(false);
        SetActiveUnderMenu(false);
    }

    public void OnPhotoQuest(Action callback)
    {
        captureManager.Show();
        captureManager.OnPhotoQuestMode(callback);
    }

    internal void ComposePhotoMode()
    {
        captureManager = Owner.Canvas("PhotoCanvas", CanvasOrder.Modes).AddHidden("PhotoMode", new UICaptureManager());
        captureMenuButton.OnClick(OnClick_UnderMenu_CaptureButton);
    }
}
