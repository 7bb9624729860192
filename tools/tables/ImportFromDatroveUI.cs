using Zindora.ZoLibs;

namespace Zindora.Tools.Tables;

/// <summary>The tool screen: one button for each importer below <paramref name="datroveRoot"/> that is shown.</summary>
/// <param name="datroveRoot">The objects from <see cref="ImportScene.Compose"/>.</param>
/// <param name="button">Adds a button with the given caption to the screen.</param>
public sealed class ImportFromDatroveUI(SceneObject datroveRoot, Func<string, Button> button) : Component
{
    private List<ImportFromDatrove> arr_import = [];

    /// <summary>In the order of their buttons. Each tells how its last run went.</summary>
    public IReadOnlyList<ImportFromDatrove> Importers => arr_import;

    public void ClickAll() => arr_import.ForEach(importer => importer.Import());

    public void OnClickImport(int idx) => arr_import[idx].Import();

    protected override void OnStart()
    {
        arr_import = SceneSearch.Below<ImportFromDatrove>(datroveRoot);
        foreach (var (index, importer) in arr_import.Index())
            button(importer.Owner.Name).Clicked += () => OnClickImport(index);
    }
}
