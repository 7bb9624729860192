/*
 * Starts the desktop program under conditions it must refuse and checks that it ends with code 1
 * and a single line of complaint. Most tests go through AssertRefused, which waits for the child
 * process to exit; AssertLogged then reads game.log from the test's own temporary folder, so it
 * has to come second. The full-disk theory starts no process and asks Installation for its wording
 * directly.
 */
using System.Diagnostics;
using Zindora.Core.StartUp;
using Zindora.Desktop;

namespace Zindora.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zindora-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first value is the complaint to look for, the rest is the command line. No folder can be
    /// made under /proc, whoever runs the test.
    /// </summary>
    [Theory]
    [InlineData("Unknown option --fast", "--fast")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("http or https", "--server", "file:///etc")]
    [InlineData("Cannot write to the data folder", "--data-dir", "/proc/zindora")]
    public void A_bad_command_line_gives_one_clear_line(string complaint, params string[] arguments) => AssertRefused(complaint, arguments);

    // A windowed program started from a menu has nobody to read its standard error: what it says there goes into the log too.
    [Fact]
    public void No_display_gives_one_clear_line_in_the_log_too()
    {
        AssertRefused("needs a display", "--data-dir", folder);
        AssertLogged("needs a display");
    }

    [Fact]
    public void A_display_without_OpenGL_3_3_gives_one_clear_line()
    {
        // Declared before the game so that it is disposed after it. Mesa is told to report OpenGL
        // 2.1, which is below the 3.3 that the game asks for.
        using var display = new VirtualDisplay();
        using var game = new ChildProcess(
            "Zindora", ["--data-dir", folder], display.Name, new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
        AssertRefused("needs a display with OpenGL 3.3", game);
        AssertLogged("needs a display with OpenGL 3.3");
    }

    [Fact]
    public void A_second_game_on_one_folder_gives_one_clear_line()
    {
        // The test itself stands in for the first game by holding the folder until the method
        // ends.
        using var first = new DataFolder(folder);
        AssertRefused("already running", "--data-dir", folder);
    }

    [Fact]
    public void A_game_that_cannot_start_says_why_in_a_window_too()
    {
        File.WriteAllText(Path.Combine(folder, "server"), "");
        using var display = new VirtualDisplay();
        using var game = new ChildProcess("Zindora", ["--data-dir", folder], display.Name);
        // With --sync the search waits for a visible window, and it prints the window's id, which
        // the key press below needs.
        var window = Xdotool(display, "search", "--sync", "--onlyvisible", "--name", $"^{CannotStart.Title}$");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        // The pointer goes into the window first, so that the key arrives there when focus follows
        // the pointer. The window must be closed before AssertRefused, which waits for the game to
        // exit.
        Xdotool(display, "mousemove", "--window", window, "20", "20", "key", "Escape");
        AssertRefused("Cannot start the bundled game server", game);
        AssertLogged("Cannot start the bundled game server");
    }

    /// <summary>
    /// With 0 or 1000 bytes free the disk is blamed and the folder named; with 1 GiB free (1L
    /// &lt;&lt; 30) the server's own error is passed on.
    /// </summary>
    [Theory]
    [InlineData(0, "The disk that holds the data folder /data is full")]
    [InlineData(1000, "The disk that holds the data folder /data is full")]
    [InlineData(1L << 30, "Cannot start the bundled game server: SQLite Error 10: 'disk I/O error'.")]
    public void A_server_that_cannot_start_on_a_full_disk_says_so_and_where(long freeBytes, string start) =>
        Assert.StartsWith(start, Installation.WhyTheServerFailed("SQLite Error 10: 'disk I/O error'.", "/data", freeBytes));

    private static string Xdotool(VirtualDisplay display, params string[] arguments)
    {
        var start =
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } };
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)) && process.ExitCode == 0, $"xdotool {arguments[0]} failed.");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private void AssertLogged(string complaint) =>
        Assert.Contains(complaint, File.ReadAllText(Path.Combine(folder, "game.log")), StringComparison.Ordinal);

    private static void AssertRefused(string complaint, params string[] arguments)
    {
        using var game = new ChildProcess("Zindora", arguments);
        AssertRefused(complaint, game);
    }

    private static void AssertRefused(string complaint, ChildProcess game)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // The final line feed is trimmed first, so "text\n" counts as one line, while a stack
        // trace after the message would fail.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
