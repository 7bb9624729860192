/*
 * Lays out a fixed-size card and adds a price tag and a "new" badge to what the base card shows.
 * The base class calls BuildFace while it builds, and Present then fills those parts, so it needs
 * a built card.
 */
using Zindora.Editor.Models;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Slots;

/// <summary>The card of something that may be for sale: a decoration, a booth or a prop.</summary>
public sealed class MyClub_LargeListSlotView : MyClub_SlotView
{
    public const float CardWidth = 138;
    public const float CardHeight = 214;

    private PriceTag price = null!;
    private Widget newMark = null!;

    public override void Present(MyClub_BaseModel item, MyClub_SlotUIState shown)
    {
        base.Present(item, shown);
        price.Present(item.Price, shown);
        // Only these two model types can carry the badge; a reused card hides it again for
        // anything else.
        newMark.IsShown = item is MyClub_FieldDecoModel { IsNew: true } or MyClub_DJModel { IsNew: true };
    }

    protected override void BuildFace()
    {
        Size = new Vector2(CardWidth, CardHeight);
        icon = Card.Tile().Size(122, 144).Top(8).Icon(null, 114).Top(8);
        nameText = Card.Label("", Theme.Small with { LineHeight = 1.1f }).Named("Name").FillWidth(6).Height(54).Bottom(5);
        price = Card.Add("PriceTag", new PriceTag()).Top(117);
        newMark = Card.Badge("New", EditorText.New).Top(3).Left(3);
    }
}
