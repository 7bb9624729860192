using Zindora.Core;

namespace Zindora.Ui.Notices;

/// <summary>The column of notices. It stands on the skill bar, or on the menu while that is open, and lets every tap through.</summary>
public sealed class NoticePanel() : Stack(Axis.Vertical, spacing: 6)
{
    private const float AboveSkillBar = Hud.BarHeight + Hud.SkillBarHeight + 8;
    private const float AboveMenu = Hud.SheetHeight + 12;
    private const float MoveSeconds = 0.2f;

    private Tween? move;

    // The tutorial's host, the map's stops and its hint, and a photo stand in the same place, and matter more.
    private static bool IsInTheWay => GM.Instance is { TutorialManager.IsActive: true }
        || UIController.Instance is { timeTravelButton.IsMapShown: true } or { IsMapHintShown: true }
            or { captureManager.IsShown: true };

    public void MakeWayForMenu(bool isMenuOpen)
    {
        move?.Kill();
        move = this.TweenY(isMenuOpen ? AboveMenu : AboveSkillBar, MoveSeconds);
    }

    protected override void Build()
    {
        this.FillWidth(Hud.SideButton + 2 * Hud.Edge).Bottom(AboveSkillBar).With(new UIGameNoticeManager(this)).With(new SaveTroubleNotice());
        IgnoresPointer = true;
    }

    protected override void OnUpdate() => Alpha = IsInTheWay ? 0 : 1;
}
