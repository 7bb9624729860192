namespace Zindora.Engine.Routines;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextStep => new(WaitKind.Seconds);

    /// <summary>After this step has been drawn; from there, after the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal object? Subject { get; }

    /// <summary>
    /// Game seconds, and at least until the next step. One wait's overshoot is taken off the next, so loops keep their rate.
    /// </summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a step, never inside the call that yields it.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);
}

/// <summary>What a routine is waiting for.</summary>
internal enum WaitKind
{
    Seconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Condition,
    Nested,
}
