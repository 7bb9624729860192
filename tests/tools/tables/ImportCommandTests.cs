/*
 * Runs the import command on small sheets written by the tests, and at the end on the repository's
 * own. A test puts exports into the bench's content folder, calls Import, and reads the tables
 * back from the data folder through Table. It judges the status, the texts in output and errors,
 * and the tables themselves. Bad sheets, duplicate keys, missing cells, missing translations and
 * an unwritable folder are covered as well as plain success.
 */
using Zindora.Core.Tables;
using Zindora.Tools.Tables;

namespace Zindora.Tests.Tools.Tables;

public sealed class ImportCommandTests : ToolBench
{
    private const string Output = "Resources/Table";
    private const string PriceColumns = "invite_cnt:int multiple:long";
    private const string Header = """{"header": {"id": {"invite_cnt": 0, "multiple": 1}, "type": {"0": "int"}},""";

    /// <summary>
    /// Both writers gather the texts of all the imports in one test, so a check after a second
    /// import also sees what the first one wrote.
    /// </summary>
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    [Theory]
    [InlineData(null, "no such sheet")]
    [InlineData("", "is empty")]
    [InlineData("{}", "no rows")]
    [InlineData("[1]", "must be an object")]
    [InlineData(Header + "\n\"cell\": {}}", "no rows")]
    [InlineData(Header + "\n\"cell\": {\n<<<<<<< ours\n}}", "line 3")]
    [InlineData(Header + "\"cell\": {\"7\": [1.5, 2]}}", "Row 7, column invite_cnt")]
    [InlineData(Header + "\"cell\": {\"7\": [1, \"lots\"]}}", "Row 7, column multiple")]
    public void A_damaged_sheet_is_named_and_harms_neither_its_table_nor_the_others(string? export, string complaint)
    {
        // Stands for the table of an earlier import, which a failed one has to leave as it is.
        Put($"data/{Output}/tableCluberPrice.bytes", "good");
        if (export is not null)
            Put("content/tableCluberPrice.json", export);
        Put("content/tableGiftAds.json", Sheet("index:int", """ "0": [0] """));

        // An importer answers to the name of its table and to the longer form with Import in
        // front. The status reports the failure although the second table goes through.
        Assert.Equal(ImportCommand.ImportFailed, Import("tableCluberPrice", "ImportTableGiftAds"));

        // The dot does not match a line break, so the complaint has to stand on the same line as
        // the name of the table.
        Assert.Matches($"tableCluberPrice was not imported: .*{complaint}", errors.ToString());
        Assert.DoesNotContain("Complete Import // tableCluberPrice", output.ToString());
        Assert.Equal("good", File.ReadAllText(PathOf($"data/{Output}/tableCluberPrice.bytes")));
        Assert.Single(Table<Table_GiftAds>("tableGiftAds"));
    }

    [Fact]
    public void Rows_keep_the_sheets_order_and_the_first_of_a_key_wins()
    {
        // The sheet starts with a byte order mark and ends its rows with a comma, and both have to
        // be accepted. Row "a" is two cells short, and its flags read as false.
        Put("content/tableSound.json", "\uFEFF" + Sheet("index:int filename:string loop:int only:int", """
            "c": [9, "nine", 1, 2], "a": [2, "two"], "b": [9, "again"],
            """));

        Assert.Equal(ImportCommand.Success, Import("tableSound", "--verbose"));

        // Key 9 stays before key 2, as in the sheet. Of the flags, 1 reads as true and 2 as false.
        Assert.Equal([("nine", true, false), ("two", false, false)],
            Table<Table_Sound>("tableSound").Values.Select(row => (row.FileName, row.IsLoop, row.IsOnly)));
        Assert.Contains("중복 코드 : 9 / again", output.ToString());
        Assert.Contains("Complete Import // tableSound", output.ToString());
    }

    [Fact]
    public void Each_table_counts_its_kinds_in_its_own_way()
    {
        // The last row has no second cell, to show what each table makes of a missing kind.
        const string Rows = """ "a": [0, 1], "b": [1, 2], "c": [2, 4], "d": [3] """;
        Put("content/tableShop.json", Sheet("index:int currency_type:int", Rows));
        Put("content/tableSkillBase.json", Sheet("index:int currency_type:int", Rows));
        Put("content/tableDailyMission.json", Sheet("index:int reward_type:int", Rows));
        Put("content/tableCelebMission.json", """{"nested": {"index": 3}}""");

        Import("tableShop", "tableSkillBase", "tableDailyMission", "tableCelebMission");

        // Shop and daily mission take one off the number, so 1, 2 and 4 become 0, 1 and 3, and a
        // missing cell counts as 0 and becomes -1. The skill table turns 1 into 0 and the other
        // three into 1.
        Assert.Equal([0, 1, 3, -1], Table<Table_Shop>("tableShop").Values.Select(row => (int)row.CurrencyType));
        Assert.Equal([0, 1, 1, 1], Table<Table_SkillBase>("tableSkillBase").Values.Select(row => (int)row.CurrencyType));
        Assert.Equal([0, 1, 3, -1], Table<Table_DailyMission>("tableDailyMission").Values.Select(row => (int)row.RewardType));
        Assert.Equal(CelebMissionType.AdsViewCnt, Table<Table_CelebMission>("tableCelebMission")[3].Type);
    }

    [Fact]
    public void A_text_comes_from_its_column_then_from_its_translation_then_from_English()
    {
        Put("content/tableMultiLanguage.json", Sheet("index:int English:string Korean:string", """
            "1": [1, "Yes", "예"], "2": [2, "No", ""], "again": [1, "Dropped"],
            """));
        Put("content/tableMultiLanguage_korean.json", Sheet("Korean:string", """ "1": ["네"] """));
        Put("content/tableMultiLanguage_chinesesimplified.json", Sheet("ChineseSimplified:string", """ "2": ["否"] """));

        Import("tableMultiLanguage");

        var texts = Table<string[]>("tableMultiLanguage");
        // Each key has fifteen texts with Korean first. The sheet's own Korean wins over the one
        // in the translation file, and the other fourteen fall back to English.
        Assert.Equal(["예", .. Enumerable.Repeat("Yes", 14)], texts[1]);
        // Korean is empty in the sheet and its file has no row 2, so English steps in. The fourth
        // text comes from the Chinese file.
        Assert.Equal(["No", "No", "No", "否", .. Enumerable.Repeat("No", 11)], texts[2]);
        Assert.Contains("중복된 키값이 있습니다 1", errors.ToString());

        // A broken translation fails the import of the table it belongs to, and the complaint
        // names the translation's file.
        Put("content/tableMultiLanguage_thai.json", "{");
        Assert.Equal(ImportCommand.ImportFailed, Import("tableMultiLanguage"));
        Assert.Contains("tableMultiLanguage_thai", errors.ToString());
    }

    [Fact]
    public void An_unwritable_folder_fails_and_a_mistyped_importer_does_nothing()
    {
        Put("content/tableCluberPrice.json", Sheet(PriceColumns, """ "1": [1, 100] """));
        // One unknown name refuses the whole command. The valid importer beside it does not run
        // either, so not even the data folder comes into being.
        Assert.Equal(ImportCommand.BadUsage, Import("tableCluberPrice", "tableClubber"));
        Assert.False(Directory.Exists(PathOf("data")));

        // A file now bears the name of a folder that the output path needs, so the table cannot be
        // written.
        Put("data/Resources", "a file in the folder's way");
        Assert.Equal(ImportCommand.ImportFailed, Import("tableCluberPrice"));
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void The_real_sheets_give_the_very_bytes_that_the_build_shipped()
    {
        // Climbs from the folder of the test binaries to the one that holds the solution file.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Zindora.slnx")))
            repository = repository.Parent!;

        // Names no importer, and expects a table from each of the 24.
        ImportCommand.Run(["--from", Path.Combine(repository.FullName, "data/sheets"), "--to", PathOf("data")], output, errors);

        Assert.Empty(errors.ToString());
        var made = Directory.GetFiles(PathOf($"data/{Output}"));
        // The comparison below only looks at files that were made, so the count is what catches a
        // missing one.
        Assert.Equal(24, made.Length);
        Assert.All(made, file =>
            Assert.Equal(File.ReadAllBytes(Path.Combine(Launch.ContentFolder, "Table", Path.GetFileName(file))), File.ReadAllBytes(file)));
    }

    /// <summary>
    /// Enters the bench's world after the run, so that Table then loads from the bench's data
    /// folder. Options such as --verbose can be passed among the importers.
    /// </summary>
    private int Import(params string[] importers)
    {
        var status = ImportCommand.Run(["--from", PathOf("content"), "--to", PathOf("data"), .. importers], output, errors);
        World.Enter();
        return status;
    }

    private static Dictionary<int, T> Table<T>(string name) where T : class => FileManager.FileLoad<T>(Output, name + ".bytes");
}
