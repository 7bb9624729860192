using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zindora.Tools.Playtesting;

/// <summary>An X server in memory, for machines without a screen.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <exception cref="LaunchException">Xvfb is missing or does not start.</exception>
    public VirtualDisplay()
    {
        try
        {
            // It picks a free display number and prints it once it is ready.
            string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-noreset"];
            server =
                Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception exception)
        {
            throw new LaunchException("There is no display, and Xvfb is not installed.", exception);
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Gives this process a display if it has none; null when it needed none.</summary>
    public static VirtualDisplay? UnlessThereIsOne()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;
        var display = new VirtualDisplay();
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        setenv("DISPLAY", display.Name, 1);
        return display;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        const int Terminate = 15;
        kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);
}
