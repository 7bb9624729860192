using Zindora.Core;

namespace Zindora.Ui.Notices;

/// <summary>The column of notices. It stands on the skill bar, or on the menu while that is open, and lets every tap through.</summary>
public sealed class NoticePanel() : Stack(Axis.Vertical, spacing: 6)
{
    private const float AboveSkillBar = Hud.BarHeight + Hud.SkillBarHeight + 8;
    private const float AboveMenu = Hud.SheetHeight + 12;
    private const float MoveSeconds = 0.2f;

    private Tween? move;

    public void MakeWayForMenu(bool isMenuOpen)
    {
        move?.Kill();
        move = this.TweenY(isMenuOpen ? AboveMenu : AboveSkillBar, MoveSeconds);
    }

    protected override void Build()
    {
        this.FillWidth(Hud.SideButton + 2 * Hud.Edge).Bottom(AboveSkillBar).With(new UIGameNoticeManager(this));
        IgnoresPointer = true;
    }

    // The tutorial's host and the map's stops stand in the same place, and matter more.
    protected override void OnUpdate() =>
        Alpha = GM.Instance?.TutorialManager.IsActive == true || UIController.Instance?.timeTravelButton.IsMapShown == true ? 0 : 1;
}
