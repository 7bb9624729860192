/*
 * Shows a fixed row of slots, each with a diamond that is shown or hidden and bobs gently. Build
 * fills the slots and the diamonds in the same order, so a place number means the same in Slots,
 * Take and ShowDiamonds.
 */
using Zindora.Art;
using Zindora.Protocol;
using Zindora.Ui.Kit;

namespace Zindora.Social.Diamonds;

/// <summary>The row of places in which the diamonds that visitors leave wait for a club's owner.</summary>
public sealed class TipJar() : Stack(Axis.Horizontal, spacing: 6)
{
    public const float DiamondSize = 44;
    private const float BobHeight = 2.5f;
    private const float BobsPerSecond = 0.8f;

    private Image[] diamonds = [];

    public IReadOnlyList<Widget> Slots { get; private set; } = [];

    public void ShowDiamonds(int count)
    {
        // Runs over the places, not the count, so a count above the row's length just fills it.
        for (var i = 0; i < SocialRules.TipJarPlaces; i++)
            diamonds[i].IsShown = i < count;
    }

    public void Take(int place) => diamonds[place].Hide();

    protected override void Build()
    {
        Slots = [.. Enumerable.Range(0, SocialRules.TipJarPlaces).Select(_ => this.Well("Slot").Size(DiamondSize + 6))];
        // A separate faint icon, which stays behind in the slot when the diamond is hidden.
        foreach (var slot in Slots)
            slot.Icon(Icons.Diamond, DiamondSize - 10).Faded(0.16f).IsGrey = true;
        diamonds = [.. Slots.Select(slot => slot.Icon(Icons.Diamond, DiamondSize).Named("Diamond").Hidden())];
    }

    protected override void OnUpdate()
    {
        // One bob takes 1 / 0.8 = 1.25 seconds. Subtracting i sets each neighbour one radian
        // behind, which makes a wave: at time 0, place 0 is at 0 and place 1 at about -2.1.
        for (var i = 0; i < SocialRules.TipJarPlaces; i++)
            diamonds[i].Position = new Vector2(0, BobHeight * (float)Math.Sin(GameTime.Now * BobsPerSecond * Math.Tau - i));
    }
}
