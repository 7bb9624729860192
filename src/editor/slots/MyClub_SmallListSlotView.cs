using Zindora.Ui.Kit;

namespace Zindora.Editor.Slots;

/// <summary>The card of a person: a DJ or a clubber. It fills its cell.</summary>
public sealed class MyClub_SmallListSlotView(bool showsName) : MyClub_SlotView
{
    private const float NameHeight = 54;

    protected override void BuildFace()
    {
        icon = Card.Tile().FillWidth(8).FillHeight(8, showsName ? NameHeight + 6 : 8).Image().Named("Icon").Fill(2);
        nameText = Card.Label("", Theme.Small with { LineHeight = 1.1f }).Named("Name").FillWidth(6).Height(NameHeight).Bottom(4);
        nameText.IsShown = showsName;
    }
}
