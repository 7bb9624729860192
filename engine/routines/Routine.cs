/*
 * Drives a stack of iterators as one routine. Scheduler calls Resume once at the start and then
 * Poll in each phase; Poll judges whether the current wait is over, and Resume advances to the
 * next one. However the routine ends, Unwind disposes the iterators, but not while one of them is
 * executing.
 */
namespace Zindora.Engine.Routines;

/// <summary>A handle on steps that a component is working through.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double secondsLeft;
    private long waitingSinceStep;
    private bool isInside;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool outlivesHiding) =>
        (Owner, this.steps, OutlivesHiding) = (owner, steps, outlivesHiding);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool OutlivesHiding { get; }

    /// <summary>Ends it. A routine that is stopped from inside runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        // Cleared first, so a Stop called from a finally block during Unwind returns at once.
        IsRunning = false;
        Owner.Forget(this);
        if (!isInside)
            Unwind();
    }

    internal void Poll(RoutinePhase phase, World world)
    {
        switch (wait.Kind, phase)
        {
            case (WaitKind.EndOfFrame, RoutinePhase.EndOfFrame) or (WaitKind.FixedStep, RoutinePhase.FixedStep):
            // The condition guards this label alone; the two above resume as soon as their phase
            // comes.
            case (WaitKind.Condition, RoutinePhase.Step) when ((Func<bool>)wait.Subject!)():
                Resume(world);
                break;
            // A wait begun in this step is not counted down until a later one, so even a zero wait
            // lasts a step.
            case (WaitKind.Seconds or WaitKind.RealSeconds, RoutinePhase.Step) when world.StepCount > waitingSinceStep:
                // A 1 second wait that ends at -0.01 passes on 0.01, and a following 1 second wait
                // starts at 0.99.
                secondsLeft -= World.StepSeconds * (wait.Kind == WaitKind.Seconds ? world.TimeScale : 1);
                // A wait shorter than a step can never catch up, so its debt is not allowed to grow.
                if (secondsLeft <= Scheduler.Tolerance)
                    Resume(world, overshoot: wait.Duration < World.StepSeconds ? 0 : -secondsLeft);
                break;
        }
    }

    internal void Resume(World world, double overshoot = 0)
    {
        isInside = true;
        try
        {
            if (MoveToNextWait())
                (secondsLeft, waitingSinceStep) = (wait.Duration - overshoot, world.StepCount);
            else
                Stop();
        }
        finally
        {
            // After an exception IsRunning is still true, so nothing is unwound here; Scheduler's
            // Fail does it through Stop.
            isInside = false;
            if (!IsRunning)
                Unwind();
        }
    }

    private bool MoveToNextWait()
    {
        while (true)
        {
            if (steps.MoveNext())
            {
                wait = steps.Current;
                if (wait.Kind != WaitKind.Nested)
                    return true;
                (callers ??= new()).Push(steps);
                // The loop goes straight into the nested steps, and back to their caller when they
                // end, all within one call.
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (callers is { Count: > 0 })
            {
                steps = callers.Pop();
            }
            else
            {
                return false;
            }
        }
    }

    // Runs the finally blocks of whatever was cut short, innermost first.
    private void Unwind()
    {
        Log.Guard(steps, static cut => cut.Dispose());
        while (callers is { Count: > 0 })
            Log.Guard(callers.Pop(), static cut => cut.Dispose());
    }
}
