/*
 * Holds back the deletion of an account until the player has typed the tag shown above the field.
 * Build makes the widgets and ties the field to the confirm button; OnLeaveAccount fills them for
 * each showing, so Build must have run before it. Confirm answers OK, and Cancel goes the way of
 * OnClick_XButton.
 */
using Zindora.Core.Settings;
using Zindora.Core.Text;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>The last hurdle before an account is deleted: the player must type their own tag.</summary>
public sealed class Popup_LeaveAccount() : Dialog(TitleText)
{
    public const int TitleText = 4016;
    private const int TypeTagText = 4017;
    private const int DeleteText = 4018;

    private Label tagText = null!;
    private InputBox tagInputField = null!;
    private ThickButton confirmButton = null!;

    public void OnLeaveAccount(Action<DialogBoxResult>? result)
    {
        callback = result;
        tagText.Text = Store.GetText(ConstKey.Tag);
        tagInputField.Text = "";
        confirmButton.Interactable = false;
    }

    protected override void Build()
    {
        base.Build();
        Ribbon.Tone = Tone.Red;
        Body.Paragraph(TypeTagText);
        tagText = Body.Label("", Theme.Title).Named("Tag").Tint(Theme.Gold).Plain();
        tagInputField = Body.Field("TagField", TextId.YourTag, limit: 12).Width(320);
        // The match is exact, case included: for the tag Mira7, typing mira7 keeps the button off.
        // The length test stops an empty field from matching an empty tag.
        tagInputField.Changed += typed => confirmButton.Interactable = typed.Length > 0 && typed == tagText.Text;
        var answers = Body.Answers();
        answers.Button("Cancel", TextId.Cancel, Tone.Quiet).OnClick(OnClick_XButton);
        confirmButton = answers.Button("Confirm", DeleteText, Tone.Red).OnClick(() => OnClick_Button(DialogBoxResult.OK));
    }
}
