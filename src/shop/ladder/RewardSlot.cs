/*
 * Draws one step's picture and caption, and has Show fade them and switch the tick and the gold
 * frame to match the step's progress.
 */
using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ladder;

/// <summary>The marker of one step of the ladder: ticked when done, lit when next.</summary>
internal sealed class RewardSlot : Widget
{
    private const int Radius = 16;

    private Widget frames = null!;
    private Image icon = null!;
    private Label caption = null!;
    private Widget checkMarks = null!;

    public void Show(LadderStep step, bool isDone, bool isNext)
    {
        (icon.Picture, caption.Text) = (step.Picture, step.Caption);
        icon.Alpha = caption.Alpha = isDone ? 0.35f : 1;
        checkMarks.IsShown = isDone;
        frames.IsShown = isNext;
    }

    protected override void Build()
    {
        this.FillWidth().Height(100);
        // Added first, so it lies behind the plate below and only a gold rim of 4 shows around it;
        // the corner radius grows from 16 to 20 to match.
        frames = this.Plate(Theme.Gold, Radius + 4).Named("Next").Fill(-4);
        this.Plate(Theme.Rim, Radius);
        icon = this.Icon(null, 58).Top(7);
        caption = this.Label("", Theme.Outlined with { Size = 20, Outline = 2.5f }).FillWidth(1).Height(30).Bottom(4).OneLine();
        checkMarks = this.Icon(Icons.Check, 50).Named("Done").CentreY(10).With(new PopOpen(0.3f));
    }
}
