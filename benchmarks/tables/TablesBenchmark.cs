/*
 * Times loading the game's tables and texts inside this process, and a full run of the import tool
 * as a child process. The load is cold only if nothing in the process has used the tables before,
 * so Run measures it first and once.
 */
using System.Diagnostics;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Engine;
using Zindora.Tools.Tables;

namespace Zindora.Benchmarks.Tables;

/// <summary>
/// How long the game takes to load its tables when cold, and the table tool to make them. Run it from the repository's root.
/// </summary>
internal static class TablesBenchmark
{
    public static Figure[] Run() =>
        [new("Load 24 tables, cold", Load(), "ms", Limit: 150), new("Import 24 sheets", Import(), "ms", Limit: 3000)];

    private static double Load()
    {
        using var world = new World();
        var watch = Stopwatch.StartNew();
        // Reading the property is what sets off the loading; the value itself is not needed.
        _ = TableManager.Instance;
        MultiText.Instance.Init();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double Import()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-tables-");
        var command =
            new ProcessStartInfo("dotnet", [typeof(ImportCommand).Assembly.Location, "--from", "data/sheets", "--to", folder.FullName]);
        command.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var tool = Process.Start(command)!;
        // Reading to the end before waiting keeps the tool from blocking on a full pipe.
        tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        watch.Stop();
        folder.Delete(recursive: true);
        // A failed import throws, as its time would mean nothing.
        return tool.ExitCode == ImportCommand.Success
            ? watch.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException("The import failed.");
    }
}
