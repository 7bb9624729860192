/*
 * Serves two kinds of entry with one field and two buttons. Open picks a Mode for the texts and
 * the limit, and remembers the type and the callback. Confirming, by button or by submitting the
 * field, strips emoji and sends the text down the path for its type. Both paths end in Finish on
 * success, which hides the popup and hands over the text. On a refusal the popup stays, and
 * OnUpdate gives the field its keyboard back.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Engine.Text;
using Zindora.Protocol;
using Zindora.Social.Lists;
using Zindora.Social.Models;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

/// <summary>What is being typed.</summary>
public enum InputTextPopupType
{
    NicknameChange = 0,
    AddFollowing = 1,
}

/// <summary>Takes a new nickname, or the tag of a club to follow. It stays open until the server accepts it.</summary>
public sealed class Social_InputTextPopup() : Popup(default)
{
    private const int CloseText = 4;
    private const int TagTitle = 854;
    private const int TagHintText = 855;
    private const int NicknameTitle = 856;
    private const int NicknameHintText = 857;
    private const int SpecialCharacterText = 858;

    private static readonly Mode Nickname = new(Limit: SaveLimits.Nickname, NicknameTitle, NicknameHintText, TextId.Cancel, TextId.OK);
    private static readonly Mode Tag = new(Limit: SaveLimits.Code, TagTitle, TagHintText, CloseText, TextId.Add);

    private Label TagText = null!;
    private InputBox InputField = null!;
    private ThickButton LeftButton = null!;
    private ThickButton RightButton = null!;
    private InputTextPopupType currentType;
    private Action<string>? callback;
    /// <summary>
    /// Set when an entry is confirmed, and cleared once the field has focus again or the popup is
    /// hidden.
    /// </summary>
    private bool regainsKeyboard;

    /// <param name="accepted">Gets the text that was sent, whatever the field holds by then.</param>
    public void Open(InputTextPopupType type, Action<string> accepted)
    {
        (currentType, callback) = (type, accepted);
        // Anything but AddFollowing is treated as a nickname.
        var mode = type == InputTextPopupType.AddFollowing ? Tag : Nickname;
        Title.Says(mode.Title);
        LeftButton.Caption.Says(mode.Left);
        RightButton.Caption.Says(mode.Right);
        InputField.Placeholder.Says(mode.Placeholder);
        InputField.CharacterLimit = mode.Limit;
        // A tag starts empty. A nickname starts from the current one, or empty while no profile is
        // cached.
        InputField.Text = mode == Tag ? "" : GameData.Instance.SocialData.MySocialData?.Nickname ?? "";
        // The tag is escaped because it is placed inside markup, where its own characters could
        // otherwise be read as tags.
        TagText.Text = $"({Texts.GetText(TextId.YourTag)}: {Theme.Highlighted(Markup.Escape(SocialModel.GetTag()))})";
        TagText.IsShown = mode == Tag;
        Show();
        InputField.Focus();
    }

    public void RegexEmoji() => InputField.Text = Generator.WithoutEmoji(InputField.Text);

    // Sending takes the keyboard from the field. Once the entry is uncovered again, refused, the field has it back for a correction.
    protected override void OnUpdate()
    {
        // The flag survives this return, so the check is repeated on later updates until neither a
        // dialog nor the blocker covers the field.
        if (!regainsKeyboard || UIController.Instance is not { } ui || ui.popup_dialogBase.IsOpen || UIBlock.Current.IsBlocking)
            return;
        regainsKeyboard = false;
        InputField.Focus();
    }

    /// <summary>
    /// A successful entry ends in Hide, so the request for focus is dropped here and does not leak
    /// into the next opening.
    /// </summary>
    protected override void OnDisable() => regainsKeyboard = false;

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        InputField = Body.Field("InputField");
        InputField.Submitted += _ => OnClick_RightButton();
        TagText = Body.Label("", Theme.Body).Named("TagText");
        var answers = Body.Answers();
        LeftButton = answers.Button("Cancel", tone: Tone.Quiet).OnClick(Hide);
        RightButton = answers.Button("Confirm").OnClick(OnClick_RightButton);
    }

    private void OnClick_RightButton()
    {
        // Emoji go before the text is read below, so what is checked, sent and handed to the
        // callback is the stripped text.
        RegexEmoji();
        regainsKeyboard = true;
        // Both are copied now because the reply comes later. Were the popup opened again
        // meanwhile, the field and the callback would belong to the new entry.
        var (text, accepted) = (InputField.Text, callback);
        if (currentType == InputTextPopupType.AddFollowing)
        {
            // Following.Request checks for a full list and explains refusals itself, and calls
            // Finish only on success. The special character check below is for nicknames alone.
            Following.Request(text, Finish);
        }
        else if (Generator.CheckingSpecialText(text))
        {
            SocialText.Complain(SpecialCharacterText);
        }
        else
        {
            ServerManager.Instance.UpdateNickname(text, reply =>
            {
                // Returning here skips Finish, so the popup stays open with the text in place.
                if (reply.result != ResultCode.Success)
                    return;
                GameController.TrackingLogEvent("nickname_change");
                Finish();
            });
        }

        void Finish()
        {
            Hide();
            accepted?.Invoke(text);
        }
    }

    /// <summary>A character limit and four text ids.</summary>
    private sealed record Mode(int Limit, int Title, int Placeholder, int Left, int Right);
}
