using Zindora.Engine.Pictures;

namespace Zindora.Ui.Effects;

/// <summary>A slanted band of light with a thin one behind it. Its parent should clip it.</summary>
public sealed class Streak : Widget
{
    private const float Slant = -18;

    protected override void Build() => this.Turned(Slant).Tint(Color.White.WithAlpha(0.45f));

    protected override void Draw(Painter painter)
    {
        painter.Picture(Shapes.Solid, Area.Inset(new Insets(Size.X * 0.35f, 0, 0, 0)), Color);
        painter.Picture(Shapes.Solid, Area.Inset(new Insets(0, 0, Size.X * 0.82f, 0)), Color);
    }
}
