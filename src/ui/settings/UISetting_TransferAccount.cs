using System.Text;
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Text;
using Zindora.Protocol;
using Zindora.Ui.Common;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Settings;

/// <summary>
/// Moves an account between devices: the old one shows its tag and pass key, and the new one types them in.
/// Both then forget what they held and quit; the new one fetches the game from the server at its next start.
/// </summary>
public sealed class UISetting_TransferAccount() : Popup(TitleText)
{
    public const int TitleText = 897;
    public const int MovedText = 916;
    private const int RefusedText = 917;
    private const int MaybeMovedText = 4079;
    private const int WhichText = 4070;
    private const int GiveText = 4071;
    private const int TakeText = 4072;
    private const int GiveHelpText = 4073;
    private const int TakeHelpText = 4074;
    private const int TagText = 4075;
    private const int PassKeyText = 4076;
    private const int RequestText = 4077;
    private const int KeepOpenText = 4078;
    private const int CodeLength = SaveLimits.Code;

    private Stack selectBase = null!;
    private Stack transferBase = null!;
    private Stack loadAccountBase = null!;
    private Label tagAndPasskeyText = null!;
    private InputBox tag_inputfield = null!;
    private InputBox passkey_inputfield = null!;
    private ThickButton loadAccountRequestButton = null!;

    public void SetTagAndPasskey() =>
        tagAndPasskeyText.Text = $"TAG : {Store.GetText(ConstKey.Tag)}\nPASSKEY : {Store.GetText(ConstKey.PassKey)}";

    public void InputFieldClear() => tag_inputfield.Text = passkey_inputfield.Text = "";

    /// <summary>This device is about to be wiped, so the account is offered only once the server holds all of its game and club.</summary>
    public void OnClick_TransferAccountMenuButton() => CloudSaves.Upload(() => ServerManager.Instance.TransferApplication(
        Account.IfAccepted(() =>
        {
            UIBlock.Release();
            ShowPage(transferBase);
        }), Account.ReportFailure));

    public void OnClick_LoadAccountMenuButton()
    {
        ShowPage(loadAccountBase);
        tag_inputfield.Focus();
    }

    public void OnClick_LoadAccountRequestButton()
    {
        var tag = tag_inputfield.Text;
        var unanswered = AccountMove.IsUnsettled;
        var askedBefore = AccountMove.WasAskedFor(tag);
        var move = AccountMove.To(tag);

        // The server hands the account over before it answers, so the move is on the disk before it is asked for.
        if (!move.Note())
        {
            if (!unanswered)
                move.Drop();
            Tell(TextId.SaveFirst, then: null);
            return;
        }
        UIBlock.ShowSpinner();
        ServerManager.Instance.UserTransfer(tag, passkey_inputfield.Text, reply =>
        {
            UIBlock.Release();
            if (reply.result == ResultCode.Success)
            {
                Moved();
                return;
            }
            // After a move that went unanswered, a refusal may only mean that the account is here already: the next login tells.
            if (!unanswered)
                move.Drop();
            Tell(askedBefore ? MaybeMovedText : RefusedText, then: InputFieldClear);
        }, failed: () => Tell(TextId.NoAnswer, then: null));
    }

    protected override void Build()
    {
        base.Build();
        this.With(new UIDontBackBtn());
        CloseButton.OnClick(Hide);

        selectBase = Page("Select", WhichText);
        selectBase.Choice("Give", GiveText, Icons.Share, Tone.Green).Height(Theme.ButtonHeight).OnClick(OnClick_TransferAccountMenuButton);
        selectBase.Choice("Take", TakeText, Icons.Home, Tone.Cyan).Height(Theme.ButtonHeight).OnClick(OnClick_LoadAccountMenuButton);

        transferBase = Page("Offer", GiveHelpText);
        tagAndPasskeyText = transferBase.Well().FillWidth().Height(148).Label("", Theme.Title).Named("Codes").Tint(Theme.Gold).Plain();
        transferBase.Label(KeepOpenText, Theme.Quiet).FillWidth(12);

        loadAccountBase = Page("Load", TakeHelpText);
        var fields = loadAccountBase.Row(16).FillWidth();
        (tag_inputfield, passkey_inputfield) = (Code(fields, "TagField", TagText), Code(fields, "PassKeyField", PassKeyText));
        tag_inputfield.Submitted += _ => passkey_inputfield.Focus();
        loadAccountRequestButton = loadAccountBase.Answers().Button("Request", RequestText)
            .Width(340).OnClick(OnClick_LoadAccountRequestButton);
    }

    protected override void OnEnable()
    {
        ShowPage(selectBase);
        SetTagAndPasskey();
        InputFieldClear();
    }

    protected override void OnUpdate() =>
        loadAccountRequestButton.Interactable = tag_inputfield.Text.Length == CodeLength && passkey_inputfield.Text.Length == CodeLength;

    private static void Moved() => Account.WipeAndQuit(TitleText, MovedText, picture: null);

    private static void Tell(int why, Action? then) => UIController.Current.Tell(TitleText, why, picture: null, then);

    private static InputBox Code(Widget row, string name, int placeholder) =>
        row.Field(name, placeholder, CodeLength).FillWidth().With(field => field.Accepts = Rune.IsLetterOrDigit);

    private Stack Page(string name, int explanation) => Body.Column(18).Named(name).With(page => page.Paragraph(explanation).FontSize(24));

    private void ShowPage(Widget page)
    {
        foreach (var other in (Widget[])[selectBase, transferBase, loadAccountBase])
            other.IsShown = other == page;
    }

    // However it is closed, this is when the device learns whether another has taken the account. The check waits for the
    // next step, which never comes when the panel goes down with the scene, and is not made for a device that is wiped already.
    protected override void OnDisable() => Schedule(0, () =>
    {
        if (!GameController.UseSave)
            return;
        UIBlock.ShowSpinner();
        ServerManager.Instance.TransferCheck(reply =>
        {
            UIBlock.Release();
            if (reply.result == ResultCode.Success)
                Moved();
        });
    });
}
