using Zindora.Core.Settings;
using Zindora.Economy.Clubbers;

namespace Zindora.Editor.Models;

/// <summary>A clubber as a guest of the own club.</summary>
public sealed class MyClub_CluberModel : PlacedModel
{
    public MyClub_CluberModel(CluberModel cluber) : base(ConstKey.MyClub_CluberKey, cluber.ShopData.Index)
    {
        (Chapter, PrefabAddress, SpriteAddress) = (cluber.Chapter, cluber.Prefab, cluber.ShopData.SpriteAddress);
        (Name, Description) = (cluber.ShopData.Name, cluber.ShopData.Description);
    }

    public int Chapter { get; }

    /// <summary>A text id.</summary>
    public int Description { get; }
}
