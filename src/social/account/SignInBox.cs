/*
 * Asks for a name and gives it to the one callback that Open stored. Build wires the button and
 * the field's own submit to Submit, and closing to an empty answer; both routes end in Answer,
 * which hides the box and calls back.
 */
using Zindora.Art;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Social.Account;

/// <summary>The local social network's sign-in.</summary>
public sealed class SignInBox() : Popup(TitleText)
{
    public const int TitleText = 5226;
    public const int SignInText = 452;
    public const int SignOutText = 453;
    private const int AboutText = 5227;
    private const int NameText = 5228;
    private const int FriendsText = 5229;
    private const int NameLimit = 16;

    private InputBox name = null!;
    private Action<string>? answered;

    /// <summary>Answers with the name, or with an empty text when the player backs out.</summary>
    public void Open(Action<string> answer)
    {
        (answered, name.Text) = (answer, "");
        Show();
        name.Focus();
    }

    protected override void Build()
    {
        base.Build();
        OnClose(() => Answer("")).Ribbon.Tone = Tone.Quiet;
        Title.Style = Tone.Quiet.Lettering with { Size = Title.Style.Size };
        Body.Showpiece(Icons.Link, 104);
        Body.Paragraph(AboutText).FontSize(24);
        name = Body.Field("Name", NameText, NameLimit);
        Body.Label("", Theme.Quiet).FillWidth(12).Says(FriendsText, LocalSocialNetwork.FriendsFile);
        // Starts disabled because Open empties the field; the Changed handler below enables it
        // once there is more than white space.
        var signIn = Body.Answers().Button("SignIn", SignInText).OnClick(Submit).With(button => button.Interactable = false);
        name.Changed += text => signIn.Interactable = !string.IsNullOrWhiteSpace(text);
        name.Submitted += _ => Submit();
    }

    private void Submit()
    {
        // Checked again because submitting from the field does not go through the button, so its
        // disabled state can't stop a blank name.
        if (!string.IsNullOrWhiteSpace(name.Text))
            Answer(name.Text.Trim());
    }

    private void Answer(string text)
    {
        // Hidden first, so the box is out of the way before the caller's code runs.
        Hide();
        answered?.Invoke(text);
    }
}
