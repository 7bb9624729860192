/*
 * Shows the texts of one tutorial step in a speech bubble. TutorialOverlay makes a hidden panel
 * for each lesson, shows the one whose step opens and calls Close when it ends. Build adds a gauge
 * only if the lesson has a progress function, which OnUpdate then asks on each update.
 */
using Zindora.Engine.Pictures;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Tutorial;

/// <summary>What the host says at one step: a heading, a few words and, where something is counted, a gauge.</summary>
internal sealed class SpeechPanel(int step, Func<(int Done, int Goal)>? progress) : Widget
{
    // Each step has two texts in a row.
    private const int FirstText = 5100;
    private const float CloseSeconds = 0.2f;
    private const int Radius = 28;

    private Gauge? gauge;
    private (int Done, int Goal) shown;

    /// <summary>
    /// The panel still counts as shown while it fades, and is hidden only after 0.2 s.
    /// </summary>
    public void Close() => this.TweenAlpha(0, CloseSeconds).OnComplete(Hide);

    protected override void Build()
    {
        this.FillWidth(184, Hud.Edge).FitHeight().Bottom(14).With(new PopOpen(from: 0.7f));
        var words = this.Column(4).FillWidth().Pad(24, 14, 20, 22);
        // Steps count from 0: step 4 has its heading at 5100 + 8 = 5108 and its words at 5109.
        words.Label(FirstText + step * 2, Theme.Heading with { Size = 30, Color = Tone.Pink.Lip }).Named("Heading").FillWidth().AlignLeft();
        words.Label(FirstText + step * 2 + 1, Theme.Body with { Color = Theme.Ink }).Named("Words").FillWidth().AlignLeft();
        if (progress is null)
            return;
        words.Gap(4);
        gauge = words.Gauge("Progress", Tone.Pink).FillWidth().Height(30);
    }

    protected override void OnUpdate()
    {
        // The last reading starts as (0, 0), so a first one of (0, 10) already fills in the gauge,
        // and an unchanged count builds no new text.
        if (gauge is null || progress?.Invoke() is not { } now || now == shown)
            return;
        shown = now;
        (gauge.Fill, gauge.Label.Text) = ((float)now.Done / now.Goal, $"({Math.Min(now.Done, now.Goal)}/{now.Goal})");
    }

    /// <summary>
    /// Both dark shapes, 4 larger all round, come before both light ones, so the light fill covers
    /// the outline where tail and bubble meet and the two look like one piece.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        var tail = Area.Around(new Vector2(Area.Min.X - 4, Area.Min.Y + 78), new Vector2(30));
        painter.Shadow(Area.Moved(0, -8), Radius, 24, Theme.Shadow);
        painter.Picture(Shapes.Circle, tail.Inset(-4), Theme.Ink);
        painter.Rounded(Area.Inset(-4), Radius + 4, Theme.Ink);
        painter.Picture(Shapes.Circle, tail, Theme.Text);
        painter.Rounded(Area, Radius, Theme.Text);
    }
}
