using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Tutorial;

/// <summary>A hand that keeps tapping at a widget, wherever that is, inside a ring that pulses with each tap.</summary>
internal sealed class PointingHand : Widget
{
    private const float HandSize = 104;
    private const float TapsPerSecond = 1.3f;
    private const float Swing = 26;

    /// <summary>The fingertip within the picture, from its bottom left.</summary>
    private static readonly Vector2 Fingertip = new(0.43f, 0.9f);

    private Image glove = null!;
    private Area outline;

    public Widget? Target { get; set; }

    public bool IsRound { get; init; }

    private static float Phase => (float)(GameTime.Now * TapsPerSecond % 1);

    protected override void Build() => glove = this.Icon(Icons.Hand, HandSize).Named("Glove").Hidden();

    protected override void OnLateUpdate()
    {
        glove.IsShown = Target is { Owner.IsVisible: true };
        if (Target is null || !glove.IsShown)
            return;
        var rect = Target.ViewRect;
        outline = new Area(ViewToLocal(new Vector2(rect.Left, rect.Bottom)), new Vector2(rect.Width, rect.Height));

        // It comes from below, unless the view ends there; and it stops short of the words on a control.
        var isFromAbove = rect.Bottom > View.Height - HandSize;
        var reach = (IsRound ? 0 : outline.Size.Y * 0.3f) + Swing * MathF.Sin(Phase * MathF.PI);
        var fromTip = (new Vector2(0.5f) - Fingertip) * HandSize - new Vector2(0, reach);
        glove.Turned(isFromAbove ? 180 : 0).Position = outline.Centre + (isFromAbove ? -fromTip : fromTip);
    }

    protected override void Draw(Painter painter)
    {
        if (!glove.IsShown)
            return;
        var radius = IsRound ? (int)outline.Size.Y / 2 : Theme.ButtonRadius;
        var ripple = 6 + 2 * (int)(Phase * 10);
        painter.Frame(outline.Inset(-6), radius + 6, 5, Theme.Gold);
        painter.Frame(outline.Inset(-ripple), radius + ripple, 4, Color.White.WithAlpha(0.9f * (1 - Phase)));
    }
}
