using Zindora.Core.Settings;
using Zindora.Core.Tables;

namespace Zindora.Editor.Models;

/// <summary>A decoration for one of the ten places in the own club.</summary>
public sealed class MyClub_FieldDecoModel : MyClub_BaseModel
{
    private const int DefaultStage = 10001;

    public MyClub_FieldDecoModel(Table_MyClubDeco row) : base(ConstKey.MyClub_FieldDecoKey, row.Index)
    {
        (Name, Price, UI_Category, Category) = (row.Name, row.Price, row.UICategory, row.Category);
        (SpriteAddress, PrefabAddress) = (row.SpriteAddress, row.PrefabAddress);
        (UnlockType, UnlockValue, PackageIndex, IsNew) = (row.UnlockType, row.UnlockValue, row.PackageIndex, row.isNew);
    }

    /// <summary>Everyone owns the default stage, so a device without this key has never had an own club.</summary>
    public static string DefaultStageKey => ConstKey.MyClub_FieldDecoKey + DefaultStage;

    /// <summary>The selector's tab.</summary>
    public FieldDecoCategory_UI UI_Category { get; }

    /// <summary>The place it fills.</summary>
    public FieldDecoCategory Category { get; }

    /// <summary>A <see cref="MyClub_PackageType"/> number, or 0.</summary>
    public int PackageIndex { get; }
    public bool IsNew { get; }

    /// <summary>Whether a new club starts with it.</summary>
    public bool IsDefault => Index % 100 == 1;
}
