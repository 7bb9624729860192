/*
 * Checks path finding on a walkable floor and the agent that follows the paths found there. Each
 * test gets its own world, grid and agent, which starts at the left tip of the U. Some tests ask
 * the grid for corners directly; the others set a destination and step the world, since the agent
 * looks for its path and moves only during steps. A step lasts a thirtieth of a second, so speed 3
 * makes 0.1 units a step.
 */
namespace Zindora.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    // A U, open towards +z, three units above the origin.
    private static readonly Vector3[] Horseshoe =
        [new(0, 3, 0), new(0, 3, 6), new(2, 3, 6), new(2, 3, 2), new(4, 3, 2), new(4, 3, 6), new(6, 3, 6), new(6, 3, 0)];

    private static readonly Vector3 LeftTip = new(1, 3, 5);
    private static readonly Vector3 RightTip = new(5, 3, 5);

    private readonly World world = new();
    /// <summary>
    /// The obstacle sits on the inner edge of the U's base and narrows it, so a way between the
    /// tips has to bend round it through the rows near z = 0.
    /// </summary>
    private readonly WalkableGrid grid = new(Horseshoe, [new Obstacle(new Vector3(3, 0, 2), 1)]);
    private readonly PathAgent agent;

    public NavigationTests() => agent = world.Scenes.Root.AddChild("Walker").At(LeftTip).Add(new PathAgent(grid) { Speed = 3 });

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_agent_walks_round_walls_and_obstacles_at_its_speed()
    {
        agent.SetDestination(RightTip);
        Assert.True(agent.PathPending);
        // Until a step has found the path the distance is infinite, so a caller that compares it
        // with a small number does not take a pending path for an arrival.
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);

        world.Step();
        Assert.InRange(agent.RemainingDistance, 9.5f, 11.5f);
        while (agent.HasPath)
        {
            var before = agent.RemainingDistance;
            world.Step();
            Assert.True(Vector3.Distance(grid.Nearest(agent.Owner.Position), agent.Owner.Position) < 0.25f);
            // Progress is measured along the path, not as the crow flies. The last step may have
            // less than 0.1 left to go, hence the floor at zero.
            Assert.Equal(Math.Max(0, before - 0.1f), agent.RemainingDistance, 0.001f);
        }

        Assert.True(Vector3.Distance(RightTip, agent.Owner.Position) < 0.001f);
        // The last leg leads up the right arm towards +z, and the agent has to have turned that
        // way.
        Assert.True(agent.Owner.Forward.Z > 0.8f);
        world.Step();
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void A_goal_off_the_floor_or_cut_off_is_approached_as_closely_as_possible()
    {
        // The goal lies right of the floor and three units below it; the nearest floor has x = 6
        // and the floor's own height.
        Assert.True(Vector3.Distance(new Vector3(6, 3, 5), Path(grid, LeftTip, new Vector3(20, 0, 5))[^1]) < 0.25f);

        // This obstacle closes the whole base, so the path must end on the left arm, whose inner
        // edge is x = 2.
        var blocked = new WalkableGrid(Horseshoe, [new Obstacle(new Vector3(3, 0, 1), 1.5f)]);
        Assert.InRange(Path(blocked, LeftTip, RightTip)[^1].X, 1.5f, 2);
    }

    [Fact]
    public void Stopping_and_disabling_keep_the_path_while_warping_and_hiding_drop_it()
    {
        agent.SetDestination(RightTip);
        agent.IsStopped = true;
        Step(5);
        (agent.IsStopped, agent.Enabled) = (false, false);
        Step(5);
        Assert.Equal((LeftTip, true), (agent.Owner.Position, agent.HasPath));

        agent.Enabled = true;
        Step(5);
        Assert.NotEqual(LeftTip, agent.Owner.Position);
        agent.Warp(LeftTip);
        Step(5);
        Assert.Equal((LeftTip, 0f), (agent.Owner.Position, agent.RemainingDistance));

        agent.SetDestination(RightTip);
        // No step runs in between, so hiding itself must drop the destination, even one whose path
        // is still pending.
        agent.Owner.Hide().Show();
        Step(5);
        Assert.Equal(LeftTip, agent.Owner.Position);
    }

    [Fact]
    public void An_agent_ends_its_stopping_distance_short()
    {
        agent.StoppingDistance = 1;
        agent.SetDestination(LeftTip with { Z = 1 });
        Step(60);
        Assert.False(agent.HasPath);
        // The way from z = 5 to z = 1 is cut one unit short, at z = 2. That takes 30 of the 60
        // steps.
        Assert.Equal(2, agent.Owner.Position.Z, 0.001f);
    }

    [Fact]
    public void Ways_found_again_and_again_are_the_same_and_make_no_garbage()
    {
        var first = Path(grid, LeftTip, RightTip);
        // A larger floor in between grows the search's tables.
        var hall = new WalkableGrid([new(0, 0, 0), new(0, 0, 20), new(20, 0, 20), new(20, 0, 0)]);
        Assert.Equal(new Vector3(19, 0, 19), Path(hall, Vector3.One, new Vector3(19, 0, 19))[^1]);

        List<Vector3> corners = [];
        Vector3[] goals = [RightTip, new(20, 0, 5), LeftTip with { Z = 1 }];
        // A first round lets the list and the search's tables reach their full size before
        // allocations are counted.
        foreach (var goal in goals)
            grid.FindPath(LeftTip, goal, corners);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 10; round++)
        {
            foreach (var goal in goals)
                grid.FindPath(LeftTip, goal, corners);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        grid.FindPath(LeftTip, RightTip, corners);
        // The list still held the corners of other goals, so equality also shows that a search
        // replaces what it is given.
        Assert.Equal(first, corners);
    }

    private static List<Vector3> Path(WalkableGrid grid, Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        grid.FindPath(from, to, corners);
        return corners;
    }

    private void Step(int count)
    {
        for (var step = 0; step < count; step++)
            world.Step();
    }
}
