using Zindora.Core;
using Zindora.Economy;
using Zindora.Ui.HeadsUp;

namespace Zindora.Ui.Notices;

/// <summary>
/// The column of notices. It stands on the skill bar, on the menu while that is open, or on the map's hint, and lets every tap
/// through. While the map or the tutorial's host take the bottom, it hangs from the top instead, so that both can be read, and
/// over the tutorial, above the DJ's head. So it does while a photo quest asks, whose lines stay for minutes, since no dancer
/// stands up there, nor the bubble over one; in the DJ's close-up it hangs lower, under the DJ's head and balloon.
/// </summary>
public sealed class NoticePanel() : Stack(Axis.Vertical, spacing: 6)
{
    private const float AboveSkillBar = Hud.BarHeight + Hud.SkillBarHeight + 8;
    private const float AboveMenu = Hud.SheetHeight + 12;
    private const float AboveHint = MapHint.Reach + 8;
    private const float MoveSeconds = 0.2f;

    /// <summary>Right under the figures, above the DJ's head, and narrowed at the right to leave the tutorial's skip button its corner.</summary>
    private const float UnderFigures = Hud.TopHeight + 4;
    private const float BesideSkip = Hud.SkipRight + Hud.SkipWidth + 8 - Hud.ClearOfSideButtons;

    /// <summary>In the DJ's close-up the DJ's head and balloon fill the top, and the dancers' heads begin far below.</summary>
    private const float UnderDJ = 420;

    /// <summary>The map puts the figures away, and its stops reach up to a fifth of the view.</summary>
    private const float OverMap = Hud.Edge + 4;

    private Tween? move;
    private bool isMenuOpen;
    private float? standing;

    private static bool IsMapShown => UIController.Instance is { timeTravelButton.IsMapShown: true };

    private static bool IsTutorialShown => GM.Instance is { TutorialManager.IsActive: true };

    private static bool IsQuestAsking => GameData.Instance is { OnPhotoQuest: true };

    private float? HangingFrom => IsMapShown ? OverMap
        : IsTutorialShown ? UnderFigures
        : !IsQuestAsking ? null
        : IsDJCloseUp ? UnderDJ : UnderFigures;

    private bool IsDJCloseUp => isMenuOpen && UIController.Instance is { shopToggles: [{ IsOn: true }, ..] };

    private float Standing => isMenuOpen ? AboveMenu : UIController.Instance is { IsMapHintShown: true } ? AboveHint : AboveSkillBar;

    public void MakeWayForMenu(bool isMenuOpen) => this.isMenuOpen = isMenuOpen;

    protected override void Build()
    {
        this.FillWidth(Hud.ClearOfSideButtons).Bottom(AboveSkillBar).With(new UIGameNoticeManager(this));
        IgnoresPointer = true;
        standing = AboveSkillBar;
    }

    protected override void OnUpdate()
    {
        var right = GM.Instance is { TutorialManager.OffersSkip: true } && !IsMapShown ? BesideSkip : 0;
        if (Padding.Right != right)
            Padding = new Insets(0, 0, right, 0);
        if (HangingFrom is { } top)
        {
            move?.Kill();
            (standing, Position) = (null, Position with { Y = Parent!.Size.Y - top - Size.Y });
        }
        else if (Standing is var bottom && bottom != standing)
        {
            // Back from the top it lands at once; between the places at the bottom it moves.
            move?.Kill();
            if (standing is null)
                Position = Position with { Y = bottom };
            else
                move = this.TweenY(bottom, MoveSeconds);
            standing = bottom;
        }
    }
}
