using System.Diagnostics;

namespace Zindora.Desktop.Window;

/// <summary>The system clock, which the host can hold at an earlier moment.</summary>
internal sealed class HostClock : TimeProvider
{
    public DateTimeOffset? HeldAt { get; set; }

    public override DateTimeOffset GetUtcNow() => HeldAt ?? base.GetUtcNow();
}

/// <summary>Steps a world in real time and tells it what happens to its window.</summary>
internal sealed class WindowLoop(GameWindow window, World world, HostClock clock)
{
    private const int MostStepsPerFrame = 10;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(World.StepSeconds);
    private static readonly TimeSpan InputNap = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan LongestWakingGap = TimeSpan.FromSeconds(10);

    private readonly WindowInput input = new(world.Input);
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan nextStep;
    private DateTimeOffset lastAwake = clock.GetUtcNow();
    private int shownScene = -1;
    private bool isPaused;
    private bool isFocused = true;

    public void Run(CancellationToken stop)
    {
        while (!window.IsCloseRequested && !world.IsQuitRequested && !stop.IsCancellationRequested)
        {
            window.PollEvents();
            input.Collect();
            FollowWindow();
            if (isPaused)
                Thread.Sleep(MinimisedNap);
            else if (nextStep - watch.Elapsed is var early && early > TimeSpan.Zero)
                Thread.Sleep(Math.Max(1, (int)Math.Min(early.TotalMilliseconds, InputNap.TotalMilliseconds)));
            else
                Frame();
        }
    }

    private void FollowWindow()
    {
        // Nobody says when the machine goes to sleep. We notice afterwards, and date the pause back to when it began.
        if (!isPaused && clock.GetUtcNow() - lastAwake > LongestWakingGap)
        {
            clock.HeldAt = lastAwake;
            world.SetPaused(isPaused = true);
            clock.HeldAt = null;
        }
        lastAwake = clock.GetUtcNow();
        if (isPaused != window.IsMinimised)
        {
            world.SetPaused(isPaused = !isPaused);
            nextStep = watch.Elapsed;
        }
        if (isFocused != window.IsFocused)
            world.SetFocused(isFocused = !isFocused);
    }

    // A slow machine draws fewer frames rather than running a slower game.
    private void Frame()
    {
        var due = 1 + (int)((watch.Elapsed - nextStep) / Step);
        nextStep += Step * due;
        for (var left = Math.Min(due, MostStepsPerFrame); left > 0 && !world.IsQuitRequested; left--)
        {
            window.Renderer.SkipsFrames = left > 1;
            world.Step();
        }
        window.Present();
        if (shownScene != world.Scenes.ActiveIndex)
            NoteNewScene();
    }

    private void NoteNewScene()
    {
        shownScene = world.Scenes.ActiveIndex;
        using var process = Process.GetCurrentProcess();
        Log.Info($"Scene {world.Scenes.Root.Name} shown {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s after launch");
    }
}
