/*
 * Runs sign sequences, floating texts, a turning dancer and random floor points in a bare World
 * with no club around them. Where time matters, the tests advance it by hand through Step. The
 * world's log is gathered from the constructor on, and Dispose requires it to be empty, so an
 * effect that logs anything fails its test even when its own assertions hold.
 */
using Zindora.Scene;
using Zindora.Scene.Actors;
using Zindora.Scene.Effects;
using Zindora.Scene.Overlays;

namespace Zindora.Tests.Scene;

public sealed class SceneEffectTests : IDisposable
{
    private readonly World world = new(random: new Random(1));
    private readonly List<LogEntry> log = [];

    public SceneEffectTests() => world.Logged += log.Add;

    public void Dispose()
    {
        // Disposed before the log is checked, so entries written during disposal count too.
        world.Dispose();
        Assert.Empty(log);
    }

    /// <param name="expected">The frames that are on, every fifth of a second.</param>
    [Theory]
    [InlineData(SequenceType.Normal, 3, "0 1 2 0 1")]
    [InlineData(SequenceType.Pingpong, 3, "0 1 2 1 0 1 2")]
    [InlineData(SequenceType.Pingpong, 1, "0 0 0")]
    [InlineData(SequenceType.Pingpong_IncreaseAllOn_DecreaseAllOff, 2, "0 01 01 01 01 01 01 0 - - - - - - 0")]
    [InlineData(SequenceType.Pingpong_IncreaseAllOn_DecreaseAllOff_TwoBundle, 2, "0 01 - 01 0 - - - - - 0")]
    public void A_sign_switches_its_frames_in_its_rhythm(SequenceType type, int count, string expected)
    {
        var sign = world.Scenes.Root.AddChild("Sign");
        for (var frame = 0; frame < count; frame++)
            sign.AddChild($"{frame}").SetShown(frame == 0);
        sign.Add(new SequenceSprite(sign.Children, type));
        // Shifts the samples by one step: they fall after steps 1, 7, 13 and so on.
        Step(1);

        // Select is lazy, so the world advances while string.Join reads the samples, six steps
        // apart. A sample is the names of the lit frames run together: 01 means both, - means
        // none.
        var seen = expected.Split(' ').Select(_ =>
        {
            var lit = string.Concat(sign.Children.Where(frame => frame.IsShown).Select(frame => frame.Name));
            Step(6);
            return lit == "" ? "-" : lit;
        });
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_floating_text_hidden_midway_jumps_to_its_end_and_the_next_play_resets_it()
    {
        var text = FloatingText.Gain();
        world.Scenes.Root.AddChild(text.Owner);
        var body = text.Tween.Owner.Require<Widget>();
        text.Tween.PlayTween(TextTweenType.DJTalkText);
        Step(100);
        Assert.Equal((1, 0), (body.Alpha, body.Position.Y));

        text.Owner.Hide();
        Assert.Equal((0, 70), (body.Alpha, body.Position.Y));
        text.Tween.PlayTween(TextTweenType.DrinkText);
        Assert.Equal((1, 0, Vector3.Zero), (body.Alpha, body.Position.Y, body.Owner.LocalScale));
    }

    [Fact]
    public void A_line_dancer_turns_on_every_third_loop_except_in_the_gallery()
    {
        var turner = world.Scenes.Root.AddChild("Dancer").Turned(0, 350, 0)
            .Add(new TestAnimationRotate { rotSpeed = 20, AnimationLoopCount = 2 });
        // The first two calls keep 350, the third adds 20 and wraps to 10, and the sixth gives 30.
        // The ninth would turn again but falls in the gallery.
        var yaws = Enumerable.Range(0, 9).Select(loop =>
        {
            turner.isGallery = loop >= 6;
            turner.RotChange();
            return turner.Owner.LocalAngles.Y;
        });
        Assert.Equal([350, 350, 10, 10, 10, 30, 30, 30, 30], yaws);
    }

    [Fact]
    public void Random_points_lie_on_the_walkable_floor_and_a_mesh_without_area_has_none()
    {
        using var floor = new NavMeshRandom();
        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(ClubStage.Walkable.IsWalkable(floor.GetPoint())));

        // Three default vertices share one point, so the triangle has no area to pick from.
        using var flat = new NavMeshRandom(new Mesh("flat", new Vertex[3], [0, 1, 2]));
        Assert.Throws<ArgumentException>(() => flat.GetPoint());
    }

    private void Step(int count)
    {
        for (var step = 0; step < count; step++)
            world.Step();
    }
}
