/*
 * Checks the layout of the stage by geometry and the timing of statues, booths and effects by
 * stepping a world. The layout tests measure distances between the points of Stage, the furniture
 * and the walkable outline. The timing tests fire a trigger or create an effect, let Play advance
 * the world, and then look at the events a Listener recorded or at the state that is left.
 */
using Zindora.Art.Effects;
using Zindora.Art.Rooms;
using Zindora.Art.Shapes;

namespace Zindora.Tests.Art;

public sealed class StageTests
{
    [Fact]
    public void Figures_have_room_and_stand_where_one_can_walk()
    {
        Vector3[] standing = [.. Stage.Slots, Stage.WaiterPost];
        // Each place finds itself at distance 0, so exactly one match means that no other stands
        // within 1.8.
        Assert.All(standing, place => Assert.Single(standing, other => Vector3.Distance(place, other) < 1.8f));
        Assert.All(Stage.Waypoints, place => Assert.DoesNotContain(standing, other => Vector3.Distance(place, other) < 1.5f));
        // The waiter serves a dancer from behind.
        var served = Stage.Slots.Select(slot => slot + new Vector3(0, 0, 1.2f));
        Assert.All([.. standing, .. served, .. Stage.Waypoints, .. Stage.Exits], place => Assert.True(IsWalkable(place), $"{place}"));
    }

    [Fact]
    public void Premium_clubbers_stop_and_arrive_clear_of_every_rooms_furniture()
    {
        // A figure's body and a little air: nearer, its feet seem to stand on a table or a stool.
        const float Clearance = 0.8f;
        const float Knee = 0.15f;
        const float Head = 2.2f;
        Assert.True(Stage.Waypoints.Count > 8, "Eight premium clubbers can be on the floor, each at a point of its own.");
        foreach (var chapter in Enumerable.Range(1, Stage.Chapters))
        {
            // Only vertices between knee and head height count, flattened to the floor plane, so
            // that rugs below and lamps above do not block a waypoint.
            var furniture = ModelLibrary.Shipped.Get($"room_{chapter}").Mesh().Vertices.Select(vertex => vertex.Position)
                .Where(place => place.Y is > Knee and < Head).Select(place => new Vector2(place.X, place.Z)).ToList();
            Assert.All(Stage.Waypoints, point =>
            {
                var nearest = furniture.Min(place => Vector2.Distance(place, new(point.X, point.Z)));
                Assert.True(nearest >= Clearance, $"In room {chapter}, something stands {nearest:0.00} from the waypoint {point}.");
            });
        }
    }

    [Fact]
    public void The_camera_can_reach_all_43_points()
    {
        var points = Stage.AddBatchPoints(new SceneObject("Floor")).Children;
        Assert.Equal(43, points.Count);
        Assert.All(points, point =>
        {
            Assert.InRange(point.Position.X, -5, 5);
            // Y and Z join in one number, the point's position along the diagonal (0, 1, 1): y=0,
            // z=-10 gives about -7.07, which is still in range.
            Assert.InRange((point.Position.Y + point.Position.Z) * MathF.Sqrt(0.5f), -7.6f, 7);
        });
    }

    [Fact]
    public void A_statue_asked_again_from_its_last_event_plays_once_more()
    {
        using var world = new World();
        var floor = new SceneObject("Floor");
        var statue = new Statue(floor, 1);
        var heard = statue.Owner.Add(new Listener());
        heard.Then = name =>
        {
            // Fires from inside the third event, StatureEnd, while the first run is only just
            // ending. The count passes 3 once, so the second run does not start a third.
            if (heard.Events.Count == 3)
                statue.Animator.Trigger(Statue.LevelUpTrigger);
        };
        floor.KeepAcrossScenes();
        statue.Animator.Trigger(Statue.LevelUpTrigger);
        Play(world, 6);
        Assert.Equal(["StatureStart", "EffectStart", "StatureEnd", "StatureStart", "EffectStart", "StatureEnd"], heard.Events);
        Assert.Equal((Vector3.One, Vector3.Zero), (statue.Current.LocalScale, statue.Previous.LocalScale));
    }

    [Fact]
    public void Every_booth_reports_its_appearance_and_returns_to_dancing_after_a_scratch()
    {
        using var world = new World();
        foreach (var booth in Booths.Names.Select(Booths.Create))
        {
            var (heard, animator) = (booth.Add(new Listener()), booth.Require<Animator>());
            booth.KeepAcrossScenes();
            foreach (var trigger in (string[])["Appear", "Scratch"])
            {
                animator.Trigger(trigger);
                Play(world, 1);
            }
            // The one event comes from Appear; Scratch sends none. The spelling is that of the
            // event itself and has to match it.
            Assert.Equal(["AppaerEnd"], heard.Events);
            Assert.Equal("dance", animator.State);
            Assert.NotNull(booth.Find("platter_l"));
        }
    }

    [Fact]
    public void Effects_that_play_once_clear_up_after_themselves()
    {
        using var world = new World();
        var (sparkle, burst) = (ClubEffects.CocktailSparkle(), ClubEffects.BoothAppear());
        sparkle.KeepAcrossScenes();
        burst.KeepAcrossScenes();
        Play(world, 0.3f);
        Assert.True(sparkle.IsVisible && burst.IsVisible);
        Play(world, 3);
        // The two end differently: the sparkle is destroyed, while the burst stays alive and is
        // only hidden.
        Assert.Equal((true, false, false), (sparkle.IsDestroyed, burst.IsDestroyed, burst.IsShown));
    }

    private static void Play(World world, float seconds)
    {
        // A remainder shorter than a step still takes a whole step, so at least the given time
        // passes.
        for (var step = 0; step < seconds / World.StepSeconds; step++)
            world.Step();
    }

    /// <summary>
    /// Counts the edges of the outline that a ray from the place towards greater X crosses; an odd
    /// number means inside. In a square from 0 to 4, the point (1, 1) crosses only the edge at x=4
    /// and is inside, while (5, 1) crosses none. An edge with equal Z at both ends fails the first
    /// comparison, so the division never meets zero. The last corner is joined to the first.
    /// </summary>
    private static bool IsWalkable(Vector3 place) =>
        Stage.Walkable.Zip(Stage.Walkable.Skip(1).Append(Stage.Walkable[0])).Count(edge => edge.First.Z > place.Z != edge.Second.Z > place.Z
            && place.X < float.Lerp(edge.First.X, edge.Second.X, (place.Z - edge.First.Z) / (edge.Second.Z - edge.First.Z))) % 2 == 1;

    private sealed class Listener : Component, IClipListener
    {
        public List<string> Events { get; } = [];
        public Action<string>? Then { get; set; }

        public void OnClipEvent(string name)
        {
            // Recorded before Then runs, so that the callback already sees this event in the
            // count.
            Events.Add(name);
            Then?.Invoke(name);
        }
    }
}
