/*
 * Draws the tap bubble and times its life: it springs open, floats until told to burst, swells,
 * throws sparks and hides. Build makes the face, the spark emitter and an animator over one static
 * state machine. The clips of that machine pose the face and send back named events, which
 * OnClipEvent turns into sparks or hiding. Showing the bubble again makes it clickable once more.
 */
using Zindora.Art.Effects;
using Zindora.Engine.Pictures;
using Zindora.Scene.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Scene.Bubbles;

/// <summary>A round button with an icon that springs up over somebody's head, bobs there, and bursts when it has been collected.</summary>
public sealed class Bubble : Button, IClipListener
{
    /// <summary>The clip event of the moment it bursts.</summary>
    public const string TouchEffect = "TouchEffect";

    private const float Diameter = 72;
    private const float Reach = 96;
    private const float BurstSeconds = 0.7f;
    private const float SwellSeconds = 0.12f;
    private const string Close = "Close";
    private const string AnimationClose = "AnimationClose";

    private static readonly ParticleStyle Sparks =
        EffectStyles.StarBurst with { Burst = 12, Size = (16, 32), Speed = (180, 340), Flat = true };

    /// <summary>
    /// Close names no state to come from, so a burst can cut the opening short as well as the
    /// floating. In the close clip the disc grows from 1 to about 1.34 within 0.12 seconds (t =
    /// 0.12 / 0.7 = 0.17), then drops to 0. The remaining 0.58 seconds let the sparks fly before
    /// AnimationClose hides their owner.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine()
        .State("open", Posed(0.6f, t => (Ease.OutElastic.At(t), 0)))
        .State("float", Posed(1.4f, t => (1, MathF.Sin(t * MathF.Tau) * 5)) with { Loops = true })
        .State("close", Posed(BurstSeconds, t => (t * BurstSeconds < SwellSeconds ? 1 + t * 2 : 0, 0))
            .WithEvent(SwellSeconds, TouchEffect).EndingIn(AnimationClose))
        .On(Close, "close").Then("open", "float");

    private Widget body = null!;
    private Animator animator = null!;
    private ParticleEmitter sparks = null!;

    public Picture? Icon { get; set; }

    /// <summary>The colour of its rim and of its sparks.</summary>
    public Color Ring { get; set; } = Theme.Pink;
    public Color Filling { get; set; } = Theme.Text;

    /// <summary>Skips the springing up, and bobs on from some share of a round.</summary>
    public void FloatFrom(float progress) => animator.Play("float", progress);

    /// <summary>Makes it invisible and lets the pointer through, or undoes that.</summary>
    public void SetVeiled(bool isVeiled) => (Alpha, IgnoresPointer) = (isVeiled ? 0 : 1, isVeiled);

    /// <summary>Takes no more clicks, and hides once it has burst.</summary>
    public void Burst()
    {
        // Cut off at once and not at the end of the clip, because the bubble stays shown for the
        // 0.7 seconds of its burst.
        Interactable = BlocksPointer = false;
        animator.Trigger(Close);
    }

    public void OnClipEvent(string name)
    {
        if (name == AnimationClose)
        {
            Hide();
            return;
        }
        // Coloured at the moment of the burst, since Ring can change after Build, from one showing
        // to the next.
        sparks.Style = Sparks with { Colors = [Ring, Ring.Lighter(0.5f), Color.White] };
        sparks.Play();
    }

    protected override void Build()
    {
        Size = new Vector2(Reach);
        body = this.Add("Image", new Face(this)).Size(Diameter).Scaled(0);
        sparks = Owner.AddEffect("Sparks", Sparks);
        sparks.Order = 10;
        animator = Owner.Add(new Animator(Moves));
        Owner.Add(new ZoomCompensation());
    }

    protected override void OnEnable() => Interactable = BlocksPointer = true;

    private static Clip Posed(float seconds, Func<float, (float Scale, float Rise)> pose) => new(seconds, (animator, time, _) =>
    {
        var (scale, rise) = pose(time / seconds);
        // The clips are shared, so they capture no bubble and look up the one whose animator is
        // playing.
        var body = animator.Owner.Require<Bubble>().body;
        (body.Owner.LocalScale, body.Position) = (new Vector3(scale), new Vector2(0, rise));
    });

    private sealed class Face(Bubble bubble) : Widget
    {
        protected override void Draw(Painter painter)
        {
            var ring = bubble.IsHovered ? bubble.Ring.Lighter(0.35f) : bubble.Ring;
            var tail = Area.Around(new Vector2(0, Area.Min.Y - 7), new Vector2(16));
            painter.Picture(Shapes.Glow, Area.Inset(-26), ring.WithAlpha(0.7f));
            // Both ink shapes go down before both ring shapes; otherwise the outline of one would
            // cut across the other where tail and disc meet.
            painter.Picture(Shapes.Circle, tail.Inset(-3), Theme.Ink);
            painter.Picture(Shapes.Circle, Area.Inset(-4), Theme.Ink);
            painter.Picture(Shapes.Circle, tail, ring);
            painter.Picture(Shapes.Circle, Area, ring);
            painter.Picture(Shapes.Circle, Area.Inset(5), bubble.Filling);
            if (bubble.Icon is { } icon)
                painter.Picture(icon, Area.Inset(10), Color.White);
        }
    }
}
