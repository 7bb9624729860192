using Zindora.Core.Text;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Social.Visit;

/// <summary>The one dialog of a visit: a question to confirm, or a message.</summary>
public sealed class VisitDialog() : Popup(default)
{
    private Image icon = null!;
    private Label description = null!;
    private ThickButton okButton = null!;
    private Action? confirm;

    /// <summary>Its button works once. Whoever is confirmed to either closes the dialog or fills it anew.</summary>
    public void Ask(int titleText, Picture picture, int questionText, Action confirmed)
    {
        Title.Says(titleText);
        description.Says(questionText);
        (icon.Picture, confirm, okButton.Interactable) = (picture, confirmed, true);
        Show();
    }

    public void Tell(int messageText) => Ask(TextId.Oops, DialogPicture.Error, messageText, Hide);

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        icon = Body.Showpiece(null, 128);
        description = Body.Paragraph();
        okButton = Body.Answers().Button("OK", TextId.OK).OnClick(() =>
        {
            okButton.Interactable = false;
            confirm?.Invoke();
        });
    }
}
