/*
 * Draws the slot machine's housing and offers a clipped window for the reel. Build makes the
 * window, the owner then puts its reel inside, and Glaze must come after that so the shading lies
 * on top. Draw paints the lever, the body, the frame and the bulbs from the current state.
 * PullLever merely animates one number, which the drawing turns into the lever's position.
 */
using Zindora.Art;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Absence;

/// <summary>The body of the slot machine: a window for the reel, chasing bulbs round it, and a lever.</summary>
public sealed class SlotCabinet : Widget
{
    private const int SignText = 4404;
    private const int BulbsPerSide = 7;
    private const float LeverLength = 130;

    /// <summary>
    /// The knob's height over the hinge as a share of LeverLength: 1 puts it 130 above, and -0.8
    /// puts it 104 below.
    /// </summary>
    private float leverReach = 1;

    /// <summary>Where the reel is seen.</summary>
    public Widget Window { get; private set; } = null!;

    /// <summary>Lays the glass over whatever has been put in the window.</summary>
    public void Glaze() => Window.Add("Glass", new Glass());

    public void PullLever() => Window.Owner.TweenValue(() => leverReach, reach => leverReach = reach, -0.8f, 0.4f).BackAndForth(2);

    protected override void Build()
    {
        this.Size(440, 470);
        this.Icon(Icons.DiscoBall, 130).Top(-128);
        var sign = this.Add("Sign", new Slab { Tone = Tone.Gold, Radius = 30 }).FillWidth(40).Height(84).Top(-22);
        sign.Label(SignText, Tone.Gold.Lettering with { Size = 38, Outline = 3 }).Fill().Pad(24, 0, 24, 8).OneLine();
        Window = this.Box("Window").Size(290, 300).CentreY(-12).Clipped();
        this.Icon(Icons.ArrowRight, 56).At(-152, -12);
        this.Icon(Icons.ArrowLeft, 56).At(152, -12);
    }

    protected override void Draw(Painter painter)
    {
        // The lever comes first so that the body covers the inner end of its mount. The frame is
        // then built from the outside in, each smaller shape leaving a rim of the one before: 3 of
        // ink, 9 of gold and 3 of ink.
        DrawLever(painter);
        Slab.Draw(painter, Area, Tone.Pink, 48, 16);
        var window = Area.Around(Window.Position, Window.Size);
        painter.Rounded(window.Inset(-15), 30, Theme.Ink);
        painter.Rounded(window.Inset(-12), 27, Tone.Gold.Light, Tone.Gold.Lip);
        painter.Rounded(window.Inset(-3), 16, Theme.Ink);
        painter.Rounded(window, 14, Theme.Text);

        // The light pattern moves on by one bulb every four world steps.
        var chase = (int)(World.Current.StepCount / 4);
        for (var bulb = 0; bulb < BulbsPerSide * 2; bulb++)
        {
            // Even bulbs go left and odd ones right, with places 0 to 6 from the bottom up. Bulb 9
            // is on the right at place 4, 50 above the window's centre.
            var (side, place) = (bulb % 2 * 2 - 1, bulb / 2);
            var at = Window.Position + new Vector2(side * 192, (place - BulbsPerSide / 2) * 50);
            // One place in three is lit: 0, 3 and 6 at first, then 2 and 5, so the light runs
            // downwards on both sides.
            var isLit = (place + chase) % 3 == 0;
            painter.Picture(Shapes.Circle, Area.Around(at, new Vector2(26)), Tone.Pink.Lip);
            painter.Picture(Shapes.Circle, Area.Around(at, new Vector2(20)), isLit ? Color.White : Theme.Gold);
            if (isLit)
                painter.Picture(Shapes.Glow, Area.Around(at, new Vector2(64)), Tone.Gold.Light.WithAlpha(0.7f));
        }
    }

    private void DrawLever(Painter painter)
    {
        var hinge = new Vector2(Area.Max.X + 34, -20);
        var knob = hinge + new Vector2(0, LeverLength * leverReach);
        Metal(Area.Around(hinge - new Vector2(22, 0), new Vector2(70, 56)), 14);
        // The arm is centred between hinge and knob and reaches 8 past each. The absolute value
        // keeps its length positive when the knob swings below the hinge: 146 at rest, 120 at the
        // lowest point.
        Metal(Area.Around((hinge + knob) / 2, new Vector2(16, Math.Abs(knob.Y - hinge.Y) + 16)), 8);
        painter.Picture(Shapes.Circle, Area.Around(knob, new Vector2(58)), Theme.Ink);
        painter.Picture(Shapes.Circle, Area.Around(knob, new Vector2(52)), Tone.Red.Light, Tone.Red.Lip);
        painter.Picture(Shapes.Circle, Area.Around(knob + new Vector2(-9, 11), new Vector2(12)), Color.White.WithAlpha(0.7f));

        void Metal(Area area, int radius)
        {
            // The outline is 3 larger all round, and its radius grows by 3 as well, so the rim
            // keeps its width round the corners.
            painter.Rounded(area.Inset(-3), radius + 3, Theme.Ink);
            painter.Rounded(area, radius, Theme.Text, Theme.QuietText);
        }
    }

    /// <summary>Shades the top and bottom of the window, so that the reel looks round.</summary>
    private sealed class Glass : Widget
    {
        protected override void Draw(Painter painter)
        {
            // Each band leaves out 66 percent of the height. At a height of 300 that makes two
            // bands of 102 with a clear strip of 96 between them.
            var (dark, clear, margin) = (Theme.Ink.WithAlpha(0.8f), Theme.Ink.WithAlpha(0), Size.Y * 0.66f);
            painter.Rounded(Area.Inset(new Insets(0, 0, 0, margin)), 14, dark, clear);
            painter.Rounded(Area.Inset(new Insets(0, margin, 0, 0)), 14, clear, dark);
        }
    }
}
