using Zindora.Engine.Pictures;

namespace Zindora.Ui.Kit;

/// <summary>A raised, rounded surface with a soft shadow. It stops the pointer.</summary>
public class Panel : Widget
{
    public Panel() => (Color, BlocksPointer) = (Theme.Panel, true);

    public int Radius { get; set; } = Theme.PanelRadius;

    protected override void Draw(Painter painter)
    {
        painter.Shadow(Area.Moved(0, -10), Radius, 30, Theme.Shadow);
        painter.Rounded(Area.Inset(-3), Radius + 3, Theme.Ink);
        painter.Rounded(Area, Radius, Theme.Rim.Lighter(0.12f), Theme.Rim.Darker(0.25f));
        painter.Rounded(Area.Inset(3), Radius - 3, Color.Lerp(Color, Theme.Violet, 0.14f), Color);
    }
}

/// <summary>The ground of a list row or a tile, lying on a panel.</summary>
public class Card : Widget
{
    public Card() => Color = Theme.Row;

    public int Radius { get; set; } = Theme.CardRadius;

    /// <summary>The colour of a frame that marks it out; none by default.</summary>
    public Color? Highlight { get; set; }

    protected override void Draw(Painter painter)
    {
        painter.Rounded(Area, Radius, Color.Darker(0.42f));
        var face = Area.Inset(new Insets(0, 0, 0, 4));
        painter.Rounded(face, Radius, Color.Lerp(Color, Theme.QuietText, 0.22f), Color);
        painter.Rounded(face.Inset(new Insets(0, 2, 0, 0)), Radius, Color.Lerp(Color, Theme.Violet, 0.14f), Color);
        if (Highlight is { } highlight)
            painter.Frame(Area, Radius, 3, highlight);
    }
}

/// <summary>A hollow in a panel or card, to hold a list, a text or a figure.</summary>
public class Well : Widget
{
    public Well() => Color = Theme.Well;

    public int Radius { get; set; } = 16;

    internal static void Draw(Painter painter, Area area, int radius, Color color)
    {
        painter.Rounded(area.Moved(0, -2), radius, Color.White.WithAlpha(0.09f));
        painter.Rounded(area, radius, color.Darker(0.25f), color);
    }

    protected override void Draw(Painter painter) => Draw(painter, Area, Radius, Color);
}

/// <summary>A little spotlit backdrop for a picture, whose dark outline would be lost on a panel.</summary>
public class Tile : Widget
{
    public Tile() => Color = Theme.Violet;

    public int Radius { get; set; } = 18;

    protected override void Draw(Painter painter)
    {
        painter.Rounded(Area.Inset(-2), Radius + 2, Theme.Ink);
        painter.Rounded(Area, Radius, Color.Lerp(Color, Theme.Row, 0.15f), Color.Lerp(Color, Theme.Row, 0.6f));
        painter.Picture(Shapes.Glow, Area, Color.Lighter(0.6f).WithAlpha(0.6f));
        painter.Frame(Area, Radius, 2, Color.White.WithAlpha(0.16f));
    }
}
