namespace Zindora.Engine.Routines;

/// <summary>The moments of a step at which routines go on.</summary>
internal enum RoutinePhase
{
    FixedStep,
    Step,
    EndOfFrame,
}

/// <summary>Resumes routines, in the order in which they began.</summary>
internal sealed class Scheduler
{
    /// <summary>Absorbs the rounding of summed steps and of durations given as floats.</summary>
    public const double Tolerance = 1e-6;

    private readonly List<Routine> routines = [];

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        try
        {
            routine.Resume(World.Current);
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }
    }

    public void Run(RoutinePhase phase)
    {
        var world = World.Current;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            try
            {
                if (routine.IsRunning && world.MayRun(routine.Owner.Owner))
                    routine.Poll(phase, world);
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
            }
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Fail(Routine routine, Exception exception)
    {
        routine.Stop();
        Log.Exception(exception);
    }
}
