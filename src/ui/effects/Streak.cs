using Zindora.Engine.Pictures;

namespace Zindora.Ui.Effects;

/// <summary>A slanted band of light with a thin one behind it, fading towards both ends.</summary>
public sealed class Streak : Widget
{
    private const float Slant = -18;

    protected override void Build() => this.Turned(Slant).Tint(Color.White.WithAlpha(0.6f));

    protected override void Draw(Painter painter)
    {
        Band(painter, Size.X * 0.35f, 0);
        Band(painter, 0, Size.X * 0.82f);
    }

    private void Band(Painter painter, float left, float right)
    {
        painter.Picture(Shapes.Solid, Area.Inset(new Insets(left, 0, right, Size.Y / 2)), Color.WithAlpha(0), Color);
        painter.Picture(Shapes.Solid, Area.Inset(new Insets(left, Size.Y / 2, right, 0)), Color, Color.WithAlpha(0));
    }
}
