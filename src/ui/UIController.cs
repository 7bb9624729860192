using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Engagement.MiniGames;
using Zindora.Ui.Collection;
using Zindora.Ui.Effects;
using Zindora.Ui.Notices;
using Zindora.Ui.Skills;
using Zindora.Ui.Tapping;

namespace Zindora.Ui;

/// <summary>
/// The club's interface: the heads-up display, the menu, and the two containers in which everything else opens.
/// Each feature adds its own popups and their openers, in a part of this class that lies in its own folder.
/// </summary>
public sealed partial class UIController : SceneSingleton<UIController>
{
    private readonly Canvas canvas;

    private UIController(SceneObject root)
    {
        otherCanvasGroup = root.AddChild("OtherCanvasGroup");
        FieldLayer = otherCanvasGroup.Canvas("FieldLayer", CanvasOrder.Field);
        canvas = root.Canvas("Hud", CanvasOrder.Hud);
        DescPannel = root.Canvas("Notices", CanvasOrder.Notices).Add("DescPannel", new NoticePanel());
        popup = new PopupContainer(root.Canvas("Popups", CanvasOrder.Popups));
        popup_dialogBase = new PopupContainer(root.Canvas("Dialogs", CanvasOrder.Dialogs));
        root.Canvas("Warnings", CanvasOrder.Warnings).Add("SaveTrouble", new SaveTroublePanel());
    }

    /// <summary>The screens that the player opens: missions, the social hub, settings, offers, announcements.</summary>
    public PopupContainer popup { get; }

    /// <summary>Questions and messages, over everything else.</summary>
    public PopupContainer popup_dialogBase { get; }

    /// <summary>The parent of the canvases that go away with the heads-up display during a show.</summary>
    public SceneObject otherCanvasGroup { get; }

    /// <summary>The whole view, over the club and under the heads-up display.</summary>
    public Canvas FieldLayer { get; }

    /// <summary>False while a show has the screen to itself.</summary>
    public bool IsInterfaceOn => canvas.Enabled;

    /// <summary>Whether news that can wait should do so.</summary>
    public bool IsPlayerBusy =>
        popup.IsOpen || popup_dialogBase.IsOpen || captureManager.IsShown || UIBlock.Current.IsBlocking
        || GM.Current.TutorialManager.IsActive || BGMController.Instance is { IsHipDanceShown: true }
        || GM.Current.MiniGameChecker.State == MiniGameChecker.MiniGameState.DuckGamePlaying;

    public NoticePanel DescPannel { get; }

    public static void Compose(SceneObject scene)
    {
        var root = scene.AddChild(nameof(UIController));
        UISpriteContainer.AddTo(root);
        UIBlock.AddTo(root);
        UIParticleManager.AddTo(root);
        var ui = root.Add(new UIController(root));
        ui.ComposeHud();
        ui.ComposeMenu();
        ui.ComposeDialogs();
        ui.ComposeAnnouncements();
        ui.ComposeSettings();
        ui.ComposeCheats();
        ui.ComposeSocial();
        ui.ComposeAbsence();
        ui.ComposeTimeTravel();
        UICollection.AddTo(ui, scene);
        ui.BuyPanelCreate();
        UITouchZone.AddTo(ui);
        UIUseSkillPresenter.AddAllTo(ui.SkillBar);
    }

    /// <summary>Takes the interface away for a show, or brings it back.</summary>
    public void Forcesetting(bool isActive)
    {
        otherCanvasGroup.SetShown(isActive);
        canvas.Enabled = isActive;
        if (isActive)
        {
            ShowHud();
            return;
        }
        UpperMenu.Hide();
        SetActiveInMenu(false);
    }

    /// <summary>Has every text on screen read again, after a change of language.</summary>
    public void SetLocalize() => Owner.Parent?.Broadcast<ILocalized>(static text => text.OnLocalize());

    public void CheckReturnUser() => GameController.IsReturnUser = false;

    protected override void OnStart()
    {
        BindHud();
        BindMenu();
        BindChapters();
        ReturnFromVisit();
    }
}
