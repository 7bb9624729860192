namespace Zindora.Ui.Notices;

/// <summary>
/// Holds the notice that the game cannot be saved while a popup is open, which would cover the column of notices. It stands over
/// the popups at the foot of the view, over the bottom bar that they dim, and lets every tap through.
/// </summary>
public sealed class SaveTroublePanel() : Stack(Axis.Vertical)
{
    protected override void Build()
    {
        this.FillWidth(Hud.ClearOfSideButtons).Bottom(Hud.Edge);
        IgnoresPointer = true;
        Owner.Add(new SaveTroubleNotice(this.AddHidden("Failing", new UIGameNotice())));
    }
}
