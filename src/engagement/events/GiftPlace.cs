/*
 * Keeps one present's box, button, tap count and animation together. Fill puts a present out and
 * resets the count, Unwrap handles one tap, and Clear hides box and button. The class neither
 * listens to its own button nor pays anything out; its user does both and can read HoldsStars and
 * TouchCount.
 */
using Zindora.Art.Effects;
using Zindora.Art.Rooms;
using Zindora.Art.Shapes;
using Zindora.Scene.Overlays;

namespace Zindora.Engagement.Events;

/// <summary>A place on the floor where a present can appear, with that present's look and its button.</summary>
public sealed class GiftPlace
{
    public const int TapsToOpen = 3;

    private const string Touch = "Touch";
    private const string TouchCountName = "TouchCount";
    private const string Look = "Look";
    private const float ButtonRise = 22;

    /// <summary>Keeps the dancers beside it from hiding it.</summary>
    private static readonly Vector3 Foreground = Stage.TowardViewer * 2.5f;
    private static readonly string[] Ribbons = ["ribbonA_geo", "ribbonB_geo"];

    /// <summary>
    /// Each pose gets t from 0 to 1 over its clip. In "wait" the present swings twice, by up to 7,
    /// in the first 0.3 of the loop and then rests. The "open" rule for a touch stands before the
    /// plain one, so the third tap opens the box instead of only bouncing it.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine()
        .State("drop", Posed(0.7f, t => (4 * (1 - Ease.OutBounce.At(t)), 1, 0)))
        .State("wait", Posed(1.6f, t => (0, 1, t < 0.3f ? MathF.Sin(t / 0.3f * 2 * MathF.Tau) * 7 : 0)) with { Loops = true })
        .State("touch", Posed(0.4f, t => (0, 0.6f + 0.4f * Ease.OutElastic.At(t), 0)))
        .State("open", Posed(1.2f, t => (0, 1 - Ease.InBack.At(t), 0), opens: true))
        .On(Touch, "open", when: animator => animator.GetInteger(TouchCountName) >= TapsToOpen)
        .On(Touch, "touch")
        .Then("drop", "wait")
        .Then("touch", "wait");

    private readonly Animator animator;

    public GiftPlace(SceneObject box, Canvas canvas)
    {
        Box = box.Hide();
        box.AddChild(Look);
        box.Add(new BlobShadow(0.75f));
        animator = box.Add(new Animator(Moves));
        Button = canvas.HitArea($"{box.Name}Button").Size(76, 84).Hidden();
        Button.Owner.Add(new FieldFollowButton()).SetTarget(box, ButtonRise);
    }

    public SceneObject Box { get; }
    public Button Button { get; }
    public bool HoldsStars { get; private set; }
    public int TouchCount { get; private set; }

    public void Fill(bool holdsStars)
    {
        (HoldsStars, TouchCount) = (holdsStars, 0);
        Box.Require(Look).ShowModel(holdsStars ? "gift_box_stars" : "gift_box_beats");
        Box.Show();
        // The last tap switched the button off, so a refilled place has to switch it on again.
        Button.Interactable = true;
        Button.Show();
    }

    /// <summary>Takes a ribbon off, and when both are gone the lid.</summary>
    public void Unwrap()
    {
        // The count must reach the animator before the trigger, because the rule for "open" reads
        // it.
        animator.SetInteger(TouchCountName, ++TouchCount);
        animator.Trigger(Touch);
        if (TouchCount < TapsToOpen)
        {
            // Taps 1 and 2 take ribbons 0 and 1; tap 3 has no ribbon and goes on to the opening.
            Box.Require(Ribbons[TouchCount - 1]).Hide();
            return;
        }
        Button.Interactable = false;
        Box.Parent!.AddChild(ClubEffects.ExtraAppear().At(Box.LocalPosition + Vector3.UnitY));
    }

    public void Clear()
    {
        Box.Hide();
        Button.Hide();
    }

    private static Clip Posed(float seconds, Func<float, (float Rise, float Scale, float Roll)> pose, bool opens = false) =>
        new(seconds, (animator, time, _) =>
        {
            var (rise, scale, roll) = pose(time / seconds);
            // Only the look moves, so the box, which the button follows, stays in its place.
            var look = animator.Owner.Require(Look).At(rise * Vector3.UnitY + Foreground).Scaled(scale).Turned(0, 0, roll);
            // Over the 1.2 seconds of "open" the lid rises by 2.2 and turns by 300 a second, 360
            // in all.
            if (opens)
                look.Require("lid").At(0, 2.2f * Ease.OutCubic.At(time / seconds), 0).Turned(0, time * 300, time * 25);
        });
}
