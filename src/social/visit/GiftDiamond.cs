/*
 * Draws the daily gift and moves it through four poses: whole, chipped, cracked and burst. Build
 * puts the picture together and attaches an Animator that runs Moves; VisitDiamond2 counts the
 * taps and fires the triggers, Restore for the whole gift and those in Knocks for the rest. A
 * trigger leads to a clip made by Posed, which sets the scale, roll, crack picture and hint.
 * OnUpdate bobs the diamond by its position, which the clips leave alone, so the two do not clash.
 */
using Zindora.Art;
using Zindora.Engine.Pictures;
using Zindora.Scene.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Social.Visit;

/// <summary>The look of the daily gift: a large diamond that cracks with two knocks and bursts with the third.</summary>
public sealed class GiftDiamond : Button
{
    public const string Restore = "re";
    private const int HintText = 5221;
    private const float Side = 128;
    private const float KnockSeconds = 0.6f;

    /// <summary>
    /// Static, so it keeps nothing of a single gift; the clips look theirs up through the animator.
    /// The burst swells from 1 to 1.5 in the first fifth of its 0.6 seconds, then a scale of 0
    /// makes the body vanish.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine()
        .State("whole", Posed(0, _ => (1, 0)))
        .State("chipped", Posed(1, Knocked))
        .State("cracked", Posed(2, Knocked))
        .State("burst", Posed(2, t => (t < 0.2f ? 1 + t * 2.5f : 0, 0)))
        .On(Restore, "whole").On("a", "chipped").On("b", "cracked").On("c", "burst");

    private Widget body = null!;
    private Image diamondImage = null!;
    private Image cracks = null!;
    private Label hint = null!;

    /// <summary>The triggers of the first, second and third tap.</summary>
    public static IReadOnlyList<string> Knocks { get; } = ["a", "b", "c"];

    public Animator diamondAnimator { get; private set; } = null!;
    public SparkleBurst diamondParticle { get; private set; } = null!;
    public Label getText { get; private set; } = null!;

    protected override void Build()
    {
        this.Size(Side + 24).With(new ZoomCompensation());
        body = this.Box("Body");
        body.Image(Shapes.Glow).Size(Side * 2.2f).Tint(Theme.Cyan.WithAlpha(0.55f));
        body.Sunburst(Side * 2.1f, Theme.Cyan);
        diamondImage = body.Icon(Icons.Diamond, Side);
        cracks = diamondImage.Icon(null, Side);
        hint = body.Label(HintText, Theme.Outlined).Named("Hint").OneLine().Bottom(-14);
        diamondParticle = this.Add("Sparkles", new SparkleBurst(count: 14, reach: 70));
        // Hangs on the gift itself and not on body, whose scale is 0 after the burst; inside body
        // the reward would vanish with the diamond.
        getText = this.Label("", Theme.Huge with { Color = Theme.Cyan }).Named("Reward").OneLine();
        getText.With(new ReactionTextTween(getText));
        diamondAnimator = Owner.Add(new Animator(Moves));
    }

    protected override void OnUpdate() => diamondImage.Position = new Vector2(0, 8 + 6 * (float)Math.Sin(GameTime.Now * Math.PI));

    /// <summary>
    /// The roll is 0 at both ends, by the sine at t = 0 and by (1 - t) at t = 1, so the diamond
    /// comes to rest upright.
    /// </summary>
    private static (float Scale, float Roll) Knocked(float t) => (0.7f + 0.3f * Ease.OutElastic.At(t), 22 * (1 - t) * MathF.Sin(t * 22));

    private static Clip Posed(int crackCount, Func<float, (float Scale, float Roll)> pose) => new(KnockSeconds, (animator, time, _) =>
    {
        var gift = animator.Owner.Require<GiftDiamond>();
        var (scale, roll) = pose(Math.Min(1, time / KnockSeconds));
        gift.body.Owner.Scaled(scale);
        gift.diamondImage.Owner.Turned(0, 0, roll);
        gift.cracks.Picture = crackCount == 0 ? null : Pictures.Get(crackCount == 1 ? "social/gift_chip" : "social/gift_crack");
        gift.hint.IsShown = crackCount == 0;
    });
}
