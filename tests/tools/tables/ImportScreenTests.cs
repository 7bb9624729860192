/*
 * Checks the import screen end to end: importers composed into a scene, a button made for each
 * shown one, and a click that writes the table file from its JSON sheet some steps later.
 */
using Zindora.Tools.Tables;
using Zindora.Tools.Tables.Importers;

namespace Zindora.Tests.Tools.Tables;

public sealed class ImportScreenTests : ToolBench
{
    [Fact]
    public void Each_shown_importer_has_a_button_that_writes_its_table_in_three_steps()
    {
        Put("content/tableShop.json", Sheet("index:int", """ "4": [4] """));
        var tool = ImportScene.Compose(PathOf("content"), [new ImportTableSound(), new ImportTableCluber(), new ImportTableShop()]);
        // Hidden before the tool joins the scene, so it gets no button and no place in
        // screen.Importers; the state lists below hold sound, then shop.
        tool.Require("tableCluber").Hide();
        World.Scenes.Root.AddChild(tool);
        var buttons = new Dictionary<string, Button>();
        var screen = Place(new ImportFromDatroveUI(tool, caption => buttons[caption] = Place(new Button())));
        Step(1);
        Assert.Equal(["tableSound", "tableShop"], buttons.Keys);

        buttons["tableShop"].Click();
        Step(1);
        Assert.False(File.Exists(PathOf("data/Resources/Table/tableShop.bytes")));
        Step(1);
        Assert.True(File.Exists(PathOf("data/Resources/Table/tableShop.bytes")));
        Assert.Equal([ImportState.Idle, ImportState.Complete], screen.Importers.Select(importer => importer.State));

        screen.ClickAll();
        Step(2);
        // No tableSound sheet was put in place, so that import fails without keeping the shop's
        // from completing.
        Assert.Equal([ImportState.Failed, ImportState.Complete], screen.Importers.Select(importer => importer.State));
        Assert.Contains("중복 코드 : 4", Logged);
    }
}
