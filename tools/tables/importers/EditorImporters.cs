/*
 * Turns sheet rows into records for decorations, DJs and booths, music tracks and props. All four
 * classes identify a record by its Index and differ in the table name they pass to their base and
 * in the columns that Read copies. The column strings have to match the sheet's headings, which do
 * not always resemble the property names. SheetRow supplies the cells and reports a malformed one
 * with its row and column.
 */
using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the decorations.</summary>
public sealed class ImportTableMyClubDeco() : ImportTable<Table_MyClubDeco>(FileRoot.TABLE_MYCLUB_DECO, row => row.Index)
{
    /// <summary>
    /// Flag is true only for 1, so a missing cell or a 2 reads as false: a row without isactive is
    /// imported as inactive. Note the spelling, "is_new" but "isactive". The enum casts do not
    /// check that the number has a named member.
    /// </summary>
    protected override Table_MyClubDeco Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        UICategory = (FieldDecoCategory_UI)cells.Int("ui_category"),
        Category = (FieldDecoCategory)cells.Int("category"),
        SpriteAddress = cells.Text("sprite_address"),
        PrefabAddress = cells.Text("prefab_address"),
        Price = cells.Int("price"),
        UnlockType = (MyClub_UnlockType)cells.Int("unlock_type"),
        UnlockValue = cells.Int("unlock_value"),
        isNew = cells.Flag("is_new"),
        PackageIndex = cells.Int("package_index"),
        isActive = cells.Flag("isactive"),
    };
}

/// <summary>Imports the DJs and booths.</summary>
public sealed class ImportTableDJDeco() : ImportTable<Table_DJDeco>(FileRoot.TABLE_MYCLUB_DJ_DECO, row => row.Index)
{
    /// <summary>
    /// Type comes from the column "category", not "type". Unlocking takes two values here, from
    /// "unlock_value_1" and "unlock_value_2", where decorations have a single "unlock_value".
    /// </summary>
    protected override Table_DJDeco Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        ArrayIndex = cells.Int("array_index"),
        Name = cells.Int("name"),
        Type = (MyClub_DJType)cells.Int("category"),
        SpriteAddress = cells.Text("sprite_address"),
        PrefabAddress = cells.Text("prefab_address"),
        Price = cells.Int("price"),
        UnlockType = (MyClub_UnlockType)cells.Int("unlock_type"),
        UnlockValue1 = cells.Int("unlock_value_1"),
        UnlockValue2 = cells.Int("unlock_value_2"),
        isNew = cells.Flag("is_new"),
        isActive = cells.Flag("isactive"),
    };
}

/// <summary>Imports the tracks of the player's own club.</summary>
public sealed class ImportTableMyClubBGM() : ImportTable<Table_MyClubBGM>(FileRoot.TABLE_MYCLUB_BGM, row => row.Index)
{
    /// <summary>
    /// Name is read as text, unlike the other tables here, where it is a number. An empty cell in a
    /// number column such as price is up to SheetRow's conversion.
    /// </summary>
    protected override Table_MyClubBGM Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Text("name"),
        Artist_Name = cells.Text("artist_name"),
        Price = cells.Int("price"),
        IsActive = cells.Flag("isactive"),
    };
}

/// <summary>Imports the props.</summary>
public sealed class ImportTableMyClubPropDeco() : ImportTable<Table_MyClubProp>(FileRoot.TABLE_MYCLUB_PROP, row => row.Index)
{
    /// <summary>
    /// Props carry a price but no unlock columns, and a row counts as active only if its isactive
    /// cell is 1.
    /// </summary>
    protected override Table_MyClubProp Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        SpriteAddress = cells.Text("sprite_address"),
        PrefabAddress = cells.Text("prefab_address"),
        Price = cells.Int("price"),
        isActive = cells.Flag("isactive"),
    };
}
