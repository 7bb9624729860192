/*
 * Builds a picture, headline, paragraph and one button in Build, then fills them in OnEnable from
 * the chapter then on the field, so a later showing can't keep the words of an earlier chapter.
 * UIController adds it to its popups and shows it through OnAllInvitePopup. The button opens the
 * missions and closes the popup.
 */
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>Says that everyone of a chapter has come, and leads to the mission that pays for it.</summary>
public sealed class Popup_AllInviteClubber() : Announcement(TitleText)
{
    private const int RewardText = 414;
    private const int TitleText = 4039;

    private Image thumbnailIcon = null!;
    private Label titleText = null!;
    private Label descriptionText = null!;
    private ThickButton confirmButton = null!;

    public void OnClick_ConfirmButton()
    {
        UIController.Current.OnMissionPopup();
        Hide();
    }

    protected override void Build()
    {
        base.Build();
        thumbnailIcon = Body.Add("Club", new ClubFrame()).Picture;
        titleText = Headline();
        descriptionText = Body.Paragraph().Tint(Theme.Green);
        // The caption given here is only a start: OnEnable replaces it with the reward text
        // followed by the OK text.
        confirmButton = Body.Answers().Button("OK").Width(340).OnClick(OnClick_ConfirmButton);
    }

    protected override void OnEnable()
    {
        var chapter = GameData.Instance.FieldChapter.Value;
        titleText.Text = ChapterTexts.Title(chapter);
        descriptionText.Text = $"{ChapterTexts.Label(chapter)} {Texts.GetText(TextId.Complete)}";
        confirmButton.Caption.Text = $"{Texts.GetText(RewardText)} {Texts.GetText(TextId.OK)}";
        thumbnailIcon.Picture = UISpriteContainer.Current.GetFieldChapterThumbnailSprite();
        Confetti.Play();
    }
}
