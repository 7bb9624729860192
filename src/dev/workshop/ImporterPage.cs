using Zindora.Tools.Tables;
using Zindora.Ui.Kit;

namespace Zindora.Dev.Workshop;

/// <summary>A button for each importer, coloured by how its last run went. The files go into the data folder, not into the game.</summary>
public sealed class ImporterPage(ImportFromDatroveUI screen, IReadOnlyList<ThickButton> buttons) : Component
{
    public static void Compose(Widget page, SceneObject root)
    {
        var tool = root.AddChild(ImportScene.Compose(SheetFolder(), ImportScene.NewImporters()));
        var grid = page.List("Importers").FillHeight(76, 0).Content.Grid(2, 280, 56, 8);
        List<ThickButton> buttons = [];
        var screen = page.Owner.Add(new ImportFromDatroveUI(tool, AddButton));
        page.Button("ImportAll", "Import all", Tone.Pink).FillWidth().Height(64).Top().OnClick(screen.ClickAll);
        page.Owner.Add(new ImporterPage(screen, buttons));

        Button AddButton(string caption)
        {
            buttons.Add(grid.Button(caption, caption, Tone.Quiet).Fill().With(button => button.Caption.FontSize(20).OneLine()));
            return buttons[^1];
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (button, importer) in buttons.Zip(screen.Importers))
        {
            button.Tone = importer.State switch
            {
                ImportState.Running => Tone.Gold,
                ImportState.Complete => Tone.Green,
                ImportState.Failed => Tone.Red,
                _ => Tone.Quiet,
            };
        }
    }

    // The sheets are sources and do not ship: they are in the working copy that the program was built in, unless put beside it.
    private static string SheetFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "data", "sheets") is var sheets && Directory.Exists(sheets))
                return sheets;
        }
        return Path.Combine(Launch.ContentFolder, "sheets");
    }
}
