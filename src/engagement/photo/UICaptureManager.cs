/*
 * Runs photo mode from the shutter to the fate of the picture. The shutter checks the permission
 * and starts TakeShot, which stores the photo at once and then shows the result, where Save, Share
 * and Retake decide what happens next. The stored path, the saved flag and the quest callback
 * carry the state between these steps, and DropPhoto resets the photo's share of it. Close hides
 * the widget, and OnDisable then cleans up and runs the end callback. A quest is handed over after
 * the widget is shown.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Engine.Text;
using Zindora.Scene.Cameras;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;
using Zindora.Ui.Notices;

namespace Zindora.Engagement.Photo;

/// <summary>Photo mode, which lasts exactly while this is shown: framing, the shot, and what becomes of the picture.</summary>
public sealed partial class UICaptureManager : Widget
{
    private const string TwoStepScreenshotName = "ZNR_ScreenShot";
    private const string sampleMessage = "#Zindora";
    private const int DeniedTitleText = 760;
    private const int DeniedText = 761;
    private const int SharedText = 5059;
    private const float FlashInSeconds = 0.1f;
    /// <summary>
    /// Counted from the start of the fade-in, so the flash stays fully white for 0.2 - 0.1 = 0.1
    /// seconds. With the fade-out, the result appears about 0.325 seconds after the flash begins.
    /// </summary>
    private const float FlashSeconds = 0.2f;
    private const float FlashOutSeconds = 0.125f;

    /// <summary>The file of the photo on show.</summary>
    private string? TwoStepScreenshotPath;

    /// <summary>
    /// True once Save has found the file in place. Retake then keeps the file instead of deleting
    /// it.
    /// </summary>
    private bool isSaved;

    /// <summary>Ends the photo quest. It stays set until the quest has nothing more to pay.</summary>
    private Action? photoQuestCallback;

    /// <summary>Runs once, when photo mode ends.</summary>
    public Action? captureModeEndCallback { get; set; }

    private static PhotoQuestSetter Quest => GM.Current.PhotoQuestSetter;
    private static UICameraMovement FieldCamera => GM.Current.CameraMoveController;
    private static UIController Ui => UIController.Current;

    public void SetCallBack(Action callback) => captureModeEndCallback = callback;

    /// <summary>
    /// Called after Show, whose OnEnable has laid out the panel without a quest; hence the panel is
    /// shown again here, now with the offer in place of the guide.
    /// </summary>
    public void OnPhotoQuestMode(Action callback)
    {
        photoQuestCallback = callback;
        photoQuestCaptureRewardBeatText.Text = photoQuestPopupRewardText.Text = Generator.ChangeABC(Quest.RewardValue);
        photoQuestShareRewardBeatText.Text = Generator.ChangeABC(Quest.RewardValue * PhotoQuestSetter.ShareFactor);
        ShowShootingPanel();
    }

    /// <summary>Leaves photo mode. The club is put back first, since what follows may take the camera again.</summary>
    public void Close()
    {
        FieldCamera.CaptureModeOff();
        Ui.ShowHud();
        // Hiding triggers OnDisable, where the photo is dropped and the end callback runs.
        Hide();
    }

    protected override void OnEnable()
    {
        ShowShootingPanel();
        EventType_Game.PhotoQuestCancel.WhileEnabled(this, OnPhotoQuestCancel);
        EventType_UI.CaptureMode_Start.Send();
    }

    protected override void OnDisable()
    {
        // Taken out and cleared before anything else runs, so that a callback which opens photo
        // mode again can set a new one without losing it here.
        var next = captureModeEndCallback;
        (captureModeEndCallback, photoQuestCallback) = (null, null);
        // Still shown means that the whole scene is going, and then nothing follows.
        if (IsShown)
            return;
        completePopup.Hide();
        captureEffect.Hide();
        DropPhoto();
        EventType_UI.CaptureMode_End.Send();
        // Comes last, when the photo is gone and listeners have heard that the mode has ended.
        next?.Invoke();
    }

    /// <summary>
    /// A non-empty answer from the check names what is missing, and the shot then waits for
    /// OnRequestResult. Null or an empty text goes straight to the shot.
    /// </summary>
    private void OnClick_CaptureButton()
    {
        if (GameController.PermissionCheck() is { Length: > 0 } missing)
            Ui.OnPermission(UIController.When(DialogBoxResult.OK, () => GameController.RequestPermissions(missing, OnRequestResult)));
        else
            Run(TakeShot());
    }

    private void OnRequestResult(bool isGranted)
    {
        if (isGranted)
            Run(TakeShot());
        else
            Ui.Tell(DeniedTitleText, DeniedText, DialogPicture.Exit);
    }

    /// <summary>
    /// Stores the photo first and celebrates afterwards, so a failed shot gets no sound, flash,
    /// quest progress or achievement. Hiding the viewfinder also takes away the shutter until the
    /// steps are over.
    /// </summary>
    private IEnumerator<Wait> TakeShot()
    {
        ModeActivePanel.Hide();
        yield return Wait.EndOfFrame;
        if (!TrySaveScreenshot())
        {
            ShowCompletePanel();
            yield break;
        }

        SoundManager.Instance?.Play(SoundId.SpotLight);
        captureEffect.Faded(0).With(flash => flash.Show()).TweenAlpha(1, FlashInSeconds);
        yield return Wait.Seconds(FlashSeconds);
        captureEffect.TweenAlpha(0, FlashOutSeconds);
        yield return Wait.Seconds(FlashOutSeconds);
        captureEffect.Hide();

        // The callback is called but stays set, because the reward tags, PayCaptureReward and
        // Share test it to see whether the quest can still pay.
        if (photoQuestCallback is { } completeQuest)
        {
            completeQuest();
            FieldCamera.SetStaticMove(false);
        }
        GM.Current.MissionManager.AddAchiCnt(AchieveType.CaptureCnt);
        ShowCompletePanel();
        GameController.TrackingLogEvent("tap_take_photo");
    }

    /// <summary>
    /// Turns a disk failure into a message and false; other exceptions pass through. The path is
    /// set only when the file has been written.
    /// </summary>
    private bool TrySaveScreenshot()
    {
        try
        {
            var name = $"{TwoStepScreenshotName}_{Sharing.TimeStamp}";
            TwoStepScreenshotPath = WerterMark.Alone(() => Sharing.Instance.SaveScreenshot(name));
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Log.Warning($"The photo was not stored: {error.Message}");
            // SaveScreenshot keeps the texture before it writes the file, so a failed write leaves
            // one behind. Without this, the result panel would offer Save and Share for a photo
            // that has no file.
            DropPhoto();
            // Slashes become line breaks, which splits a long path over several lines. Escaping
            // keeps the message from being read as markup.
            Ui.Tell("", Markup.Escape(error.Message.Replace('/', '\n')), DialogPicture.Exit);
            return false;
        }
    }

    // The file is in the pictures folder already: saving only means that it stays there, unless somebody has taken it away.
    private void OnClick_SaveButton()
    {
        // False for a null path as well as for a missing file.
        isSaved = File.Exists(TwoStepScreenshotPath);
        PayCaptureReward();
        completePopup.Title.Says(isSaved ? SavedTitleText : NotSavedTitleText);
        completePopup_descriptionText.Says(isSaved ? SavedText : NotSavedText);
        if (!isSaved)
        {
            // Cleared after the reward is paid, since PayCaptureReward needs it. Without a file
            // there is nothing to share, so the quest ends; after a successful save it stays set
            // for the share bonus.
            photoQuestCallback = null;
            DropPhoto();
        }
        ShowCompletePanel();
        completePopup.Show();
    }

    private void OnClick_ShareButton() => Share(static path =>
    {
        Sharing.Share(path, sampleMessage);
        Notice.Toast(Icons.Share, static () => Texts.Format(SharedText, sampleMessage), SharedText);
    });

    private void ShareScreenshotByAplication(string app) => Share(path => Sharing.Send_Aplication(app, path));

    /// <summary>
    /// Does nothing without a stored photo. Sharing takes the quest straight to its share step,
    /// ends it and returns to the viewfinder. The file stays on disk, as the receiver still needs
    /// it.
    /// </summary>
    private void Share(Action<string> send)
    {
        if (TwoStepScreenshotPath is not { } path)
            return;
        GM.Current.MissionManager.AddDailyMissionCnt(MissionType.ScreenshotShareCnt);
        GM.Current.MissionManager.AddAchiCnt(AchieveType.ScreenshotShareCnt);
        send(path);
        if (photoQuestCallback is not null)
            Quest.Step = PhotoQuestStep.ShareComplete;
        photoQuestCallback = null;
        DropPhoto();
        ShowShootingPanel();
    }

    private void OnClick_RecaptureButton()
    {
        // After a failed shot there is nothing to pay for, and the quest goes on.
        if (TwoStepScreenshotPath is { } path)
        {
            PayCaptureReward();
            photoQuestCallback = null;
            if (!isSaved)
                Sharing.Discard(path);
        }
        DropPhoto();
        ShowShootingPanel();
    }

    /// <summary>
    /// Completes the quest through its callback and forgets it, which brings the guide back. A
    /// photo on show stays there.
    /// </summary>
    private void OnPhotoQuestCancel()
    {
        photoQuestCallback?.Invoke();
        photoQuestCallback = null;
        ShowQuestRewards();
        FieldCamera.SetStaticMove(false);
    }

    /// <summary>
    /// Does nothing without a quest. The check of the step covers Save followed by Retake: both
    /// come here, and the second finds the step already set.
    /// </summary>
    private void PayCaptureReward()
    {
        if (photoQuestCallback is not null && Quest.Step != PhotoQuestStep.CaptureComplete)
            Quest.Step = PhotoQuestStep.CaptureComplete;
    }

    /// <summary>
    /// Forgets the photo but leaves its file on disk; deleting is up to Retake. Path, flag and
    /// picture go together, so the flag never outlives the photo it speaks of.
    /// </summary>
    private void DropPhoto()
    {
        (TwoStepScreenshotPath, isSaved, capturedPhoto.Picture) = (null, false, null);
        Sharing.Instance.DestroyTexture();
    }
}
