namespace Zindora.Engine;

/// <summary>Behaviour on a scene object. It is created, enabled, then started once before its first update.</summary>
public abstract class Component
{
    private List<Routine>? routines;
    private List<IDisposable>? whileEnabled;
    private List<IDisposable>? whileAlive;
    private bool isCreated;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Its own switch. Off, it gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from its enable callback to its disable callback.</summary>
    public bool IsRunning { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Runs a routine to its first wait now and the rest in later steps. Hiding the object ends it, or keeps it from starting.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Begin(new Routine(this, steps, outlivesHiding: false));

    /// <summary>Calls back after a wait. Like a routine, it ends when the object is hidden.</summary>
    public Routine After(Wait wait, Action action) => Run(Once(wait, action));

    /// <summary>Calls back after some game seconds, even if the object is hidden by then.</summary>
    public Routine Schedule(double seconds, Action action) =>
        Begin(new Routine(this, Once(Wait.Seconds(seconds), action), outlivesHiding: true));

    /// <summary>Calls back again and again until stopped or destroyed, even while the object is hidden.</summary>
    public Routine ScheduleRepeating(double firstAfter, double period, Action action) =>
        Begin(new Routine(this, Repeat(firstAfter, period, action), outlivesHiding: true));

    /// <summary>Calls back at once and then again and again. Like a routine, it ends when the object is hidden.</summary>
    public Routine Every(double period, Action action)
    {
        var routine = Run(Repeat(period, period, action));
        if (routine.IsRunning)
            action();
        return routine;
    }

    /// <summary>Ends its routines, but not what it has scheduled.</summary>
    public void StopRoutines() => StopRoutines(scheduledToo: false);

    /// <summary>Ends a subscription when this component is next disabled, before its disable callback.</summary>
    public void WhileEnabled(IDisposable subscription) => Keep(subscription, ref whileEnabled, IsRunning);

    /// <summary>Ends a subscription when this component is destroyed.</summary>
    public void WhileAlive(IDisposable subscription) => Keep(subscription, ref whileAlive, !IsDestroyed);

    /// <summary>Takes this component off its object for good.</summary>
    public void Destroy()
    {
        End();
        Owner.Remove(this);
    }

    /// <summary>Once, when the object comes alive, shown or not. A whole scene is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="World.FixedStepSeconds"/> of game time.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines and tweens: where animators and particles move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The simulation stops (the window is minimised, the machine sleeps) or goes on again.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private protected virtual void Register(bool running) { }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    internal void Attach(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {Owner.Path}.");

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;
        isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Brings the callbacks in line with the flags; harmless when they already are.</summary>
    internal void Reconcile()
    {
        var shouldRun = Enabled && !IsDestroyed && Owner is { IsVisible: true };
        if (shouldRun && !isCreated)
        {
            // Shown from an earlier component's creation callback. Creating may itself hide it again.
            Create();
            Reconcile();
            return;
        }
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.Current.Lifecycle.SetRunning(this, shouldRun);
        Register(shouldRun);
        if (shouldRun)
        {
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Release(ref whileEnabled);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Tick(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate: OnFixedUpdate(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.Animate: OnAnimate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Reconcile();
        StopRoutines(scheduledToo: true);
        Release(ref whileAlive);
        if (isCreated)
            Log.Guard(this, static self => self.OnDestroy());
    }

    internal void EndRoutinesOnHiding() => StopRoutines(scheduledToo: false);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerator<Wait> Repeat(double firstAfter, double period, Action action)
    {
        for (var wait = firstAfter; ; wait = period)
        {
            yield return Wait.Seconds(wait);
            Log.Guard(action);
        }
    }

    private static void Keep(IDisposable subscription, ref List<IDisposable>? kept, bool isInTime)
    {
        // A value delivered inside the subscription may already have hidden or destroyed us.
        if (isInTime)
            (kept ??= []).Add(subscription);
        else
            subscription.Dispose();
    }

    private static void Release(ref List<IDisposable>? kept)
    {
        var subscriptions = kept;
        kept = null;
        subscriptions?.ForEach(static subscription => Log.Guard(subscription, static ended => ended.Dispose()));
    }

    private Routine Begin(Routine routine)
    {
        if (IsDestroyed || !(routine.OutlivesHiding || Owner.IsVisible))
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        World.Current.Scheduler.Begin(routine);
        return routine;
    }

    private void StopRoutines(bool scheduledToo)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < routines!.Count && (scheduledToo || !routines[i].OutlivesHiding))
                routines[i].Stop();
        }
    }
}
