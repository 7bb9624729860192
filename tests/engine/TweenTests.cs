/*
 * Checks tweens and the sequences that chain them, by stepping a world at thirty steps a second
 * and looking at the object's scale, its position and the diary. Callbacks write to the diary, so
 * it shows which came, how often and in what order.
 */
namespace Zindora.Tests.Engine;

public sealed class TweenTests : WorldTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = Root.AddChild("thing");

    [Fact]
    public void A_sequence_plays_its_members_in_turn_each_from_where_the_last_left_off_even_when_hidden()
    {
        thing.Hide().Sequence()
            .Then(thing.TweenScale(3, 1).Eased(Ease.Linear))
            .With(thing.TweenLocalPosition(Vector3.UnitX, 0.5f))
            .Call(() => Diary.Add("grown"))
            .Pause(1)
            .Then(thing.TweenScale(5, 1).Eased(Ease.Linear))
            .OnComplete(() => Diary.Add("done"));

        Step(15);
        Assert.Equal((2, 1), (MathF.Round(thing.LocalScale.X, 3), thing.LocalPosition.X));
        Step(60);
        // After 75 steps, 2.5 seconds, growing and pausing have taken two, and the last tween is
        // halfway from 3 to 5. Had it taken its start when it was made, at scale 1, this would be
        // 3.
        Assert.Equal(4, thing.LocalScale.X, 1e-3);
        Happened("grown");
        Step(15);
        Happened("done");
    }

    [Fact]
    public void Completing_calls_all_that_is_due_once_while_killing_or_destroying_calls_nobody()
    {
        Tween Make(SceneObject target, string name) => target.Sequence().Then(target.TweenScale(2, 0.3f)).Call(() => Diary.Add(name));
        var doomed = Root.AddChild("doomed");
        Make(doomed, "destroyed");
        Make(thing, "killed").Kill();
        var completed = Make(thing, "completed");

        completed.Complete();
        completed.Complete();
        doomed.Destroy();
        // One second is well beyond the 0.3 a sequence takes, so a killed or destroyed one that
        // still ran would show in the diary.
        Step(30);

        Happened("completed");
        Assert.Equal(new Vector3(2), thing.LocalScale);
    }

    [Fact]
    public void A_repeated_sequence_calls_back_each_round()
    {
        thing.Sequence().Pause(0.5f).Call(() => Diary.Add("round")).Repeated(3);
        // Three rounds take 45 steps; the other 45 would reveal a fourth.
        Step(90);
        Happened("round round round");
    }

    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02));
    }
}
