using Zindora.Core;
using Zindora.Core.Settings;
using Zindora.Core.Tables;

namespace Zindora.Editor.Models;

/// <summary>Something to play with in the own club.</summary>
public sealed class MyClub_PropModel : MyClub_BaseModel
{
    public const int ArcadeMachine = 3001;
    public const int PaintBoard = 3002;
    public const int SlotCount = 6;

    public MyClub_PropModel(Table_MyClubProp row) : base(ConstKey.MyClub_PropKey, row.Index) =>
        (Name, Price, SpriteAddress, PrefabAddress) = (row.Name, row.Price, row.SpriteAddress, row.PrefabAddress);

    /// <summary>The extra slot from 1 to <see cref="SlotCount"/>; 0 when not placed.</summary>
    public int Position { get; set; }

    protected override int StoredValue => Position;

    /// <summary>Sets its position and stores it.</summary>
    public void MoveTo(int position)
    {
        Position = position;
        Save();
    }
}
