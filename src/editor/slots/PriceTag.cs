/*
 * Holds two faces for one price and shows at most one of them. Build creates both, and Present
 * writes the number to each and picks the face by state.
 */
using Zindora.Editor.Models;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Slots;

/// <summary>An unbought item's price, which turns into a button's face while the item is being tried out.</summary>
public sealed class PriceTag : Widget
{
    private Widget priceSlot = null!;
    private Label priceText = null!;
    private Widget buyMark = null!;
    private Label buyPriceText = null!;

    public void Present(int price, MyClub_SlotUIState state)
    {
        priceText.Text = buyPriceText.Text = $"{price}";
        // A price of 50 shows the plain plate in Unlock and the buy face in Preview; Owned,
        // Selected and Lock show neither. A price of 0 never shows the plate.
        priceSlot.IsShown = price > 0 && state == MyClub_SlotUIState.Unlock;
        buyMark.IsShown = state == MyClub_SlotUIState.Preview;
    }

    protected override void Build()
    {
        Size = new Vector2(134, 40);
        priceSlot = this.Plate(Theme.Well, 16).Named("PriceSlot").Size(92, 34);
        priceText = priceSlot.Diamonds();
        buyMark = this.Add("BuyMark", new Slab { Tone = Tone.Green, Lip = 4, Radius = 14 }).With(new PopOpen(0.6f));
        var row = buyMark.Row(2).Fill().Pad(4, 0, 7, 4);
        row.Label(EditorText.Buy, Tone.Green.Lettering).FontSize(20).Fill().OneLine();
        buyPriceText = row.Diamonds(18);
    }
}
