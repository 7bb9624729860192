/*
 * Builds the widgets of photo mode and switches between two panels, the viewfinder and the
 * finished print. Build makes everything up front and keeps what changes later in fields, so
 * showing a panel only sets visibility, pictures and texts. ShowShootingPanel and
 * ShowCompletePanel are the two ways to switch, and both end in ShowQuestRewards. What they show
 * follows from the stored path, the saved flag, the quest callback and the texture held by
 * Sharing, so those must be up to date before either is called.
 */
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Engagement.Photo.Recording;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.HeadsUp;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Photo;

// The two faces of photo mode: the viewfinder with its shutter, and the finished print with what can be done with it.
public sealed partial class UICaptureManager
{
    private const int SavedTitleText = 467;
    private const int SavedText = 468;
    private const int NotSavedTitleText = 647;
    private const int NotSavedText = 648;
    private const int GuideText = 5050;
    private const int QuestText = 5051;
    private const int RetakeText = 5052;
    private const int SaveText = 5053;
    private const int ShareText = 5054;
    private const int QuestRewardText = 5055;
    private const int ShareBonusText = 5056;
    /// <summary>
    /// Height of the photo itself; its white border comes on top of this.
    /// </summary>
    private const float PrintHeight = 720;

    /// <summary>
    /// Keyed by package name, so that ShowCompletePanel can ask for each button whether its app is
    /// installed.
    /// </summary>
    private readonly Dictionary<string, Widget> appButtons = [];
    /// <summary>
    /// Build assigns this and the widget fields below, so nothing may use them before it has run.
    /// </summary>
    private Widget ModeActivePanel = null!;
    private Widget ModeCompletePanel = null!;
    private Widget guide = null!;
    private Widget print = null!;
    private Image capturedPhoto = null!;
    private Widget captureEffect = null!;
    private Watermark WerterMark = null!;
    private Popup completePopup = null!;
    private Label completePopup_descriptionText = null!;
    private ThickButton photoSaveButton = null!;
    private ThickButton photoShareBtn = null!;
    private Widget photoQuestCaptureRewardPanel = null!;
    private Widget photoQuestRewardPopupPanel = null!;
    private Widget photoQuestShareRewardPanel = null!;
    private Label photoQuestCaptureRewardBeatText = null!;
    private Label photoQuestPopupRewardText = null!;
    private Label photoQuestShareRewardBeatText = null!;

    protected override void Build()
    {
        BuildShootingPanel();
        BuildCompletePanel();
        // The close button belongs to the widget itself and not to a panel, so it stays when the
        // panels change. The back action takes the same way out.
        this.OnBack(Close).RoundButton("Close", Icons.Close, size: Hud.SideButton).Top(Hud.Edge + 4).Right(Hud.Edge).OnClick(Close);
        captureEffect = this.Plate(Color.White).Named("Flash").Hidden();
        // The mark has a canvas of its own because Watermark.Alone blanks all canvases but that
        // one. On the canvas of this panel, the buttons would stay visible in the photo.
        WerterMark = Ui.Owner.Canvas("WatermarkCanvas", CanvasOrder.Modes).AddHidden("Watermark", new Watermark());

        completePopup = this.Popup("Saved", SavedTitleText);
        // Closing the popup hides just the popup; the print stays on show behind it.
        completePopup.OnClose(completePopup.Hide);
        completePopup.Body.Showpiece(Icons.Frame, 128);
        completePopup_descriptionText = completePopup.Body.Paragraph(SavedText);
        completePopup.Body.Answers().Button("OK", TextId.OK).OnClick(completePopup.Hide);
    }

    /// <summary>
    /// Makes a caption with a beat icon and an amount. The amount starts empty and is returned with
    /// the panel, since OnPhotoQuestMode fills it in once the reward is known.
    /// </summary>
    private static (Widget Panel, Label Beats) RewardTag(Widget parent, string name, int caption)
    {
        var tag = parent.Row(8).Named(name).Height(60).Pad(22, 0);
        // The negative margin cancels the row's padding of 22, so the plate reaches the ends of
        // the tag while the text keeps its distance.
        tag.Plate(Theme.Ink.WithAlpha(0.85f), 30).Floating().FillWidth(-22);
        tag.Label(caption, Theme.Heading).FontSize(23).OneLine();
        tag.Icon(Icons.Beat, 40);
        return (tag, tag.Label("", Theme.Outlined with { Color = Theme.Gold, Size = 28 }).Named("Beats").OneLine());
    }

    private void BuildShootingPanel()
    {
        ModeActivePanel = this.Box("Shooting");
        ModeActivePanel.Add("Shade", new Shade(fadesDownward: false)).Height(330).Bottom();
        ModeActivePanel.Add("Viewfinder", new Viewfinder()).FillWidth(24).FillHeight(116, 256);

        var top = ModeActivePanel.Box("Top").FillWidth(Hud.Edge, Hud.ClearOfSideButtons).Height(76).Top(Hud.Edge + 4);
        guide = top.Plate(Theme.Ink.WithAlpha(0.8f), 30).Named("Guide").FillWidth().Height(64);
        guide.Label(GuideText, Theme.Small with { Size = 22 }).Fill().Pad(20, 4);
        (photoQuestCaptureRewardPanel, photoQuestCaptureRewardBeatText) = RewardTag(top, "QuestOffer", QuestText);

        ModeActivePanel.Add("Filters", new UICameraFilterSelector()).Bottom(128);
        ModeActivePanel.RoundButton("Shutter", Icons.Photo, Tone.Pink, size: 100).Bottom(14).OnClick(OnClick_CaptureButton);
        // The recording panel and its button exist just in a developer launch, so nothing else may
        // count on finding them.
        if (Launch.Current.Developer)
        {
            var recording = Ui.popup.Add("Recording", new AndroidRecording());
            ModeActivePanel.RoundButton("RecordingButton", Icons.Play, size: Hud.SideButton).Bottom(26).Right(Hud.Edge)
                .OnClick(recording.Show);
        }
    }

    private void BuildCompletePanel()
    {
        ModeCompletePanel = this.Dimmer("Result").Hidden();
        // The frame has the proportions of the view plus 14 on each side, the same 14 that the
        // photo is inset by below. At 16:9 the photo is 1280 by 720 and the holder 1308 by 748.
        // Change 28 and 14 together, or the photo is distorted.
        print = ModeCompletePanel.Box("PrintHolder").Size(PrintHeight * View.Aspect + 28, PrintHeight + 28).Top(118)
            .With(new PopOpen(from: 1.25f));
        capturedPhoto = print.Plate(Theme.Text, 10).Named("Print").Image().Named("Photo").Fill(14);

        var top = ModeCompletePanel.Box("Top").FillWidth(Hud.SideButton + Hud.Edge).Height(76).Top(Hud.Edge + 4);
        (photoQuestRewardPopupPanel, photoQuestPopupRewardText) = RewardTag(top, "QuestReward", QuestRewardText);
        (photoQuestShareRewardPanel, photoQuestShareRewardBeatText) = RewardTag(ModeCompletePanel, "ShareBonus", ShareBonusText);
        photoQuestShareRewardPanel.Bottom(144);

        var apps = ModeCompletePanel.Column(Theme.Spacing).Named("Apps").Right(Hud.Edge);
        // Zip pairs apps and icons by position and stops at the shorter list, so an app added to
        // Sharing.Apps needs an icon here too, or it gets no button.
        foreach (var (app, icon) in Sharing.Apps.Zip([Icons.Social, Icons.Heart, Icons.Talk]))
            appButtons[app] = apps.RoundButton(app, icon, size: Hud.SideButton).OnClick(() => ShareScreenshotByAplication(app));

        var choices = ModeCompletePanel.Row(14).Named("Choices").FillWidth(Hud.Edge + 4).Height(88).Bottom(36);
        Choice("Retake", RetakeText, Icons.Undo, Tone.Quiet).OnClick(OnClick_RecaptureButton);
        photoSaveButton = Choice("Save", SaveText, Icons.Frame, Tone.Green).OnClick(OnClick_SaveButton);
        photoShareBtn = Choice("Share", ShareText, Icons.Share, Tone.Pink).OnClick(OnClick_ShareButton);

        // Adds a button to the row above, so the order of the calls is the order on screen.
        ThickButton Choice(string name, int caption, Picture icon, Tone tone) =>
            choices.Button(name, caption, tone).WithIcon(icon).Size(190, 88).With(button => button.Caption.OneLine());
    }

    /// <summary>
    /// Leaves the photo alone. A caller that is done with one calls DropPhoto first, since the
    /// reward tags depend on the stored path.
    /// </summary>
    private void ShowShootingPanel()
    {
        (ModeActivePanel.IsShown, ModeCompletePanel.IsShown) = (true, false);
        ShowQuestRewards();
    }

    /// <summary>
    /// Shows the picture kept in memory, not the file. After a failed shot there is none, so the
    /// print, Save and Share disappear and Retake remains. The viewfinder is not hidden here,
    /// because TakeShot has done that before the first call.
    /// </summary>
    private void ShowCompletePanel()
    {
        var photo = Sharing.Instance.GetTexture();
        capturedPhoto.Picture = photo is null ? null : new TexturePicture("photo", photo);
        print.IsShown = photoSaveButton.IsShown = photoShareBtn.IsShown = photo is not null;
        // A photo can be saved once; DropPhoto clears the flag for the next one.
        photoSaveButton.Interactable = !isSaved;
        foreach (var (app, button) in appButtons)
            button.IsShown = photo is not null && Sharing.IsInstalled(app);
        ModeCompletePanel.Show();
        ShowQuestRewards();
    }

    /// <summary>
    /// Without a quest the guide shows and no reward does. With one, the offer replaces the guide;
    /// a stored photo adds the share bonus, and the capture reward shows beside it until the photo
    /// is saved.
    /// </summary>
    private void ShowQuestRewards()
    {
        var isQuest = photoQuestCallback is not null;
        (guide.IsShown, photoQuestCaptureRewardPanel.IsShown) = (!isQuest, isQuest);
        photoQuestShareRewardPanel.IsShown = isQuest && TwoStepScreenshotPath is not null;
        // Reads back the visibility set just above, so the two lines must keep this order.
        photoQuestRewardPopupPanel.IsShown = photoQuestShareRewardPanel.IsShown && !isSaved;
    }

    /// <summary>Four corner marks.</summary>
    private sealed class Viewfinder : Widget
    {
        private const float Arm = 56;
        private const float Line = 6;

        protected override void Draw(Painter painter)
        {
            // Each pair of signs picks a corner: (-1, -1) and (1, 1) lie diagonally opposite, half
            // the size away from the centre.
            foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                var corner = Area.Centre + side * Area.Size / 2;
                // Each arm is moved inward by half its own size, so its outer edges meet the
                // corner. For side (1, 1) and the arm 56 by 6, the centre lies (28, 3) inside the
                // corner, and the arm ends exactly on it.
                foreach (var arm in (ReadOnlySpan<Vector2>)[new(Arm, Line), new(Line, Arm)])
                    painter.Rounded(Area.Around(corner - side * arm / 2, arm), (int)Line / 2, Color.White);
            }
        }
    }
}
