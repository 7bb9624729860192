/*
 * Offers the next chapter and, once confirmed, raises the chapter number that the rest of the game
 * reads. OnEnable fills the texts and picture from the current chapter on each showing, while
 * Confirm hides the popup, checks the limit, raises the number, saves and logs it if saving is on,
 * and finally announces the change by an event.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>Asks whether to move on to the next chapter, and sets the move going.</summary>
public sealed class PopupChapterChanger() : Popup(default)
{
    private const int KeepText = 4030;
    private const int GoText = 4031;

    private Label topText = null!;
    private Label descriptionText = null!;
    private Image thumbnailIcon = null!;

    /// <summary>The analytics event of reaching a chapter.</summary>
    public static string GetChapterString(int idx) => idx switch
    {
        2 => "unlock_rock",
        3 => "unlock_disco",
        4 => "unlock_hiphop",
        5 => "unlock_edm",
        6 => "unlock_newon",
        _ => "",
    };

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        topText = Body.Label("", Theme.Heading).Named("Top").Tint(Theme.Gold).FillWidth();
        thumbnailIcon = Body.Add("Club", new ClubFrame()).Picture;
        descriptionText = Body.Label("", Theme.Title).Named("Description").FillWidth();
        Body.Label(KeepText, Theme.Quiet).FontSize(22).FillWidth(24);
        UIShineEffect.AddTo(Body.Answers().Button("Confirm", GoText).Width(340).OnClick(Confirm).Face);
    }

    protected override void OnEnable()
    {
        // Only a preview: the stored chapter stays as it is until Confirm. In chapter 2 the popup
        // names chapter 3.
        var next = GameData.Instance.Chapter.Value + 1;
        topText.Says(TextId.ChapterCalling, ChapterTexts.Name(next));
        thumbnailIcon.Picture = UISpriteContainer.Current.GetNextChapterThumbnailSprite();
        (Title.Text, descriptionText.Text) = (ChapterTexts.Title(next), ChapterTexts.Label(next));
    }

    private void Confirm()
    {
        // Gone before anything else happens, so that a second click cannot skip a chapter.
        Hide();
        var chapter = GameData.Instance.Chapter;
        // Keeps the number from passing MaxChapterCnt; at the limit the popup just closes, with no
        // save, log or event.
        if (chapter.Value >= Global.MaxChapterCnt)
            return;
        // Raised before the save and the logs, which must see the new number: going from 1 to 2
        // logs "unlock_rock".
        chapter.Value++;
        if (GameController.UseSave)
        {
            GM.Current.CluberController.__NEW__SaveData();
            GameController.TrackingLogEvent(GetChapterString(chapter.Value));
            ServerManager.Instance.SaveChapterLog(chapter.Value);
        }
        // Sent last, so that listeners find the new chapter already in place, and sent even when
        // saving is off.
        EventType_Game.ChapterChangeStart.Send();
    }
}
