using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

// The questions and messages that any part of the game may put to the player.
public sealed partial class UIController
{
    private const int NotYetText = 626;
    private const int NotEnoughStarsText = 628;
    private const int GoToShopText = 629;

    private Popup_DialogBox popup_dialogBox = null!;
    private Popup_SkillLvUpDialog popup_SkillLvUpDialog = null!;
    private Popup_Review popup_Review = null!;
    private Popup_LeaveAccount popup_leaveAccount = null!;
    private Popup_Permission popup_permission = null!;
    private Popup_Skip popup_Skip = null!;

    /// <param name="ThumnailIndex">One of the numbers of <see cref="DialogPicture"/>.</param>
    public void OnDialogBox(
        string title, string description, DialogBoxButtons buttons, Action<DialogBoxResult>? result = null, int ThumnailIndex = 0) =>
        popup_dialogBox.With(box => box.OnDialogBox(title, description, buttons, result, ThumnailIndex)).Show();

    public void OnDialogBox(string title, string description, DialogBoxButtons buttons, Action<DialogBoxResult>? result,
        Picture? SpriteTarget, int ThumbnailWidth = 0, int ThumbnailHeight = 0) =>
        popup_dialogBox.With(box => box.OnDialogBox(title, description, buttons, result, SpriteTarget, ThumbnailWidth, ThumbnailHeight))
            .Show();

    /// <summary>Opens the box after some game seconds, and at the earliest in the next step.</summary>
    public void OnDialogBoxDelay(
        string title, string description, DialogBoxButtons buttons, Action<DialogBoxResult>? result, int ThumnailIndex, float delay = 0) =>
        After(Wait.Seconds(delay), () => OnDialogBox(title, description, buttons, result, ThumnailIndex));

    /// <summary>A yes-or-no question where only yes has a consequence.</summary>
    public void Ask(Words title, Words question, Picture? picture, Action yes) =>
        OnDialogBox($"{title}", $"{question}", DialogBoxButtons.YesNo, When(DialogBoxResult.Yes, yes), picture);

    /// <summary>The same with OK and Cancel, for something that is about to be bought or taken.</summary>
    public void Confirm(Words title, Words question, Picture? picture, Action ok) =>
        OnDialogBox($"{title}", $"{question}", DialogBoxButtons.OKCancel, When(DialogBoxResult.OK, ok), picture);

    /// <summary>A message, and what follows however it is dismissed, the back key included.</summary>
    /// <param name="pictureSide">How large the picture stands; 0 for the box's usual size.</param>
    public void Tell(Words title, Words message, Picture? picture, Action? then = null, int pictureSide = 0)
    {
        OnDialogBox($"{title}", $"{message}", DialogBoxButtons.OK, _ => then?.Invoke(), picture, pictureSide, pictureSide);
        if (then is not null)
            popup_dialogBox.AnswerBackKey();
    }

    /// <summary>Says that the stars do not suffice, and offers the way to the shop.</summary>
    public void OfferStarShop(DialogBoxButtons buttons = DialogBoxButtons.YesNo) => OnDialogBox(
        Texts.GetText(NotEnoughStarsText), Texts.GetText(GoToShopText), buttons,
        When(buttons == DialogBoxButtons.YesNo ? DialogBoxResult.Yes : DialogBoxResult.OK, GoStarShop), DialogPicture.Stars);

    /// <summary>Says that there is nothing here yet.</summary>
    public void TempUIBlock() => Tell("", NotYetText, DialogPicture.Exit);

    public void OnSkillLvUpDialogBox(
        ShopData TargetData, bool isLvUp, int cost, string name, string description,
        string next_description, Action<DialogBoxResult>? result) =>
        popup_SkillLvUpDialog.With(box => box.OnDialogBox(TargetData, isLvUp, cost, name, description, next_description, result)).Show();

    public void OnReview(int rewardStar, Action<DialogBoxResult>? result)
    {
        if (!GameController.IsEventVersion)
            popup_Review.With(box => box.OnDialogBox(rewardStar, result)).Show();
    }

    public void OnLeaveAccount(Action<DialogBoxResult>? result) => popup_leaveAccount.With(box => box.OnLeaveAccount(result)).Show();

    public void OnPermission(Action<DialogBoxResult>? result) => popup_permission.With(box => box.OnDialogBox(result)).Show();

    /// <summary>Asks whether the tutorial is to be skipped.</summary>
    public void OnSkipTutorialBox(Action skip) => popup_Skip.With(box => box.SetData(When(DialogBoxResult.Yes, skip))).Show();

    /// <summary>A callback that acts on one answer and ignores the others.</summary>
    public static Action<DialogBoxResult> When(DialogBoxResult wanted, Action action) => answer =>
    {
        if (answer == wanted)
            action();
    };

    private void ComposeDialogs()
    {
        popup_dialogBox = popup_dialogBase.Add("DialogBox", new Popup_DialogBox());
        popup_SkillLvUpDialog = popup_dialogBase.Add("SkillLvUpDialog", new Popup_SkillLvUpDialog());
        popup_Review = popup_dialogBase.Add("Review", new Popup_Review());
        popup_leaveAccount = popup_dialogBase.Add("LeaveAccount", new Popup_LeaveAccount());
        popup_permission = popup_dialogBase.Add("Permission", new Popup_Permission());

        // Among the dialogs, since it must lie over the tutorial that it asks about.
        popup_Skip = popup_dialogBase.Add("SkipTutorial", new Popup_Skip());
    }
}
