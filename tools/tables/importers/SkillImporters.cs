/*
 * Maps the skill list and the level sheets of single skills to their row types. ImportTable runs
 * Read for a row and keys the result: the skill list goes by Index, the level sheets by Lv. A
 * level that occurs twice in one sheet is thus a duplicate, and the row read first stays. The
 * number type asked of a cell has to suit the property it fills, such as long for Multiple and
 * double for Skilltime.
 */
using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the seven skills.</summary>
public sealed class ImportTableSkillBase() : ImportTable<Table_SkillBase>(FileRoot.TABLE_SKILLBASE, row => row.Index)
{
    /// <summary>
    /// currency_type is read as a flag here, not as an enum number as in the shop: set gives Beat,
    /// unset gives Star, and no other currency can come out.
    /// </summary>
    protected override Table_SkillBase Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        BaseLv = cells.Int("base_lv"),
        MaxLv = cells.Int("max_lv"),
        UnlockLv = cells.Int("unlock_lv"),
        CurrencyType = cells.Flag("currency_type") ? CurrencyType.Beat : CurrencyType.Star,
        SpriteAddress = cells.Text("sprite_address"),
    };
}

/// <summary>Imports the levels of the heart beat.</summary>
public sealed class ImportTableSkillHeartBeat() : ImportTable<Table_SkillHeartBeat>(FileRoot.TABLE_SKILL_HEARTBEAT, row => row.Lv)
{
    /// <summary>
    /// Skilltime is read as a double and may have a fraction, while TapCnt and Cost are whole
    /// numbers.
    /// </summary>
    protected override Table_SkillHeartBeat Read(SheetRow cells) => new()
    {
        Lv = cells.Int("lv"),
        Skilltime = cells.Get<double>("skilltime"),
        TapCnt = cells.Int("tap_cnt"),
        Cost = cells.Int("cost"),
    };
}

/// <summary>Imports the levels of the cocktail service.</summary>
public sealed class ImportTableSkillServiceCocktail()
    : ImportTable<Table_SkillServiceCocktail>(FileRoot.TABLE_SKILL_SERVICE_COCKTAIL, row => row.Lv)
{
    protected override Table_SkillServiceCocktail Read(SheetRow cells) => new()
    {
        Lv = cells.Int("lv"),
        Multiple = cells.Get<long>("multiple"),
        Cost = cells.Int("cost"),
    };
}

/// <summary>Imports the levels of the light show.</summary>
public sealed class ImportTableSkillLightingShow() : ImportTable<Table_SkillLightingShow>(FileRoot.TABLE_SKILL_LIGHTING_SHOW, row => row.Lv)
{
    /// <summary>
    /// Carries both a Skilltime and a Multiple, where the cocktail service has a Multiple and no
    /// time.
    /// </summary>
    protected override Table_SkillLightingShow Read(SheetRow cells) => new()
    {
        Lv = cells.Int("lv"),
        Skilltime = cells.Get<double>("skilltime"),
        Multiple = cells.Get<long>("multiple"),
        Cost = cells.Int("cost"),
    };
}

/// <summary>Imports the levels of the tapping statue.</summary>
public sealed class ImportTableSkillPassive01() : ImportTable<Table_Passive01>(FileRoot.TABLE_SKILL_PASSIVE01, row => row.Lv)
{
    protected override Table_Passive01 Read(SheetRow cells) => new()
    {
        Lv = cells.Int("lv"),
        TapCnt = cells.Int("tap_cnt"),
        Cost = cells.Int("cost"),
    };
}

/// <summary>Imports the levels of the income statue.</summary>
public sealed class ImportTableSkillPassive02() : ImportTable<Table_Passive02>(FileRoot.TABLE_SKILL_PASSIVE02, row => row.Lv)
{
    protected override Table_Passive02 Read(SheetRow cells) => new()
    {
        Lv = cells.Int("lv"),
        Multiple = cells.Get<long>("multiple"),
        Cost = cells.Int("cost"),
    };
}

/// <summary>Imports the levels of the cool-down statue.</summary>
public sealed class ImportTableSkillPassive03() : ImportTable<Table_Passive03>(FileRoot.TABLE_SKILL_PASSIVE03, row => row.Lv)
{
    /// <summary>
    /// CooltimeReduce is stored as the sheet gives it, fraction included; no unit is applied here.
    /// </summary>
    protected override Table_Passive03 Read(SheetRow cells) => new()
    {
        Lv = cells.Int("lv"),
        CooltimeReduce = cells.Get<float>("cooltime_reduce"),
        Cost = cells.Int("cost"),
    };
}
