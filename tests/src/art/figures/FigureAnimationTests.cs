/*
 * Puts figures from Cast into a World, steps it by hand and checks which state each animator
 * reaches and which clip events it raises on the way. Show builds a figure by name, attaches the
 * shared listener and shows it under the root, a test then fires triggers or sets flags, and Wait
 * runs the steps in which the animation plays. The test framework makes a new instance for each
 * test case, so the world and the list of heard events start out empty.
 */
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using static Zindora.Art.Figures.FigureAnimation;

namespace Zindora.Tests.Art.Figures;

public sealed class FigureAnimationTests : IDisposable
{
    private readonly World world = new();
    private readonly Listener heard = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("p01_char_nor_01", Appear, AppaerEnd, 2.8)]
    [InlineData("p01_char_nor_18", Appear, AppaerEnd, 2.8)]
    [InlineData("p01_char_dj_01", Appear, AppaerEnd, 1.3)]
    [InlineData("p00_char_mgr_01", StartApper, ApperEnd, 2.8)]
    public void Appearing_ends_once_in_its_event_and_then_the_figure_dances(string name, string trigger, string end, double seconds)
    {
        var animator = Show(name).Animator;
        animator.Trigger(trigger);
        // Silence a tenth of a second before the end and exactly one event within the next second
        // pin the length: for 2.8, nothing by 2.7 and one end event by 3.7.
        Wait(seconds - 0.1);
        Assert.Empty(heard.Events);
        Wait(1);
        Assert.Equal([end], heard.Events);
        Assert.Equal(Dancing, animator.State);
    }

    [Fact]
    public void A_drink_leaves_the_group_dance_running_and_holds_the_glass_upright()
    {
        var figure = Show("p02_char_nor_18");
        figure.Animator.Trigger(TotalDance);
        figure.Animator.Trigger(Drink);
        var glass = figure.Wrist.AddChild(Drinks.InHand(Drinks.Glass()));
        Wait(0.3);
        // The height of a unit up vector is the cosine of its tilt, so 0.8 allows about 37
        // degrees.
        Assert.InRange(glass.Up.Y, 0.8, 1);
        Wait(2);
        Assert.Equal([DrinkStart, DrinkEnd], heard.Events);
        Assert.Equal(GroupDancing, figure.Animator.State);
    }

    [Fact]
    public void Taps_do_not_cut_the_djs_drink_short_and_a_dj_who_is_not_replaced_comes_back()
    {
        var dj = Show("p03_char_dj_02").Animator;
        dj.Trigger(Drink);
        // Thirty taps, 0.1 seconds apart, cover three seconds, so scratches are asked for all
        // through the drink. Both drink events must still come, and only then may the state be the
        // scratch.
        for (var tap = 0; tap < 30; tap++)
        {
            dj.Trigger(Scratch);
            Wait(0.1);
        }
        Assert.Equal([DrinkStart, DrinkEnd], heard.Events);
        Assert.Equal("scratch", dj.State);

        dj.Trigger(DJDeath);
        Wait(6);
        Assert.Equal(UpgradeStart, dj.State);
        Wait(2);
        Assert.Equal(AppaerEnd, heard.Events[^1]);
    }

    [Fact]
    public void The_waiter_keeps_seven_glasses_level_while_he_walks()
    {
        var waiter = Show("p01_char_wai_01");
        waiter.Animator.SetBool(IsWalking, true);
        Wait(0.4);
        Assert.Equal(Walking, waiter.Animator.State);
        Assert.Equal(7, waiter.TrayHolders.Count(holder => holder.Up.Y > 0.95f && holder.Position.Y > 1));
        waiter.Animator.SetBool(IsWalking, false);
        Wait(0.1);
        Assert.Equal(WaiterIdle, waiter.Animator.State);
    }

    [Fact]
    public void A_dancer_who_was_sped_up_finds_the_floors_beat_again()
    {
        // The second dancer is not made with Show, which would add the one listener component to a
        // second owner.
        var (steady, hurried) = (Show("p01_char_nor_01"), Cast.Create("p01_char_nor_02").Require<Figure>());
        world.Scenes.Root.AddChild(hurried.Owner).Show();
        hurried.Animator.Speed = 1.5f;
        Wait(1.5);
        // Half a speed extra for 1.5 seconds is 0.75 seconds of dance, so a lead of 1.5 beats
        // means two beats a second.
        Assert.Equal(1.5, hurried.Beats - steady.Beats, 0.1);
        hurried.Animator.Speed = 1;
        Wait(3.2);
        Assert.Equal(steady.Beats, hurried.Beats, 0.02);
    }

    [Fact]
    public void Destroying_the_hat_takes_it_off_and_leaves_the_head()
    {
        var figure = Show("p01_char_nor_02");
        figure.Owner.Require("hat_geo").Destroy();
        Wait(1);
        var joints = figure.Owner.Require<MeshRenderer>().Joints;
        // A determinant of zero flattens whatever follows the hat's joint to no volume, while
        // about 1 leaves the head at its full size.
        Assert.Equal(0, joints[(int)Bone.Hat].InverseRest.GetDeterminant());
        Assert.Equal(1, joints[(int)Bone.Head].InverseRest.GetDeterminant(), 0.01);
    }

    private Figure Show(string name)
    {
        var made = Cast.Create(name);
        made.Add(heard);
        return world.Scenes.Root.AddChild(made).Show().Require<Figure>();
    }

    private void Wait(double seconds)
    {
        // Rounding keeps a product such as 162.0000001 from costing one step more than 162.
        for (var step = 0; step < Math.Round(seconds * World.StepsPerSecond); step++)
            world.Step();
    }

    private sealed class Listener : Component, IClipListener
    {
        public List<string> Events { get; } = [];

        public void OnClipEvent(string name)
        {
            if (name != RotChange)
                Events.Add(name);
        }
    }
}
