using Zindora.Core.Settings;
using Zindora.Core.Tables;

namespace Zindora.Editor.Models;

/// <summary>Something to play with in the own club.</summary>
public sealed class MyClub_PropModel : PlacedModel
{
    public MyClub_PropModel(Table_MyClubProp row) : base(ConstKey.MyClub_PropKey, row.Index) =>
        (Name, Price, SpriteAddress, PrefabAddress) = (row.Name, row.Price, row.SpriteAddress, row.PrefabAddress);
}
