/*
 * Checks sheet documents from file to screen: a root that loads its shown children, a single
 * document with its localised companion, saving under a key, and a component that shows one cell.
 * The constructor writes one base sheet and two language sheets, and xUnit builds a new instance
 * for each test case, so they are written afresh every time. Drinks loads the base sheet directly,
 * while the root test lets the scene start the loading.
 */
using Datrove;
using Datrove.UI;
using Zindora.ZoLibs;

namespace Zindora.Tests.Tools.Tables;

public sealed class SheetDocumentTests : ToolBench
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    public SheetDocumentTests()
    {
        Put("content/drinks.json", Sheet("price:int sizes:list format:string", """
            "cola": [7, [10, 20, 30], "{0}/{1}"], "air": [0, [], "{2}"],
            """));
        Put("content/drinks_english.json", Sheet("name:string stock:int", """ "cola": ["Cola", 4] """));
        Put("content/drinks_korean.json", Sheet("name:string", """ "cola": ["콜라"] """));
    }

    [Fact]
    public void A_root_reports_every_document_and_goes_on_past_bad_ones()
    {
        Put("content/broken.json", """{"a": 1-2}""");
        var listener = Place(new Listener());
        var holder = new SceneObject("Sheets");
        var root = holder.Add(new TabrixRoot());
        var registry = holder.Add(new TabrixRootInstance());
        root.loadingDelegate.setDelegate(listener, nameof(Listener.Loading));
        root.loadEndDelegate.setDelegate(listener, nameof(Listener.Ended));
        foreach (var name in new[] { "missing", "broken", "hidden", "drinks" })
            holder.AddChild(name).SetShown(name != "hidden").Add(new TabrixData { documentName = name, documentId = $"#{name}" });

        // Loading runs inside this call, with no step taken, so the delegates must be set before
        // it. The hidden child is left out of the count: 3 documents, not 4.
        World.Scenes.Root.AddChild(holder);

        Assert.Equal(["0/3 >missing", "1/3 missing>broken", "2/3 broken>drinks", "1 loaded, 2 failed"], listener.Heard);
        Assert.Equal(2, Logged.Count(line => line == "Fail........"));
        Assert.Same(registry.getData("#drinks"), Assert.IsType<TabrixData>(TabrixRoot.findData("drinks")));
        Assert.Null(TabrixRoot.findData("hidden"));
        Assert.True(holder.IsWithin(World.Scenes.Persistent));
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, "콜라", SystemLanguage.Korean)]
    [InlineData(SystemLanguage.Thai, "Cola", SystemLanguage.English)]
    [InlineData(TabrixData.CurrentLanguage, "Cola", SystemLanguage.English)]
    public void Only_texts_fall_back_on_the_localised_sheet(SystemLanguage asked, string name, SystemLanguage found)
    {
        var drinks = Drinks(asked);
        Assert.Equal((name, found), (drinks.get<string>("cola", "name"), drinks.localizedLang));
        // The English sheet says 4 for stock, yet a number is read from the base sheet alone, and
        // a column missing there gives 0.
        Assert.Equal((7, 0), (drinks.get<int>("cola", "price"), drinks.get<int>("cola", "stock")));
    }

    [Fact]
    public void Saved_sheets_load_again_and_a_failed_write_is_not_a_success()
    {
        var drinks = Drinks(SystemLanguage.Korean);
        var folder = PathOf("Resources/Sheets");
        Assert.True(drinks.saveData(folder, Key, "copy"));

        var copy = Place(new TabrixData { documentName = "copy", resourceFolder = PathOf("Resources") });
        // One character short, the key is refused, and loadData reports that with false instead of
        // throwing.
        Assert.False(copy.loadData(folder, Key[1..], SystemLanguage.Korean));
        Assert.True(copy.loadData(folder, Key, SystemLanguage.Korean));
        Assert.Equal(JSON2.JsonEncode(drinks.data), JSON2.JsonEncode(copy.data));

        // Thirty-two characters, but more bytes than the cipher takes.
        Assert.False(drinks.saveData(folder, new string('é', 32), "copy"));
    }

    /// <summary>
    /// An element of -1 takes the first entry of a list, and 99 is held to the last: [10, 20, 30]
    /// gives 10 and 30. With a format the whole list fills the placeholders, so "{0}/{1}" gives
    /// 10/20. The air format asks for {2}, which a single price cannot fill, so the plain 7 is
    /// shown and the mismatch is logged. An empty list or an unknown row shows an empty text.
    /// </summary>
    [Theory]
    [InlineData("cola", "price", -1, null, 7)]
    [InlineData("cola", "sizes", -1, null, 10)]
    [InlineData("cola", "sizes", 1, null, 20)]
    [InlineData("cola", "sizes", 99, null, 30)]
    [InlineData("cola", "sizes", -1, "cola", "10/20")]
    [InlineData("cola", "price", -1, "air", 7)]
    [InlineData("air", "sizes", -1, null, "")]
    [InlineData("milk", "price", -1, "cola", "")]
    public void A_bound_component_shows_its_cell(string row, string column, int element, string? formatRow, object expected)
    {
        Place(new TabrixData { documentName = "drinks", documentId = "d" }).Owner.Add(new TabrixRoot());
        var view = Place(new CellView { tabrixDataId = "d", rowId = row, colId = column, arrayIndex = element });
        (view.useStringFormat, view.fmtTabrixDataId, view.fmtRowId, view.fmtColId) = (true, "d", formatRow, "format");

        Step(1);

        Assert.Equal(expected, view.Shown);
        Assert.Equal(formatRow == "air", Logged.Contains("Check your data [drinks]: air , format"));
    }

    private TabrixData Drinks(SystemLanguage language)
    {
        var drinks = Place(new TabrixData { documentName = "drinks" });
        // The result is dropped here, so a failed load shows up in the caller's assertions.
        drinks.loadData(null, null, language);
        return drinks;
    }

    private sealed class CellView : TabrixUIBase
    {
        public object? Shown { get; private set; }

        protected override void setValue(object value) => Shown = value;
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Loading(int total, int index, TabrixData? before, TabrixData next) =>
            Heard.Add($"{index}/{total} {before?.documentName}>{next.documentName}");

        public void Ended(int total, List<TabrixData> loaded, List<TabrixData> failed) =>
            Heard.Add($"{loaded.Count} loaded, {failed.Count} failed");
    }
}
