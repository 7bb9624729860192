/*
 * Builds hidden spots, each a light cone, sparks and confetti, and animates them through one
 * shared state machine. A trigger picks a state, whose clip sets the cone's width and brightness
 * and shows or hides the sparks. The clips find those children by name below the animator's owner,
 * so they keep nothing of any one spot.
 */
using Zindora.Art.Shapes;

namespace Zindora.Art.Effects;

/// <summary>The spots that newcomers arrive under. Their animators take the triggers "On", "Off" and "CelebOff".</summary>
public static class SpotLights
{
    private const string Cone = "Cone";
    private const string Sparks = "Sparks";
    private const float FadeSeconds = 0.9f;

    /// <summary>
    /// "on" reaches full brightness after a third of its 0.45 seconds, at 0.15, while the width is
    /// still easing. "off" narrows the cone to 0.4 as it fades; "celebOff" widens it to 2.2.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine()
        .State("dark", Lit(0, _ => (1, 0)))
        .State("on", Lit(0.45f, t => (Ease.OutBack.At(t), Math.Min(1, t * 3))))
        .State("off", Lit(FadeSeconds, t => (1 - 0.6f * t, 1 - t)))
        .State("celebOff", Lit(FadeSeconds, t => (1 + 1.2f * Ease.OutCubic.At(t), 1 - t)).WithEvent(0, nameof(Celebration)))
        .On("On", "on").On("Off", "off").On("CelebOff", "celebOff");

    public static SceneObject Normal() => Create("NormalSpot", "cream", 0);

    public static SceneObject Celebrity() => Create("SelebSpot", "gold", 8);

    public static SceneObject Premium() => Create("IAPCluberSpot", "cyan", 12);

    /// <summary>A hidden spot whose origin belongs on the floor.</summary>
    private static SceneObject Create(string name, string color, int stars)
    {
        var spot = new SceneObject(name).Hide();
        spot.AddChild(Cone).AddModel("spot_light", ("light", ModelLibrary.Shipped.Evaluate(color)), ("stars", stars)).SetBrightness(0);
        ClubEffects.Playing(spot.AddChild(Sparks).Hide(), EffectStyles.Gathering with { Rate = 14, Size = (0.2f, 0.45f) });
        spot.Add(new Celebration(spot.AddEffect("Confetti", EffectStyles.Confetti)));
        spot.Add(new Animator(Moves));
        return spot;
    }

    private static Clip Lit(float seconds, Func<float, (float Width, float Brightness)> shape) => new(seconds, (animator, time, _) =>
    {
        // A clip of no length, as in "dark", counts as finished, which avoids dividing by zero.
        var (width, brightness) = shape(seconds > 0 ? time / seconds : 1);
        var cone = animator.Owner.Require(Cone);
        cone.LocalScale = new(width, 1, width);
        cone.SetBrightness(brightness);
        // In both fades the sparks vanish halfway, at 0.45 seconds.
        animator.Owner.Require(Sparks).SetShown(brightness > 0.5f);
    });

    /// <summary>
    /// Ignores the event's name, as only "celebOff" carries an event.
    /// </summary>
    private sealed class Celebration(ParticleEmitter confetti) : Component, IClipListener
    {
        public void OnClipEvent(string name) => confetti.Play();
    }
}
