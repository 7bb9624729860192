/*
 * Plays the desktop executable from outside: it seeds a settings file, starts the game on a
 * virtual display, clicks with xdotool, ends the process and reads the file back. The expected
 * number of beats comes from BeatsAfterTapping, which plays the same save with the same number of
 * taps inside the test process. The game and the test share only the settings file and the log in
 * a temporary folder.
 */
using System.Diagnostics;
using Zindora.Core.Saving;
using Zindora.Core.Settings;

namespace Zindora.Tests.Desktop;

/// <summary>The shipped executable in a real window, worked with a real pointer.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Taps = 12;

    // Offline, the club opens with no popup in the way.
    private const string NoServer = "http://127.0.0.1:9";

    private readonly string folder = Directory.CreateTempSubdirectory("zindora-").FullName;
    private readonly VirtualDisplay display = new();

    private string Settings => Path.Combine(folder, SettingsFile.Name);

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Every_click_in_the_view_of_a_resized_window_earns_and_is_saved_on_quitting()
    {
        // Written before the launch, from the same save that BeatsAfterTapping starts with;
        // otherwise the two totals could not be compared.
        File.WriteAllBytes(Settings, SettingsJson.Write(Saves.Returning.Values));
        using var game = new ChildProcess("Zindora", ["--data-dir", folder, "--server", NoServer], display.Name);
        var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Zindora$");
        // At 0,0 the screen coordinates that xdotool clicks are also those of the window.
        Run("xdotool", "windowmove", window, "0", "0", "windowsize", "--sync", window, "1000", "640");
        WaitUntil(() => Stored(ConstKey.LastGameTime) is not null);

        // Each of these clicks is over within a millisecond, far less than a frame.
        Run("xdotool", "mousemove", "100", "320", "click", "--repeat", "3", "--delay", "100", "1");
        // 500,320 is the middle of the 1000 by 640 window. The three clicks at x 100 must earn
        // nothing, since the expected total holds just these twelve taps.
        Run("xdotool", "mousemove", "500", "320", "click", "--repeat", $"{Taps}", "--delay", "100", "1");
        var expected = BeatsAfterTapping();
        // Stored gives null for a missing key, which Equals takes as "not yet".
        WaitUntil(() => expected.Equals(Stored(SaveKey.Beat)));
        // TERM lets the game save and quit, where Process.Kill would end it on the spot.
        Run("sh", "-c", $"kill -TERM {game.Process.Id}");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(expected, Stored(SaveKey.Beat));
        var log = Path.Combine(folder, "game.log");
        Assert.DoesNotMatch(" (Error|Exception): ", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    private static object BeatsAfterTapping()
    {
        using var game = Playtest.Start(Saves.Returning);
        game.Network.GoOffline();
        var beats = game.UntilClub().Wait(3).Tap(320, 568, Taps).Quit().Stored(SaveKey.Beat)!;
        // Without this, taps that earned nothing in either game would still compare as equal.
        Assert.NotEqual("0", beats);
        return beats;
    }

    private static void WaitUntil(Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            // 1200 tries, 100 milliseconds apart, give the game about two minutes.
            Assert.True(tries < 1200, "The game did not get there.");
            Thread.Sleep(100);
        }
    }

    private object? Stored(string key)
    {
        // The game may write or replace the file while it is read here, so sharing allows both.
        using var file = new FileStream(Settings, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return SettingsJson.Read(file).GetValueOrDefault(key);
    }

    private string Run(string program, params string[] arguments)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } };
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)) && process.ExitCode == 0, $"{program} {arguments[0]} failed.");
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
