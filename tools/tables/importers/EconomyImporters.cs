/*
 * Turns sheet rows into records for the clubber price steps, clubbers, cocktails and balloon
 * gifts. Each class gives its base a table name and the number that identifies a record, InviteCnt
 * for the price steps and Index for the rest, and its Read fills one record from one SheetRow. A
 * missing cell becomes 0 or no text, so a misspelt column name raises no error here.
 */
using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the clubber price steps.</summary>
public sealed class ImportTableCluberCost() : ImportTable<Table_CluberCost>(FileRoot.TABLE_CLUBER_COST, row => row.InviteCnt)
{
    /// <summary>
    /// Multiple is read as a long because Int ends at 2,147,483,647.
    /// </summary>
    protected override Table_CluberCost Read(SheetRow cells) => new()
    {
        InviteCnt = cells.Int("invite_cnt"),
        Multiple = cells.Get<long>("multiple"),
    };

    /// <summary>
    /// The owner is named after the table. At Info level, the line appears on the command line only
    /// with --verbose.
    /// </summary>
    protected override void OnDocumentLookedUp() => Log.Info(Owner.Name);
}

/// <summary>Imports the clubbers.</summary>
public sealed class ImportTableCluber() : ImportTable<Table_Cluber>(FileRoot.TABLE_CLUBER, row => row.Index)
{
    /// <summary>
    /// Name and Description are numbers here, not text. The cast to CluberType accepts any number,
    /// even one without a named member.
    /// </summary>
    protected override Table_Cluber Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Chapter = cells.Int("chapter"),
        Type = (CluberType)cells.Int("type"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        Position = cells.Int("position"),
        SpriteAddress = cells.Text("sprite_address"),
        PrefabAddress = cells.Text("prefab_address"),
    };
}

/// <summary>Imports the cocktails.</summary>
public sealed class ImportTableCocktail() : ImportTable<Table_Cocktail>(FileRoot.TABLE_COCKTAIL, row => row.Index)
{
    /// <summary>
    /// The beat, its growth and the cost stay text, so their number format is not checked on
    /// import.
    /// </summary>
    protected override Table_Cocktail Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        Position = cells.Int("position"),
        UnlockLv = cells.Int("unlock_lv"),
        BaseBeat = cells.Text("base_beat"),
        BeatIncreasePerLv = cells.Text("beat_up_growth"),
        BaseCost = cells.Text("base_cost"),
    };
}

/// <summary>Imports the gift balloon's presents.</summary>
public sealed class ImportTableGiftAds() : ImportTable<Table_GiftAds>(FileRoot.TABLE_GIFT_ADS, row => row.Index)
{
    /// <summary>
    /// A missing type cell reads as 0 and so becomes the GiftType with that value.
    /// </summary>
    protected override Table_GiftAds Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Type = (Table_GiftAds.GiftType)cells.Int("type"),
        Value = cells.Int("value"),
        Description = cells.Int("description"),
    };
}
