namespace Zindora.Core.StartUp;

/// <summary>
/// Work on spare cores that is let finish before the process ends. The native libraries are unloaded as it ends, and a thread
/// still inside one of them, such as the font library opening a face, then crashes it.
/// </summary>
public sealed class SpareWork
{
    private readonly CancellationTokenSource leaving = new();
    private readonly HashSet<Task> running = [];

    /// <summary>Work that is let finish however the process ends: by returning, by an exit from anywhere, or by a signal.</summary>
    public static SpareWork UntilExit()
    {
        var work = new SpareWork();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => work.Leave();
        return work;
    }

    /// <summary>Starts work of many steps, told by its token when the process is leaving, so that it stops between two.</summary>
    public Task Run(Func<CancellationToken, Task> work) => Track(() => Task.Run(() => work(leaving.Token), leaving.Token));

    public Task Run(Action work) => Track(() => Task.Run(work, leaving.Token));

    public Task<T> Run<T>(Func<T> work) => Track(() => Task.Run(work, leaving.Token));

    /// <summary>Takes in work that is already under way, so that leaving waits for it too.</summary>
    public void Keep(Task work) => Track(() => work);

    /// <summary>Starts nothing more and waits for what is under way.</summary>
    public void Leave()
    {
        Task[] left;
        lock (running)
        {
            leaving.Cancel();
            left = [.. running];
        }
        try
        {
            Task.WaitAll(left);
        }
        catch (AggregateException)
        {
            // Each failure was the work's own to report, and what never started has nothing to finish.
        }
    }

    // Started under the lock, so that what leaving does not see cannot start.
    private T Track<T>(Func<T> start)
        where T : Task
    {
        lock (running)
        {
            var task = start();
            if (running.Add(task))
                task.ContinueWith(Forget, TaskScheduler.Default);
            return task;
        }
    }

    private void Forget(Task done)
    {
        lock (running)
            running.Remove(done);
    }
}
