using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ladder;

/// <summary>
/// The day's cartoon under seven covers side by side, numbered from the left in the order in which they come off.
/// The right-most one, over the joke, comes off last.
/// </summary>
internal sealed class CoveredCartoon : Widget
{
    private const int Cartoons = 3;
    private const float FallSeconds = 2;
    private const float FadeSeconds = 1;
    private const float MedallionSide = 58;

    private static readonly Vector2 PictureSize = new(520, 340);
    private static readonly float CoverWidth = PictureSize.X / LadderStep.Count;
    private static readonly Vector3 FallenAngles = new(0, 0, 45);
    private static readonly Tone[] Tones = [Tone.Pink, Tone.Cyan, Tone.Gold];

    private readonly List<(Widget Blinder, Slab Slab, Label Number, SparkleBurst Particles)> covers = [];
    private Image cartoonImage = null!;
    private int cartoonIdx;

    /// <summary>The covers in the order in which they come off.</summary>
    private int[] Order => cartoonIdx == 0 ? [1, 2, 3, 6, 5, 4, 0] : [0, 1, 2, 3, 6, 5, 4];

    /// <summary>Shows today's cartoon with that many covers off already.</summary>
    public void SetBlind(int views)
    {
        cartoonIdx = WallClock.Now.Day % Cartoons;
        cartoonImage.Picture = Pictures.Get($"cartoons/cartoon_{cartoonIdx}");
        foreach (var (view, piece) in Order.Index())
        {
            var (blinder, slab, number, particles) = covers[piece];
            blinder.Owner.KillTweens();
            blinder.Turned(0).Faded(1).Left(view * CoverWidth - 0.5f).IsShown = view >= views;
            particles.Left(view * CoverWidth - 0.5f);
            slab.Tone = Tones[view % Tones.Length];
            number.Style = slab.Tone.Lettering with { Size = 40, Outline = 4 };
            number.Text = $"{view + 1}";
        }
    }

    /// <summary>Takes off the cover of a view, counted from 1.</summary>
    public void BlindOff(int view)
    {
        var (blinder, _, _, particles) = covers[Order[view - 1]];
        blinder.Owner.SiblingIndex = int.MaxValue;
        blinder.Owner.TweenLocalAngles(FallenAngles, FallSeconds).Eased(Ease.InSine);
        blinder.TweenAlpha(0, FadeSeconds).Eased(Ease.InSine).Delayed(FallSeconds - FadeSeconds).OnComplete(blinder.Hide);
        particles.Play();
        SoundManager.Instance?.Play(SoundId.CoverOff);
    }

    protected override void Build()
    {
        Size = PictureSize;
        this.Plate(Theme.Ink, radius: 18).Fill(-6);
        cartoonImage = this.Image().Named("Cartoon").Fill();
        var blinders = this.Box("Covers");
        for (var piece = 0; piece < LadderStep.Count; piece++)
        {
            // The dark backing closes the gaps at the slab's round corners. Where each stands is the day's.
            var blinder = Place(blinders.Plate(Theme.Ink, radius: 2).Named($"Cover{piece}"));
            var slab = blinder.Add("Slab", new Slab { Radius = 14 }).Fill(3);
            slab.Icon(Icons.Star, 40).Top(30);
            slab.Icon(Icons.Sparkle, 30).Bottom(40).Faded(0.6f);
            slab.Plate(Theme.Ink.WithAlpha(0.3f), (int)(MedallionSide / 2)).Named("Medallion").Size(MedallionSide).CentreY(4);
            var number = slab.Label("").CentreY(4);
            covers.Add((blinder, slab, number, Place(this.Add("Sparkles", new SparkleBurst(count: 16, reach: 90, seconds: 1)))));
        }
    }

    private static T Place<T>(T widget)
        where T : Widget => widget.Size(CoverWidth + 1, PictureSize.Y + 1).Top(-0.5f);
}
