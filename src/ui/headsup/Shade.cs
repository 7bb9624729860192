using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Ui.HeadsUp;

/// <summary>Darkens an edge of the view, so that what lies on it reads over any club.</summary>
public sealed class Shade(bool fadesDownward) : Widget
{
    protected override void Draw(Painter painter)
    {
        var (dark, clear) = (Theme.Ground.WithAlpha(0.95f), Theme.Ground.WithAlpha(0));
        painter.Picture(Shapes.Solid, Area, fadesDownward ? dark : clear, fadesDownward ? clear : dark);
    }
}
