/*
 * Makes booths that move by scaling a child object, the body, which holds the model. Create adds
 * that child and an Animator that runs Moves, where a trigger starts a clip and most clips fall
 * back to the dance. The clips look the body up by name through the animator, so one table can
 * serve many booths.
 */
using Zindora.Art.Shapes;

namespace Zindora.Art.Rooms;

/// <summary>The DJ booths. One faces +z like a figure, and its animator answers the same triggers as the DJ's.</summary>
public static class Booths
{
    /// <summary>
    /// Names runs in groups of this length: size 3 of chapter 2 is at (2 - 1) * 3 + 2 = 5.
    /// </summary>
    public const int SizesPerChapter = 3;

    /// <summary>Raised when the appear clip is over.</summary>
    public const string AppearEnd = "AppaerEnd";

    private const string Body = "body";
    private const float ScratchDegrees = 150;

    private static readonly StateMachine Moves = new StateMachine()
        .State("dance", Posed(1, (_, body) => Squash(body, NodeMotion.Thump() * 0.02f)) with { Loops = true })
        .State("appear_01", Posed(0.9f, PopUp).EndingIn(AppearEnd))
        .State("scratch", Posed(0.3f, Scratch))
        .State("cheer", Posed(0.7f, (t, body) => Squash(body, MathF.Sin(t * MathF.Tau * 2) * (1 - t) * 0.12f)))
        .State("drink", Posed(2, (t, body) => Squash(body, MathF.Sin(t * MathF.Tau * 8) * t * 0.04f)))
        .State("upgrade_Start", Posed(0.8f, (t, body) => Squash(body, t * 0.15f + MathF.Sin(t * MathF.Tau * 6) * 0.03f)))
        .State("leave", Posed(0.4f, (t, body) => body.Scaled(1 - Ease.InBack.At(t))))
        .On("Appear", "appear_01").On("Dance", "dance").On("DJDeath", "upgrade_Start")
        .On("Scratch", "scratch").On("DJCheer", "cheer").On("Drink", "drink")
        .Then("appear_01", "dance").Then("scratch", "dance").Then("cheer", "dance").Then("drink", "dance").Then("upgrade_Start", "leave");

    /// <summary>By booth number: three for each chapter, then the own club's.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        .. from set in Enumerable.Range(1, Stage.Chapters).Select(chapter => $"p{chapter:00}").Append("mc")
           from size in Enumerable.Range(1, SizesPerChapter)
           select $"{set}_booth_{size:00}",
    ];

    /// <summary>A new booth named after its model, not yet alive.</summary>
    public static SceneObject Create(string name)
    {
        var booth = new SceneObject(name);
        // The turn is on the body, which leaves the booth's own rotation free for whoever places
        // it.
        booth.AddChild(Body).Turned(0, Stage.FacingViewer, 0).WithModel(ModelLibrary.Shipped.Get(name)).Inked();
        booth.Add(new Animator(Moves));
        return booth;
    }

    /// <summary>
    /// Poses get the share of the clip that has passed: 0.35 s into the 0.7 s cheer, t is 0.5.
    /// </summary>
    private static Clip Posed(float seconds, Action<float, SceneObject> pose) =>
        new(seconds, (animator, time, _) => pose(time / seconds, animator.Owner.Require(Body)));

    private static void PopUp(float t, SceneObject body) =>
        body.LocalScale = new Vector3(Ease.OutBack.At(t * 2)) with { Y = Ease.OutElastic.At(t) };

    /// <summary>
    /// An amount of 0.1 gives 1.05, 0.9, 1.05, which nearly keeps the volume; a negative one
    /// stretches the body upwards.
    /// </summary>
    private static void Squash(SceneObject body, float amount) => body.LocalScale = new(1 + amount / 2, 1 - amount, 1 + amount / 2);

    private static void Scratch(float t, SceneObject body)
    {
        Squash(body, MathF.Sin(t * MathF.PI) * 0.05f);
        // The platter swings to -150 degrees at a quarter of the clip and to 150 at three
        // quarters, and ends at 0, so the dance takes over without a jump.
        body.Require("platter_l").Require<NodeMotion>().Nudge = Vector3.UnitY * (-ScratchDegrees * MathF.Sin(t * MathF.Tau));
    }
}
