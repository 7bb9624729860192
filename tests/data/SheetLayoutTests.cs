using System.Text.Json;
using static Zindora.Core.Tables.FileRoot;

namespace Zindora.Tests.Data;

/// <summary>The shape of every sheet: its columns, its keys and the types of its cells.</summary>
public sealed class SheetLayoutTests
{
    private const string Pictured = "sprite_address prefab_address";

    // The key column comes first.
    private static readonly Dictionary<string, string> Columns = new()
    {
        [TABLE_ACHIEVEMENT] =
            "index ach_group ach_level target_cnt name description reward_star reward_tap_multiple reward_all_multiple reward_dj_lv",
        [TABLE_CELEB_MISSION] = "index target_cnt description",
        [TABLE_CLUBER] = $"index chapter type name description position {Pictured}",
        [TABLE_CLUBER_COST] = "invite_cnt multiple",
        [TABLE_COCKTAIL] = "index name position unlock_lv base_beat beat_up_growth base_cost",
        [TABLE_DAILY_MISSION] = "index target_cnt name description reward_type",
        [TABLE_DIAMOND_SHOP] = "index name description value product_id purchase_cost",
        [TABLE_GIFT_ADS] = "index type value description",
        [TABLE_IAP_CLUBER] = $"index name description skill_name skill_description {Pictured} skl_type skl_cooltime skl_value1 skl_value2",
        [TABLE_MYCLUB_BGM] = "index name artist_name price isactive",
        [TABLE_MYCLUB_DECO] = $"index name ui_category category {Pictured} price unlock_type unlock_value is_new package_index isactive",
        [TABLE_MYCLUB_DJ_DECO] =
            $"index array_index name category {Pictured} price unlock_type unlock_value_1 unlock_value_2 is_new isactive",
        [TABLE_MYCLUB_PROP] = $"index name {Pictured} price isactive",
        [TABLE_SHOP] =
            "index name description adsfree_description sprite_address adsfree_sprite_address currency_type product_id purchase_cost",
        [TABLE_SKILLBASE] = "index name description base_lv max_lv unlock_lv currency_type sprite_address",
        [TABLE_SKILL_HEARTBEAT] = "lv skilltime tap_cnt cost",
        [TABLE_SKILL_LIGHTING_SHOW] = "lv skilltime multiple cost",
        [TABLE_SKILL_PASSIVE01] = "lv tap_cnt cost",
        [TABLE_SKILL_PASSIVE02] = "lv multiple cost",
        [TABLE_SKILL_PASSIVE03] = "lv cooltime_reduce cost",
        [TABLE_SKILL_SERVICE_COCKTAIL] = "lv multiple cost",
        [TABLE_SOUND] = "index sound_type filename loop only bgm_play_type play_delay_time",
        [TABLE_MULTILANGUAGE] = "index English",
        [TABLE_MC_MULTILANGUAGE] = "index English",
    };

    public static TheoryData<string> Tables => [.. Columns.Keys];

    /// <summary>The tables' sheets and the translations beside them.</summary>
    public static TheoryData<string> AllSheets => [.. SheetFile.Names];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_sheet_has_exactly_its_columns_and_files_each_row_under_its_key(string name)
    {
        var sheet = new SheetFile(name);
        var expected = Columns[name].Split(' ');
        Assert.Equal(expected.Order(), sheet.Columns.Order());

        var key = Array.IndexOf(sheet.Columns, expected[0]);
        Assert.All(sheet.Rows, row => Assert.Equal(row.Id, row.Cells[key].GetRawText()));
    }

    // Sheets merge line by line, so two branches that add or reword the same row leave it there twice.
    [Theory]
    [MemberData(nameof(AllSheets))]
    public void No_row_is_there_twice(string name) =>
        Assert.Empty(new SheetFile(name).Rows.CountBy(row => row.Id).Where(id => id.Value > 1).Select(id => id.Key));

    [Theory]
    [MemberData(nameof(AllSheets))]
    public void Every_row_fills_every_column_with_its_type(string name)
    {
        var sheet = new SheetFile(name);
        var types = sheet.Columns.Select((_, column) => sheet.TypeOf(column)).ToArray();
        Assert.Empty(sheet.Rows
            .Where(row => row.Cells.Length != types.Length || !row.Cells.Zip(types, IsOfType).All(fits => fits))
            .Select(row => row.Id));
    }

    private static bool IsOfType(JsonElement cell, string? type) => (cell.ValueKind, type) switch
    {
        (JsonValueKind.String, "string") or (JsonValueKind.Number, "float" or "double") => true,
        (JsonValueKind.Number, "int") => cell.TryGetInt32(out _),
        (JsonValueKind.Number, "long") => cell.TryGetInt64(out _),
        _ => false,
    };
}
