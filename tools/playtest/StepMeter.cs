using System.Diagnostics;
using System.Text.Json;
using Zindora.Desktop.Window;

namespace Zindora.Tools.Playtesting;

/// <summary>Steps a world, draws it if there is a window, and keeps what each step cost in real time.</summary>
internal sealed class StepMeter(GameWindow? window) : IDisplay
{
    // Enough to find a picture or model that is missing, without making long waits slow.
    private const int StepsPerGlance = 20;

    private readonly List<(double Logic, double Frame)> steps = [];
    private TimeSpan drawing;
    private long allocated;
    private bool draws;

    /// <summary>Whether steps are being measured, which also draws every one of them.</summary>
    public bool IsOn { get; set; }

    public void Step(World world)
    {
        draws = window is not null && (IsOn || world.StepCount % StepsPerGlance == 0);
        drawing = TimeSpan.Zero;
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.Step();
        var logic = Stopwatch.GetElapsedTime(start) - drawing;
        if (draws)
        {
            window!.Present();
            window.PollEvents();
        }
        if (!IsOn)
            return;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        steps.Add((logic.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
    }

    public void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        if (draws)
            window!.Renderer.Draw();
        drawing = Stopwatch.GetElapsedTime(start);
    }

    public PixelTexture Capture() => window!.Renderer.Capture();

    /// <summary>One line of JSON about the steps since the last report.</summary>
    public string Report()
    {
        var report = JsonSerializer.Serialize(new
        {
            steps = steps.Count,
            logic_ms_p50 = Percentile(step => step.Logic, 0.5),
            frame_ms_p50 = Percentile(step => step.Frame, 0.5),
            frame_ms_p99 = Percentile(step => step.Frame, 0.99),
            alloc_bytes_per_step = allocated / Math.Max(1, steps.Count),
            rss_mb = Environment.WorkingSet / (1024 * 1024),
        });
        steps.Clear();
        allocated = 0;
        return report;
    }

    private double Percentile(Func<(double Logic, double Frame), double> cost, double share) =>
        Math.Round(steps.Select(cost).Order().ElementAtOrDefault((int)(steps.Count * share)), 3);
}
