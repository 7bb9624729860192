using System.Runtime.ExceptionServices;

namespace Zindora.Desktop.Rendering;

/// <summary>
/// Threads that wait for one job at a time and share it out with the caller's. Unlike the thread pool's, handing out a job
/// allocates nothing, which matters when one comes every frame.
/// </summary>
internal sealed class Crew
{
    private readonly SemaphoreSlim go = new(0);
    private readonly CountdownEvent checkedIn = new(0);
    private readonly ManualResetEventSlim allDone = new(true);
    private readonly int helpers;
    private Action<int> job = static _ => { };
    private ExceptionDispatchInfo? failure;
    private int next;
    private int count;
    private int left;

    /// <param name="helpers">Threads besides the caller's.</param>
    public Crew(int helpers)
    {
        this.helpers = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(Serve) { IsBackground = true, Name = "Crew" }.Start();
    }

    /// <summary>Calls the job once for each number below the count, on the crew's threads and the caller's, and returns when all are done.</summary>
    public void Run(int count, Action<int> job)
    {
        if (count <= 1 || helpers == 0)
        {
            for (var item = 0; item < count; item++)
                job(item);
            return;
        }
        // A helper woken late for the last job may still be looking for work in it; it finds none, but must not find this one.
        checkedIn.Wait();
        (this.job, this.count, next, left, failure) = (job, count, 0, count, null);
        allDone.Reset();
        checkedIn.Reset(helpers);
        go.Release(helpers);
        Work();
        // Only for the work, not for every helper to wake: on a busy machine that can take a while.
        allDone.Wait();
        failure?.Throw();
    }

    private void Serve()
    {
        while (true)
        {
            go.Wait();
            Work();
            checkedIn.Signal();
        }
    }

    private void Work()
    {
        for (var item = Interlocked.Increment(ref next) - 1; item < count; item = Interlocked.Increment(ref next) - 1)
        {
            try
            {
                job(item);
            }
            catch (Exception exception)
            {
                // The caller's thread reports it; on a helper it would end the process.
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            if (Interlocked.Decrement(ref left) == 0)
                allDone.Set();
        }
    }
}
