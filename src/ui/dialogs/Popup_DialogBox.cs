using Zindora.Core.Text;
using Zindora.Ui.Kit;
using static Zindora.Ui.Dialogs.DialogBoxButtons;

namespace Zindora.Ui.Dialogs;

/// <summary>The game's one box for a message or a question: a title, a picture, some words and one or two buttons.</summary>
public sealed class Popup_DialogBox : Dialog
{
    private const int ThumbnailSide = 128;

    private Label descriptionText = null!;
    private Image Thumnail = null!;
    private Widget rays = null!;
    private ThickButton decline = null!;
    private ThickButton accept = null!;
    private Vector2 thumbnailSize = new(ThumbnailSide);
    private bool isYesNo;
    private bool answersBack;

    /// <summary>
    /// Lets the back key answer this filling as the close button does. The back key otherwise only puts the box away and leaves
    /// its callback unanswered, which would stall a message that something must follow.
    /// </summary>
    public void AnswerBackKey() => answersBack = true;

    /// <summary>The picture keeps the size that the last one had.</summary>
    /// <param name="ThumnailIndex">One of the numbers of <see cref="DialogPicture"/>.</param>
    public void OnDialogBox(
        string title, string description, DialogBoxButtons buttons, Action<DialogBoxResult>? result, int ThumnailIndex) =>
        OnDialogBox(title, description, buttons, result, DialogPicture.At(ThumnailIndex), (int)thumbnailSize.X, (int)thumbnailSize.Y);

    public void OnDialogBox(string title, string description, DialogBoxButtons buttons, Action<DialogBoxResult>? result,
        Picture? spriteTarget, int ThumbnailWidth, int ThumbnailHeight)
    {
        (Title.Text, descriptionText.Text, callback, answersBack) = (title, description, result, false);
        Ribbon.IsShown = title.Length > 0;
        Body.Padding = Body.Padding with { Top = Ribbon.IsShown ? 68 : 36 };

        var hasOwnSize = ThumbnailWidth != 0 && ThumbnailHeight != 0 && buttons != Achive;
        if (spriteTarget is not null || buttons == Achive)
            Thumnail.Size = thumbnailSize = hasOwnSize ? new Vector2(ThumbnailWidth, ThumbnailHeight) : new Vector2(ThumbnailSide);
        Thumnail.Picture = spriteTarget;
        Thumnail.Parent!.IsShown = spriteTarget is not null;
        rays.IsShown = buttons is Achive or ADPresent;

        isYesNo = buttons is YesNo or ADPresent;
        decline.IsShown = isYesNo || buttons == OKCancel;
        decline.Named(isYesNo ? "No" : "Cancel").Caption.Says(isYesNo ? TextId.No : TextId.Cancel);
        accept.Named(isYesNo ? "Yes" : "OK").Caption.Says(isYesNo ? TextId.Yes : TextId.OK);
    }

    protected override void Build()
    {
        base.Build();
        Thumnail = Body.Showpiece(null, ThumbnailSide, hasRays: true);
        rays = Body.Owner.Require(nameof(Sunburst)).Require<Widget>();
        descriptionText = Body.Paragraph();
        var answers = Body.Answers();
        decline =
            answers.Button("No", tone: Tone.Quiet).OnClick(() => OnClick_Button(isYesNo ? DialogBoxResult.No : DialogBoxResult.Cancel));
        accept = answers.Button("Yes").OnClick(() => OnClick_Button(isYesNo ? DialogBoxResult.Yes : DialogBoxResult.OK));

        // No answer: the callback stays until the box is filled again.
        this.OnBack(() =>
        {
            if (BackKeyHeld)
                return;
            if (answersBack)
                OnClick_XButton();
            else
                Hide();
        });
    }
}
