/*
 * Builds the parts that the editor's cards share and paints them by state. Build makes the card,
 * lets the subclass add its face through BuildFace, then adds the marks and the tooltip. Present
 * copies an item and its state into those parts, and Paint turns the stored state and the
 * pointer's into colour, scale and highlight.
 */
using Zindora.Art;
using Zindora.Editor.Models;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Slots;

/// <summary>What every card of the editor's lists has: a frame and a mark for its state, and a rule to tell while locked.</summary>
public abstract class MyClub_SlotView : Button
{
    private const float OutOfReachAlpha = 0.35f;

    /// <summary>
    /// Kept from the last Present, because Paint also runs on updates that bring no state with
    /// them.
    /// </summary>
    private MyClub_SlotUIState state;

    public Image icon { get; protected set; } = null!;
    public Label nameText { get; protected set; } = null!;
    public Widget selectMark { get; private set; } = null!;
    public Widget lockMark { get; private set; } = null!;
    public Widget tooltip { get; private set; } = null!;
    public Label tooltipText { get; private set; } = null!;

    protected Card Card { get; private set; } = null!;

    /// <summary>Shows an item in a state.</summary>
    public virtual void Present(MyClub_BaseModel item, MyClub_SlotUIState shown)
    {
        (state, icon.Picture, nameText.Text) = (shown, item.Thumbnail, item.Title);
        selectMark.IsShown = shown == MyClub_SlotUIState.Selected;
        lockMark.IsShown = icon.IsGrey = shown == MyClub_SlotUIState.Lock;
        // The rule is filled in only while locked, and a tooltip left open for the previous state
        // is closed.
        tooltipText.Text = lockMark.IsShown ? item.UnlockRule : "";
        tooltip.Hide();
        Paint();
    }

    public void ToggleTooltip() => tooltip.IsShown = !tooltip.IsShown;

    /// <summary>Puts the icon and the name on the card.</summary>
    protected abstract void BuildFace();

    protected override void Build()
    {
        Card = this.WithClickSound().Card("Card");
        this.OnClick(() => Owner.GetInParents<ScrollView>()?.BringIntoView(this));
        // The face needs Card to exist already, and must set icon and nameText, which Present
        // writes to without a check.
        BuildFace();
        selectMark = Card.Icon(Icons.Check, 42).Named("Selected").Top(2).Right(2).With(new PopOpen(0.4f));
        lockMark = Card.Icon(Icons.Lock, 42).Named("Locked").Top(2).Right(2);
        tooltip = Card.Plate(Theme.Ground.WithAlpha(0.92f), Theme.CardRadius).Named("Tooltip").Pad(8).Hidden();
        tooltipText = tooltip.Label("", Theme.Small).Fill();
    }

    /// <summary>
    /// Hovering, pressing and Interactable can change without a call to Present, so the look is
    /// worked out again on each update.
    /// </summary>
    protected override void OnUpdate() => Paint();

    private void Paint()
    {
        Card.Color = IsHovered ? Theme.Row.Lighter(0.1f) : Theme.Row;
        Card.Alpha = Interactable ? 1 : OutOfReachAlpha;
        Card.Scaled(IsPressed ? 0.96f : 1).Highlight = state switch
        {
            MyClub_SlotUIState.Selected => Theme.Green,
            MyClub_SlotUIState.Preview => Theme.Gold,
            _ => null,
        };
    }
}
