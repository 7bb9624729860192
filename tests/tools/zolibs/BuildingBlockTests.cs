/*
 * Checks a timer that calls a delegate after a delay, and a singleton component that is found or
 * made on demand. Bell serves as the timer's target and as the singleton.
 */
using Zindora.ZoLibs;

namespace Zindora.Tests.Tools.ZoLibs;

public sealed class BuildingBlockTests : ToolBench
{
    [Fact]
    public void A_timer_fires_once_and_not_at_a_destroyed_target()
    {
        var (bell, timer) = (Place(new Bell()), Place(new zoTimer()));
        timer.delegator.setDelegate(bell, nameof(Bell.Ring));
        Assert.False(timer.startTimer(0));

        // The delay has to outlast two steps and end within the next ten.
        timer.startTimer(0.09f);
        Step(2);
        Assert.Equal(0, bell.Rings);
        Step(10);
        Assert.Equal((1, false), (bell.Rings, timer.elapsed));

        bell.Destroy();
        timer.startTimer(0.01f);
        Step(1);
        Assert.Equal((1, false), (bell.Rings, timer.elapsed));
    }

    [Fact]
    public void A_single_instance_is_made_when_needed_and_found_again_when_it_dies()
    {
        var made = Bell.instance;
        Assert.True(made.Owner.IsWithin(World.Scenes.Persistent));

        // Both bells come after the first access, so made stays the instance. Once it dies the
        // first of the two takes over, and the second read logs no further warning.
        var first = Place(new Bell());
        Place(new Bell());
        Assert.Same(made, Bell.instance);

        made.Owner.Destroy();
        Assert.Equal((first, first), (Bell.instance, Bell.instance));
        Assert.Single(Logged, line => line.Contains("never be more than 1 singleton"));
    }

    private sealed class Bell : zoMonoSingleton<Bell>
    {
        public int Rings { get; private set; }

        public void Ring(zoTimer timer) => Rings++;
    }
}
