using System.Collections.Concurrent;

namespace Zindora.Engine;

/// <summary>One running game: its scenes, clocks and services, advanced a step at a time on one thread.</summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 30;
    public const double StepSeconds = 1.0 / StepsPerSecond;
    public const double FixedStepSeconds = 0.02;

    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> services = [];
    private readonly LateWorkQueue lateWork = new();
    private int requestsInFlight;
    private double fixedStepDebt;

    // A subscriber that throws is logged like any other callback.
    static World() => R3.ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    /// <summary>Makes a world and enters it on this thread.</summary>
    public World(TimeProvider? clock = null, Random? random = null)
    {
        Clock = clock ?? TimeProvider.System;
        Random = random ?? new Random();
        Enter();
        Scenes = new Scenes();
    }

    /// <summary>Every log line. Raised on whichever thread wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The world of this logic thread. Other threads have none: hand them the world and let them <see cref="Post"/>.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");
    public static World? CurrentOrNull => current;

    public TimeProvider Clock { get; }
    public Random Random { get; }
    public Scenes Scenes { get; }
    public Input Input { get; } = new();
    public AudioSystem Audio { get; } = new();

    /// <summary>Null in a headless run.</summary>
    public IDisplay? Display { get; set; }

    public long StepCount { get; private set; }
    public double GameSeconds { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// While set, only this object and its descendants run. Everything else stands still, with game time and queued replies.
    /// It is let go when the object is hidden.
    /// </summary>
    public SceneObject? Exclusive
    {
        get => field is { IsVisible: true } ? field : field = null;
        set;
    }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether the host should start the game afresh after it has quit.</summary>
    public bool IsRestartRequested { get; private set; }
    public bool HasRequestsInFlight => Volatile.Read(ref requestsInFlight) > 0;

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes this the current world of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Runs an action on the logic thread at the start of the next step. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Marks background work whose answer will be posted, or whose end the logic will look for. Dispose the result after posting,
    /// or once the work is done, from any thread. A host with a virtual clock holds time still until then.
    /// </summary>
    public IDisposable BeginRequest()
    {
        Interlocked.Increment(ref requestsInFlight);
        return R3.Disposable.Create(() => Interlocked.Decrement(ref requestsInFlight));
    }

    /// <summary>Registers what the host brings, such as an audio device.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Hands in work to be solved once this step's late updates are over, and applied before the next step's.</summary>
    public void AfterLateUpdate(ILateWork work) => lateWork.Add(work);

    /// <summary>Applies the late work under way now, for a caller about to touch what it solves.</summary>
    public void FinishLateWork() => lateWork.Finish();

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the engine's stand-in for a static.</summary>
    public T Service<T>() where T : class, new()
    {
        if (Find<T>() is not { } service)
            Provide(service = new T());
        return service;
    }

    public void Step()
    {
        Enter();
        StepCount++;
        // Only what was there as the step began: an action that posts again must not hold up the step, and the answer to a
        // request made in this step waits for the next step however soon it comes, so that no order of events hangs on the line.
        var due = posted.Count;
        if (Exclusive is null)
        {
            GameSeconds += StepSeconds * TimeScale;
            Scenes.Advance();
            Lifecycle.StartPending();
            for (; due > 0 && posted.TryDequeue(out var action); due--)
                Log.Guard(action);
        }
        Input.Dispatch();
        RunFixedSteps();
        Lifecycle.Run(Phase.Update);
        Scheduler.Run(RoutinePhase.Step);
        Tweens.Run();
        Lifecycle.Run(Phase.Animate);
        lateWork.Finish();
        Lifecycle.Run(Phase.LateUpdate);
        lateWork.Begin();
        Audio.Step();
        Display?.Draw();
        Scheduler.Run(RoutinePhase.EndOfFrame);
    }

    /// <summary>The host says that the simulation stops, or goes on again.</summary>
    public void SetPaused(bool paused)
    {
        Tell(component => component.NotifyPause(paused));
        AudioSystem.Output.IsSuspended = paused;
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseAll();
        Tell(component => component.NotifyFocus(focused));
    }

    /// <summary>Asks the host to end the game after this step.</summary>
    public void Quit(bool restart = false) => (IsQuitRequested, IsRestartRequested) = (true, restart);

    public void Write(LogEntry entry) => Logged?.Invoke(entry);

    /// <summary>Quits: tells every running component, unloads everything and disposes the services.</summary>
    public void Dispose()
    {
        Tell(component => component.NotifyQuit());
        lateWork.Finish();
        Scenes.UnloadAll();
        foreach (var service in services.Values.OfType<IDisposable>().Reverse().ToList())
            Log.Guard(service.Dispose);
        services.Clear();
        lateWork.Dispose();
        current = null;
    }

    internal bool MayRun(SceneObject? target) =>
        (Exclusive is not { } exclusive || (target?.IsWithin(exclusive) ?? false)) && !Scenes.IsAhead(target);

    private void RunFixedSteps()
    {
        for (fixedStepDebt += StepSeconds * TimeScale; fixedStepDebt >= FixedStepSeconds - Scheduler.Tolerance;)
        {
            fixedStepDebt -= FixedStepSeconds;
            Lifecycle.Run(Phase.FixedUpdate);
            Scheduler.Run(RoutinePhase.FixedStep);
        }
    }

    private void Tell(Action<Component> message)
    {
        Enter();
        Scenes.Persistent.Broadcast(message);
        Scenes.Root.Broadcast(message);
    }
}
