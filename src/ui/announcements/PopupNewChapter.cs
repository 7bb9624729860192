/*
 * Greets the player with the picture and name of the chapter stored in GameData, so that number
 * must be raised before this is shown. OnEnable refreshes everything on each showing and picks a
 * random face from the crowd; the button leads to Close, which starts what follows the welcome.
 */
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>Welcomes the player to a new chapter, with one of its crowd.</summary>
public sealed class PopupNewChapter() : Announcement(TitleText)
{
    private const int QueueText = 550;
    private const int TitleText = 4032;
    private const int OpenText = 4033;
    private const int FirstFace = 10;
    private const int LastFace = 24;

    private Label descriptionText = null!;
    private Image thumbnailIcon = null!;
    private Image cluberIcon = null!;
    private Label CluberText = null!;

    protected override void Build()
    {
        base.Build();
        thumbnailIcon = Body.Add("Club", new ClubFrame()).Picture;
        descriptionText = Headline().FontSize(32);
        var crowd = Body.Card("Crowd").FillWidth().Height(128).Row(16).Fill().Pad(12, 10, 16, 14);
        cluberIcon = crowd.Tile().Size(104).Icon(null, 100);
        CluberText = crowd.Label("").FillWidth().FillHeight().AlignLeft();
        Body.Answers().Button("OK", OpenText).Width(340).OnClick(Close);
    }

    protected override void OnEnable()
    {
        var (chapter, sprites) = (GameData.Instance.Chapter.Value, UISpriteContainer.Current);
        thumbnailIcon.Picture = sprites.GetChapterThumbnailSprite();
        // The sprite's name is built from a two-digit chapter and a rolled face: chapter 3 with a
        // roll of 12 gives "p03_thum_char_nor_12".
        cluberIcon.Picture = sprites.GetCluberSprite(chapter, $"p{chapter:00}_thum_char_nor_{Dice.Range(FirstFace, LastFace + 1)}");
        CluberText.Says(QueueText, ChapterTexts.Name(chapter));
        descriptionText.Says(TextId.ChapterCalling, ChapterTexts.Name(chapter));
        Confetti.Play();
    }

    private void Close()
    {
        // The popup goes first, then the celebrity check runs for the new chapter, and the
        // tutorial step comes last.
        Hide();
        UIController.CheckAdCelebUnlock(GameData.Instance.Chapter.Value);
        UIController.Current.OnChapterMoveTutorial();
    }
}
