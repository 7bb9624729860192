using Zindora.Core;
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

    protected override void Build()
    {
        base.Build();
        CloseButton.OnClick(OnClick_XButton);
        this.OnBack(() =>
        {
            if (!GameController.DontBackBtn)
                OnClick_XButton();
        });
    }
}
