using Zindora.Core;
using Zindora.Editor;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>A popup that gives its caller one answer, after it has closed.</summary>
public abstract class Dialog(Words title = default) : Popup(title)
{
    /// <summary>Replaced, and never called, when the dialog is filled again before it is answered.</summary>
    protected Action<DialogBoxResult>? callback { get; set; }

    public void OnClick_Button(DialogBoxResult buttonType)
    {
        // Taken first: the callback may fill this very dialog again.
        var answer = callback;
        callback = null;
        Hide();
        answer?.Invoke(buttonType);
    }

    public virtual void OnClick_XButton() => OnClick_Button(DialogBoxResult.Cancel);

    /// <summary>
    /// Whether the back key is held back from the dialog. Edit mode holds it from the club, not from a question asked over
    /// the editor, which it closes as it does anywhere else.
    /// </summary>
    protected static bool BackKeyHeld => GameController.DontBackBtn && !MyClub_EditorManager.IsEditing;

    protected override void Build()
    {
        base.Build();
        CloseButton.OnClick(OnClick_XButton);
        this.OnBack(() =>
        {
            if (!BackKeyHeld)
                OnClick_XButton();
        });
    }
}
