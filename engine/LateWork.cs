namespace Zindora.Engine;

/// <summary>
/// Work that a component hands in during late update: solved on a thread of its own while the step ends and is drawn,
/// and brought into the scene at the next step, before its late update. See <see cref="World.AfterLateUpdate"/>.
/// </summary>
public interface ILateWork
{
    /// <summary>
    /// Called on that thread, or on the logic thread if it comes to the work first. It may change only its own state, which
    /// nothing else touches until <see cref="Apply"/>.
    /// </summary>
    void Solve();

    /// <summary>Called on the logic thread once every piece is solved, in the order they were handed in.</summary>
    void Apply();
}

/// <summary>
/// The late work of one step, and the thread that solves it. What that thread has not begun by the time the logic thread
/// needs it, the logic thread does itself.
/// </summary>
internal sealed class LateWorkQueue : IDisposable
{
    private readonly SemaphoreSlim go = new(0);
    private readonly ManualResetEventSlim solved = new(true);
    private readonly ManualResetEventSlim checkedIn = new(true);
    private List<ILateWork> handedIn = [];
    private List<ILateWork> solving = [];
    private Exception?[] failures = [];
    private Thread? solver;
    private volatile bool isDisposed;
    private int next;
    private int left;

    public void Add(ILateWork work) => handedIn.Add(work);

    /// <summary>Starts solving what was handed in, after finishing what was started before.</summary>
    public void Begin()
    {
        Finish();
        if (handedIn.Count == 0 || isDisposed)
            return;
        // A solver woken late for the last work may still be looking for some of it; it finds none, but must not find this.
        checkedIn.Wait();
        (solving, handedIn) = (handedIn, solving);
        if (failures.Length < solving.Count)
            failures = new Exception?[solving.Count * 2];
        (next, left) = (0, solving.Count);
        solved.Reset();
        checkedIn.Reset();
        if (solver is null)
        {
            solver = new Thread(Serve) { IsBackground = true, Name = "Late work" };
            solver.Start();
        }
        go.Release();
    }

    /// <summary>Waits for the work under way, if any, and applies it.</summary>
    public void Finish()
    {
        if (solving.Count == 0)
            return;
        SolveShare();
        solved.Wait();
        try
        {
            for (var i = 0; i < solving.Count; i++)
            {
                if (failures[i] is { } failure)
                    Log.Exception(failure);
                else
                    Log.Guard(solving[i], static work => work.Apply());
            }
        }
        finally
        {
            solving.Clear();
            Array.Clear(failures);
        }
    }

    public void Dispose()
    {
        solved.Wait();
        isDisposed = true;
        go.Release();
    }

    private void Serve()
    {
        while (true)
        {
            go.Wait();
            if (isDisposed)
                return;
            SolveShare();
            checkedIn.Set();
        }
    }

    private void SolveShare()
    {
        for (var i = Interlocked.Increment(ref next) - 1; i < solving.Count; i = Interlocked.Increment(ref next) - 1)
        {
            try
            {
                solving[i].Solve();
            }
            catch (Exception exception)
            {
                // Reported on the logic thread; on the solver's it would end the process.
                failures[i] = exception;
            }
            if (Interlocked.Decrement(ref left) == 0)
                solved.Set();
        }
    }
}
