/*
 * Checks what SpareWork does with background work when the game is left: Leave blocks until
 * running work has ended, signals the token given to stepwise work, and later runs are cancelled
 * unstarted. Events hold the work at known points, so the tests depend little on timing.
 */
using Zindora.Core.StartUp;

namespace Zindora.Tests.Core.StartUp;

public sealed class SpareWorkTests
{
    // Long enough for a leave that does not wait to have returned; a leave that waits never returns within it.
    private static readonly TimeSpan Chance = TimeSpan.FromMilliseconds(200);

    [Fact]
    public async Task Leaving_waits_for_the_work_under_way_whether_started_here_or_taken_in()
    {
        var work = new SpareWork();
        using var started = new CountdownEvent(2);
        using var gate = new ManualResetEventSlim();
        var finished = 0;
        void Step()
        {
            started.Signal();
            gate.Wait();
            Interlocked.Increment(ref finished);
        }
        _ = work.Run(Step);
        work.Keep(Task.Run(Step));
        // Both steps must be under way before leaving, since work not yet started may be dropped
        // and the count would then fall short of two.
        started.Wait();

        var leaving = Task.Run(work.Leave);
        Assert.NotSame(leaving, await Task.WhenAny(leaving, Task.Delay(Chance)));
        gate.Set();
        await leaving;
        Assert.Equal(2, finished);
    }

    [Fact]
    public async Task Leaving_stops_work_between_its_steps_starts_no_more_and_keeps_failures_to_themselves()
    {
        var work = new SpareWork();
        using var started = new ManualResetEventSlim();
        _ = work.Run(() => throw new InvalidOperationException("broken"));
        var steps = work.Run(async leaving =>
        {
            started.Set();
            while (!leaving.IsCancellationRequested)
                await Task.Yield();
        });
        started.Wait();

        work.Leave();
        // Read straight after Leave, so Leave must have waited for the loop to notice the
        // cancellation, and must not have thrown the failure of the first run.
        Assert.True(steps.IsCompletedSuccessfully);
        var isLateRun = false;
        var late = work.Run(() => isLateRun = true);
        // WhenAny ends quietly when the task is cancelled, whereas awaiting the task itself would
        // throw.
        await Task.WhenAny(late);
        Assert.True(late.IsCanceled);
        Assert.False(isLateRun);
    }
}
