using Zindora.Economy;
using Zindora.Editor;
using Zindora.Ui;

namespace Zindora.Shop;

/// <summary>Something for the own club that the player has been given at random, as it is to be revealed.</summary>
public sealed record SurpriseItem(string Name, Picture? Picture)
{
    /// <summary>Makes up to that many unowned items the player's; fewer when fewer are left.</summary>
    public static IReadOnlyList<SurpriseItem> Grant(int count)
    {
        var items = new List<SurpriseItem>();
        while (items.Count < count && GameData.Instance.GetUnpurchasedRandomItem() is { } item)
        {
            GameData.Instance.AddPurchaseItem(item, isSelected: false);
            items.Add(new(item.Title, item.Thumbnail));
        }
        return items;
    }

    /// <summary>Unwraps them one after another.</summary>
    public static void Reveal(IEnumerable<SurpriseItem> items, Action? then = null)
    {
        if (items.FirstOrDefault() is not { } first)
            then?.Invoke();
        else
            UIController.Current.OnCustomRandomPopup(first.Name, first.Picture, () => Reveal(items.Skip(1), then));
    }
}
