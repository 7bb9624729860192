/*
 * Checks how Animator runs a StateMachine: events, triggers, fades, hiding and layers. The clips
 * of Dancer do nothing but set a height, so the Y of the object tells which states pose it and how
 * strongly. A Witness on the same object writes the events into the Diary that Happened compares.
 * Thirty steps make one second.
 */
namespace Zindora.Tests.Engine;

public sealed class AnimatorTests : WorldTest
{
    private static readonly StateMachine Dancer = new StateMachine()
        .State("Dance", new Clip(1, Height(1)) { Loops = true }.WithEvent(0.5f, "Beat"))
        .State("Appear", new Clip(2, Height(0)).EndingIn("Appeared"))
        .State("Cheer", new Clip(1, Height(3)))
        .On("Appear", "Appear")
        .On("Cheer", "Cheer", from: "Dance", when: animator => animator.GetBool("Ready"), fade: 1)
        .Then("Appear", "Dance");

    private readonly Animator animator;

    public AnimatorTests()
    {
        var thing = Root.AddChild("a");
        thing.Add(new Witness(Diary));
        animator = thing.Add(new Animator(Dancer));
        // Lets the object start, then drops its opening entries so that the tests see just their
        // own.
        Step();
        Diary.Clear();
    }

    [Fact]
    public void Events_fire_once_a_round_at_any_speed_and_an_end_event_comes_before_the_way_out()
    {
        animator.Trigger("Appear");
        // The clip lasts 2 seconds, so step 60 ends it: the event is reported and the state has
        // moved on to "Dance".
        Step(59);
        Happened("");
        Step();
        Happened("a.Appeared");
        Assert.Equal("Dance", animator.State);

        // One step is now worth 90 / 30 = 3 seconds, three rounds of the 1-second clip with a
        // "Beat" in each.
        animator.Speed = 90;
        Step();
        Happened("a.Beat a.Beat a.Beat");
    }

    [Fact]
    public void A_trigger_stays_set_until_its_way_opens_and_the_pose_then_fades()
    {
        animator.Trigger("Cheer");
        Step(5);
        Assert.Equal("Dance", animator.State);

        animator.SetBool("Ready", true);
        Step(15);

        Assert.Equal(("Cheer", false), (animator.State, animator.IsTriggered("Cheer")));
        // Fifteen steps are half of the 1-second fade, halfway from the height 1 of "Dance" to the
        // 3 of "Cheer".
        Assert.Equal(2, animator.Owner.LocalPosition.Y, 1e-3);
    }

    [Fact]
    public void Hiding_returns_to_the_first_state_and_a_hidden_object_takes_no_trigger()
    {
        animator.Play("Cheer");
        animator.Owner.Hide();
        // "Appear" can be entered from any state, so a trigger kept while hidden would show after
        // the step.
        animator.Trigger("Appear");
        animator.Owner.Show();
        Step();
        Assert.Equal("Dance", animator.State);
    }

    [Fact]
    public void One_trigger_reaches_every_layer_and_a_layer_poses_by_its_weight()
    {
        var arm = new StateMachine().State("Rest").State("Raised", new Clip(1, Height(4))).On("Appear", "Raised");
        var layered = Root.AddChild("b").Add(new Animator(Dancer, arm));
        layered.Layers[1].Weight = 0.25f;

        layered.Trigger("Appear");
        Step();

        // The base layer sets height 0, then the arm goes a quarter of the way to 4, which is 1.
        Assert.Equal(("Appear", "Raised", 1), (layered.State, layered.Layers[1].State, layered.Owner.LocalPosition.Y));
    }

    private static Poser Height(float y) =>
        (animator, _, weight) => animator.Owner.At(0, float.Lerp(animator.Owner.LocalPosition.Y, y, weight), 0);
}
