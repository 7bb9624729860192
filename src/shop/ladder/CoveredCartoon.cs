using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ladder;

/// <summary>The day's cartoon under seven covers, four above and three below. The one over the joke comes off last.</summary>
internal sealed class CoveredCartoon : Widget
{
    private const int Cartoons = 3;
    private const int UpperCovers = 4;
    private const float FallSeconds = 2;
    private const float FadeSeconds = 1;

    private static readonly Vector2 PictureSize = new(520, 340);
    private static readonly Vector3 FallenAngles = new(0, 0, 45);
    private static readonly Tone[] Tones = [Tone.Pink, Tone.Quiet, Tone.Cyan, Tone.Gold];

    private readonly List<(Widget Blinder, Label Number, SparkleBurst Particles)> covers = [];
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
            var (blinder, number, _) = covers[piece];
            blinder.Owner.KillTweens();
            blinder.Turned(0).Faded(1).IsShown = view >= views;
            number.Text = $"{view + 1}";
        }
    }

    /// <summary>Takes off the cover of a view, counted from 1.</summary>
    public void BlindOff(int view)
    {
        var (blinder, _, particles) = covers[Order[view - 1]];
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
            var isUpper = piece < UpperCovers;
            var width = PictureSize.X / (isUpper ? UpperCovers : LadderStep.Count - UpperCovers);
            var (left, top) = isUpper ? (piece * width, 0) : ((piece - UpperCovers) * width, PictureSize.Y / 2);
            var tone = Tones[(piece + (isUpper ? 0 : 2)) % Tones.Length];

            // The dark backing closes the gaps at the slab's round corners.
            var blinder = Place(blinders.Plate(Theme.Ink, radius: 2).Named($"Cover{piece}"));
            var slab = blinder.Add("Slab", new Slab { Tone = tone, Radius = 14 }).Fill(3);
            slab.Icon(Icons.Record, 112).CentreY(4).Faded(0.3f);
            var number = slab.Label("", tone.Lettering with { Size = 56, Outline = 4 }).CentreY(4);
            covers.Add((blinder, number, Place(this.Add("Sparkles", new SparkleBurst(count: 16, reach: 90, seconds: 1)))));

            T Place<T>(T widget)
                where T : Widget => widget.Size(width + 1, PictureSize.Y / 2 + 1).Left(left - 0.5f).Top(top - 0.5f);
        }
    }
}
