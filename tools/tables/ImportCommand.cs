/*
 * Parses the arguments, picks the importers and runs them in a world without a window until none
 * is running. Run checks everything before it creates the world, then Import composes the scene,
 * starts the importers together and steps the world. Messages reach the two writers through the
 * world's log, and the result is one of the three exit codes.
 */
namespace Zindora.Tools.Tables;

/// <summary>The command line of the table tool.</summary>
public static class ImportCommand
{
    public const int Success = 0;
    public const int ImportFailed = 1;
    public const int BadUsage = 2;

    private const string Usage = """
        Usage: dotnet run --project tools/tables -- --from SHEETS --to DIR [--verbose] [importer...]
        Turns the sheets into DIR/Resources/Table/<name>.bytes. Importers (all by default):
        """;

    public static int Run(IEnumerable<string> arguments, TextWriter output, TextWriter errors)
    {
        var names = arguments.ToList();
        // Each call removes what it recognises, so only importer names should remain. An option at
        // the very end has no value and stays in the list, to be reported as unknown.
        var (from, to, verbose) = (TakeOption(names, "--from"), TakeOption(names, "--to"), names.Remove("--verbose"));
        var all = ImportScene.NewImporters();
        var unknown = names.Find(name => !all.Exists(importer => IsCalled(importer, name)));
        if (from is null || to is null || unknown is not null)
        {
            errors.WriteLine(unknown is null ? Usage : $"Unknown argument {unknown}.\n{Usage}");
            all.ForEach(importer => errors.WriteLine($"  {importer.TableName}"));
            return BadUsage;
        }

        using var world = new World();
        world.Provide(new Folders(Path.GetFullPath(to), Path.GetFullPath(from)));
        world.Logged += entry =>
        {
            // Errors are written with or without --verbose; the option adds the entries up to
            // Info.
            if (verbose || entry.Level > LogLevel.Info)
                (entry.Level >= LogLevel.Error ? errors : output).WriteLine(entry.Message);
        };
        // Filtering the full list keeps its order and runs an importer once even if it is named
        // twice.
        return Import(world, names.Count == 0 ? all : all.FindAll(importer => names.Exists(name => IsCalled(importer, name))));
    }

    private static int Import(World world, List<ImportFromDatrove> importers)
    {
        // The scene must come first: importers look up their documents when they are created in
        // it.
        world.Scenes.Root.AddChild(ImportScene.Compose(Folders.Content, importers));
        importers.ForEach(importer => importer.Import());
        while (importers.Exists(importer => importer.State == ImportState.Running))
            world.Step();
        // One failure does not stop the others, but any state other than Complete, Idle included,
        // makes the whole run fail.
        return importers.TrueForAll(importer => importer.State == ImportState.Complete) ? Success : ImportFailed;
    }

    private static bool IsCalled(ImportFromDatrove importer, string name) => importer.TableName == name || importer.GetType().Name == name;

    private static string? TakeOption(List<string> arguments, string option)
    {
        var at = arguments.IndexOf(option);
        if (at < 0 || at + 1 == arguments.Count)
            return null;
        // The next word is taken whatever it is, so "--from --to" makes "--to" the folder.
        var value = arguments[at + 1];
        arguments.RemoveRange(at, 2);
        return value.Length > 0 ? value : null;
    }
}
