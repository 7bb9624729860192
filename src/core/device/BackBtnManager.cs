using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Core.Device;

/// <summary>The end of the back key's chain: when nothing on screen takes it, it offers to quit.</summary>
/// <remarks>The blocker, dialogs, popups, photo mode and the menu each answer the key themselves, the topmost first.</remarks>
public sealed class BackBtnManager : Component
{
    private const int TitleText = 646;
    private const int QuestionText = 566;

    public static void AddTo(SceneObject root) => root.AddOnOwnObject(new BackBtnManager());

    protected override void OnEnable() => BackKey.Unclaimed += OnClick_BackBtn;

    protected override void OnDisable() => BackKey.Unclaimed -= OnClick_BackBtn;

    private static void OnClick_BackBtn()
    {
        if (!GameController.DontBackBtn)
            UIController.Current.Ask(TitleText, QuestionText, DialogPicture.Exit, GameController.AppQuit);
    }
}
