/*
 * Maps the sheets of the shop, the diamond packs and the premium clubbers to their row types.
 * ImportTable calls Read for a row, keys the result by Index and saves once the sheet is through;
 * a repeated index is logged and dropped.
 */
using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the shop, whose sheet counts currencies from 1.</summary>
public sealed class ImportTableShop() : ImportTable<Table_Shop>(FileRoot.TABLE_SHOP, row => row.Index)
{
    /// <summary>
    /// A currency_type of 1 becomes enum value 0. Price comes from the purchase_cost column, which
    /// the diamond packs read into Cost.
    /// </summary>
    protected override Table_Shop Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        DontOwnAdsFreeDecription = cells.Int("adsfree_description"),
        SpriteAddress = cells.Text("sprite_address"),
        DontOwnAdsFreeSpriteAddress = cells.Text("adsfree_sprite_address"),
        CurrencyType = (CurrencyType)(cells.Int("currency_type") - 1),
        ProductId = cells.Text("product_id"),
        Price = cells.Int("purchase_cost"),
    };
}

/// <summary>Imports the diamond packs.</summary>
public sealed class ImportTableDiamondShop() : ImportTable<Table_DiamondShop>(FileRoot.TABLE_DIAMOND_SHOP, row => row.Index)
{
    /// <summary>
    /// Unlike the shop, this mapping reads no currency, so Cost is a bare number.
    /// </summary>
    protected override Table_DiamondShop Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        Value = cells.Int("value"),
        ProductId = cells.Text("product_id"),
        Cost = cells.Int("purchase_cost"),
    };
}

/// <summary>Imports the premium clubbers.</summary>
public sealed class ImportTableIAPCluber() : ImportTable<Table_IAPCluber>(FileRoot.TABLE_IAP_CLUBER, row => row.Index)
{
    /// <summary>
    /// skl_type is cast without a shift, so the sheet must hold the enum's own numbers, unlike the
    /// shop's currency_type, which is lowered by one.
    /// </summary>
    protected override Table_IAPCluber Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        SkillName = cells.Int("skill_name"),
        SkillDescription = cells.Int("skill_description"),
        SpriteAddress = cells.Text("sprite_address"),
        PrefabAddress = cells.Text("prefab_address"),
        SkillType = (IAPCluberSkillType)cells.Int("skl_type"),
        SkillCooltime = cells.Int("skl_cooltime"),
        SkillValue1 = cells.Int("skl_value1"),
        SkillValue2 = cells.Int("skl_value2"),
    };
}
