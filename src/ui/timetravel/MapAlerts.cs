/*
 * Holds four marks that start hidden and are switched one by one through IsShown by whoever owns
 * the widget: a stop on the map or the button that opens it. It decides nothing itself, and its
 * marks exist only once Build has run.
 */
using Zindora.Art;
using Zindora.Ui.HeadsUp;
using Zindora.Ui.Kit;

namespace Zindora.Ui.TimeTravel;

/// <summary>The marks round a button of the map that tell what waits there.</summary>
public sealed class MapAlerts : Widget
{
    private const int NewText = 4405;

    public Widget NewChapter { get; private set; } = null!;
    public Widget Duck { get; private set; } = null!;
    public Widget FullBubbles { get; private set; } = null!;
    public Widget AffordableCluber { get; private set; } = null!;

    public void Clear() => NewChapter.IsShown = Duck.IsShown = FullBubbles.IsShown = AffordableCluber.IsShown = false;

    protected override void Build()
    {
        Duck = Mark("DuckAlert", Icons.Duck).Left(-12).Top(-10);
        FullBubbles = Mark("BubbleAlert", Icons.Bubble).Right(-12).Bottom(-4);
        AffordableCluber = Mark("CluberAlert", Icons.Clubber).Left(-12).Bottom(-4);
        NewChapter = this.Badge("NewAlert", NewText).CentreX().Top(-16).Hidden();
    }

    /// <summary>
    /// Hidden at first, so a mark appears only when an owner has found a reason for it.
    /// </summary>
    private Image Mark(string name, Picture icon) => this.Icon(icon, 44).Named(name).With(new BeatPulse()).Hidden();
}
