using Zindora.Editor.Models;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Packages;

/// <summary>A card that only tells of an item: in the cart, or among a package's contents.</summary>
public sealed class MyClub_PreviewListSlotView : Card
{
    public const float CardHeight = 208;

    private Image IconSprite = null!;
    private Label ItemNameText = null!;
    private Label PriceText = null!;

    /// <summary>Replaces a list's cards by those of some items, and goes back to its start.</summary>
    public static void Fill(ScrollView list, IEnumerable<MyClub_BaseModel> items)
    {
        list.Content.Owner.DestroyChildren();
        foreach (var item in items)
            AddTo(list).SetData(item.Thumbnail, item.Title, item.Price);
        list.Stop();
        list.Offset = 0;
    }

    public static MyClub_PreviewListSlotView AddTo(ScrollView list) => list.Content.Add("Item", new MyClub_PreviewListSlotView());

    public void SetData(Picture? picture, string name, int? price = null)
    {
        (IconSprite.Picture, ItemNameText.Text, PriceText.Text) = (picture, name, $"{price}");
        PriceText.Parent!.IsShown = price is not null;
    }

    protected override void Build()
    {
        Size = new Vector2(138, CardHeight);
        IconSprite = this.Tile().Size(122, 108).Top(8).Icon(null, 100);
        ItemNameText = this.Label("", Theme.Small with { LineHeight = 1.1f }).Named("Name").FillWidth(6).Height(50).Top(119);
        PriceText = this.Diamonds();
        PriceText.Parent!.Bottom(6);
    }
}
