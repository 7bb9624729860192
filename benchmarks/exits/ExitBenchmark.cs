/*
 * Starts the game as a child process over and over, first without any display variable and then on
 * a virtual display with OpenGL held to 2.1, and counts the launches that do not end in the
 * expected refusal. Run gives CountOthers an environment; CountOthers runs Launch in parallel and
 * tallies the endings as text. Ending words the expected result and the observed ones alike, so
 * that plain string equality tells them apart.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zindora.Benchmarks.Endurance;
using Zindora.Desktop.Window;
using Zindora.Tools.Playtesting;

namespace Zindora.Benchmarks.Exits;

/// <summary>
/// Launches the game where no window can open, many side by side as on a loaded machine, and counts the launches that end
/// otherwise than with 1 and the one line that says why. Work still running on a spare core as the process ends crashes it.
/// </summary>
internal static class ExitBenchmark
{
    private const int Launches = 2000;
    private const int OldDriverLaunches = 500;
    private const int SideBySide = 10;

    /// <summary>
    /// Compared with all that a launch wrote to both streams, so one extra line of output counts as
    /// another ending.
    /// </summary>
    private static readonly string Refused = Ending(1, GameWindow.NoWindow);

    public static Figure[] Run()
    {
        var root = Directory.CreateTempSubdirectory("zindora-").FullName;
        try
        {
            // A null value takes the variable out of what the child would otherwise inherit.
            var withoutDisplay = CountOthers(Launches, root, new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
            using var display = new VirtualDisplay();
            var belowOpenGl33 = CountOthers(
                OldDriverLaunches, root, new() { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
            return
            [
                new($"launches without a display, of {Launches}, ended otherwise", withoutDisplay, "", 0),
                new($"launches below OpenGL 3.3, of {OldDriverLaunches}, ended otherwise", belowOpenGl33, "", 0),
            ];
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Tells how each launch that ended otherwise did end.</summary>
    private static int CountOthers(int launches, string root, Dictionary<string, string?> environment)
    {
        // Filled from several threads at once; AddOrUpdate keeps each count right.
        var endings = new ConcurrentDictionary<string, int>();
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = SideBySide };
        Parallel.For(0, launches, sideBySide, launch =>
            endings.AddOrUpdate(Launch(Path.Combine(root, $"{launch}"), environment), 1, static (_, count) => count + 1));
        foreach (var (ending, count) in endings.Where(ending => ending.Key != Refused))
            Console.Error.WriteLine($"{count} of {launches} ended {ending}");
        // If no launch was refused as expected, the lookup gives 0 and all of them count. With
        // 1997 refusals of 2000 the result is 3.
        return launches - endings.GetValueOrDefault(Refused);
    }

    private static string Launch(string folder, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Children.Game, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var game = Process.Start(start)!;
        // Both streams are drained while the game runs, since a full pipe would block it and make
        // it look hung.
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        if (!game.WaitForExit(Children.Patience))
        {
            game.Kill();
            game.WaitForExit();
            // Can't equal the expected ending, which begins with "with 1: ".
            return "hung";
        }
        // A launch may end before it has made its folder.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        return Ending(game.ExitCode, output.Result + errors.Result);
    }

    /// <summary>
    /// Code 1 and the lines "a" and "b" give "with 1: a | b".
    /// </summary>
    private static string Ending(int code, string said) => $"with {code}: {said.TrimEnd().ReplaceLineEndings(" | ")}";
}
