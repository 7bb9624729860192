/*
 * Offers a fixed number of levels and moves sideways between a resting and an outer position.
 * Offer sets the text and whether it can be pressed, Slide animates the move, and PutAway jumps to
 * rest. At rest the button is hidden, and each move first ends the one before.
 */
using Zindora.Core.Text;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>A button for many levels at once, which slides out from behind a row's buy button.</summary>
public sealed class SideButton(int levels, float restX, float outX) : ThickButton(Tone.Cyan)
{
    private const float OutSeconds = 0.25f;
    private const float InSeconds = 0.15f;

    public Label TopText { get; private set; } = null!;
    public Label BottomText { get; private set; } = null!;

    public void Offer(bool isOn, string cost)
    {
        Interactable = isOn;
        TopText.Text = $"{Texts.GetText(TextId.LevelUp)} X{levels}";
        BottomText.Text = cost;
    }

    public void Slide(bool isOut)
    {
        // A slide inwards still running would pull against the new one and hide the button at its
        // end.
        Owner.KillTweens();
        // Taps stop counting as soon as the slide inwards begins, not when it ends.
        IgnoresPointer = !isOut;
        if (isOut)
        {
            Show();
            this.TweenX(outX, OutSeconds).Eased(Ease.OutBack);
        }
        else
        {
            this.TweenX(restX, InSeconds).Eased(Ease.InQuad).OnComplete(Hide);
        }
    }

    /// <summary>Takes it in at once.</summary>
    public void PutAway()
    {
        Owner.KillTweens();
        // The killed tween may have left the button halfway, so its position is set by hand for
        // the next slide to start from rest.
        Position = Position with { X = restX };
        Hide();
    }

    protected override void Build()
    {
        base.Build();
        Content.Hide();
        (Slab.Lip, Slab.Radius) = (5, 16);
        TopText = Letter(Face, 20).FillWidth(5).Height(26).Top(2).OneLine();
        BottomText = Letter(Face, 21).FillWidth(6).Height(28).Bottom(1).OneLine();
    }
}
