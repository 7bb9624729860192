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
        captureManager.Show();
        SetActiveUpperMenu(false);
        SetActiveUnderMenu(false);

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
