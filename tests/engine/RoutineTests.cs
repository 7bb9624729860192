/*
 * Checks routines, which are enumerators that yield waits, and how long the different waits last.
 * A component hosts them, and the inherited diary shows how far they got. World steps drive the
 * waits, thirty to a second.
 */
namespace Zindora.Tests.Engine;

public sealed class RoutineTests : WorldTest
{
    private readonly Plain host;

    public RoutineTests() => host = Root.AddChild("host").Add(new Plain());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_hiding_but_a_scheduled_call_does_not()
    {
        var routine = host.Run(Steps());
        host.Schedule(1, () => Diary.Add("scheduled"));
        Happened("begun");

        host.Owner.Hide();
        Happened("cleaned");
        Assert.False(routine.IsRunning);
        // On a hidden host a routine does not start at all: had it run to its first wait, the next
        // look would find another "begun".
        Assert.False(host.Run(Steps()).IsRunning);
        Step(30);
        Happened("scheduled");

        IEnumerator<Wait> Steps()
        {
            try
            {
                Diary.Add("begun");
                yield return Wait.NextStep;
                Diary.Add("resumed");
            }
            finally
            {
                Diary.Add("cleaned");
            }
        }
    }

    [Fact]
    public void A_routine_that_hides_its_own_object_runs_on_to_its_next_wait()
    {
        host.Run(Steps());
        Step(3);
        Happened("inner still");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Inner());
            // Hiding ends the routine, but code already running cannot be cut off in the middle.
            // It goes on to the next yield and is not resumed from there.
            host.Owner.Hide();
            Diary.Add("still");
            yield return Wait.NextStep;
            Diary.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.NextStep;
            Diary.Add("inner");
        }
    }

    [Theory]
    [InlineData(0.07, 142)]
    [InlineData(0.05, 200)]
    [InlineData(1.0, 10)]
    [InlineData(0.025, 300)]
    public void Repeating_waits_keep_their_rate_over_ten_seconds(double period, int expected) =>
        Assert.Equal(expected, CountIn(300, Wait.Seconds(period)));

    [Fact]
    public void Fixed_steps_come_fifty_times_a_second_and_frame_ends_once_a_step()
    {
        Assert.Equal(50, CountIn(30, Wait.FixedStep));
        Assert.Equal(30, CountIn(30, Wait.EndOfFrame));
    }

    [Fact]
    public void Only_real_seconds_pass_when_time_is_scaled_to_nothing()
    {
        World.TimeScale = 0;
        Assert.Equal((0, 2), (CountIn(60, Wait.Seconds(1)), CountIn(60, Wait.RealSeconds(1))));
    }

    [Fact]
    public void A_wait_begun_early_in_a_step_still_lasts_until_the_next()
    {
        // The posted call runs inside the coming step, and that same step must not end the wait.
        World.Post(() => host.After(Wait.NextStep, () => Diary.Add("next")));
        Step();
        Happened("");
        Step();
        Happened("next");
    }

    private int CountIn(int steps, Wait wait)
    {
        var count = 0;
        var routine = host.Run(Count());
        Step(steps);
        routine.Stop();
        return count;

        IEnumerator<Wait> Count()
        {
            // Counts only after a wait has ended, so the one still open when the routine is
            // stopped is left out.
            for (; ; count++)
                yield return wait;
        }
    }
}
