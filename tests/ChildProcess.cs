using System.Diagnostics;

namespace Zindora.Tests;

/// <summary>One of our programs, running beside the tests with its output captured. Disposing kills it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <param name="display">The X display to give it; without one it has none.</param>
    /// <param name="environment">Further variables of its environment.</param>
    public ChildProcess(string assembly, string[] arguments, string? display = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public (int Code, string Errors) WaitForExit()
    {
        var errors = Process.StandardError.ReadToEndAsync();
        Assert.True(Process.WaitForExit(Patience), "The process did not end.");
        return (Process.ExitCode, errors.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
