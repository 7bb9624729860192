namespace Zindora.Core.Device;

/// <summary>The ends of the back key's chain: it can be switched off, and when nothing on screen takes it, it offers to quit.</summary>
/// <remarks>Popups, the menu and photo mode each answer the key themselves, the topmost first.</remarks>
public sealed class BackBtnManager(Widget guard) : Component
{
    private static readonly Action Swallow = () => { };

    public static void AddTo(SceneObject root)
    {
        var canvas = root.Canvas(nameof(BackBtnManager), order: int.MaxValue);
        canvas.Owner.Add(new BackBtnManager(canvas.Box("Guard")));
    }

    protected override void OnEnable() => BackKey.Unclaimed += OnClick_BackBtn;

    protected override void OnDisable() => BackKey.Unclaimed -= OnClick_BackBtn;

    // TODO(#9): swallow the key while the UIBlock is shown too.
    protected override void OnLateUpdate() => guard.BackAction = GameController.DontBackBtn ? Swallow : null;

    private static void OnClick_BackBtn()
    {
        // TODO(#9): UIController.Current.OnDialogBox(text 646, text 566, DialogBoxButtons.YesNo, Yes => GameController.AppQuit(),
        // the picture "main/main_exit_thum", 128, 128);
    }
}
