using Zindora.Engine.Pictures;

namespace Zindora.Ui.Effects;

/// <summary>A glowing edge round the view that runs through the rainbow while fever lasts.</summary>
public sealed class FeverBorder : Widget
{
    private const float SecondsPerColor = 0.25f;
    private const int GlowRings = 6;
    private const int RingWidth = 5;

    private static readonly Color[] Colors = Array.ConvertAll(
        [0xFF0000, 0xFF5E00, 0xFFBB00, 0xFFE400, 0xABF200, 0x1DDB16, 0x00D8FF, 0x0054FF, 0x0100FF, 0x5F00FF, 0xFF00DD, 0xFF007F],
        Color.Hex);

    protected override void OnEnable() => Run(Cycle());

    protected override void Draw(Painter painter)
    {
        // Each ring is wider than the last and as faint, so together they are solid at the edge and fade inwards.
        for (var ring = 1; ring <= GlowRings; ring++)
            painter.Picture(
                Shapes.Frame(48, 10 + ring * RingWidth), Area.Inset(-12), Color.Lighter(0.2f).WithAlpha(ring == 1 ? 1 : 0.5f / ring));
    }

    private IEnumerator<Wait> Cycle()
    {
        for (var i = 0; ; i = (i + 1) % Colors.Length)
        {
            this.TweenColor(Colors[i], SecondsPerColor);
            yield return Wait.Seconds(SecondsPerColor);
        }
    }
}
