namespace Zindora.Engine.Widgets;

/// <summary>A rectangle in a widget's own space, where y points up: <paramref name="Min"/> is its bottom left.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y > Min.Y && point.Y <= Max.Y;

    public Area Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Vector2.Max(Size - by.Total, Vector2.Zero));

    public Area Inset(float by) => Inset(new Insets(by, by, by, by));

    public Area Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };
}

/// <summary>Room kept free inside each edge.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>The direction in which something runs or scrolls.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// How long a widget is along one axis: a share of its parent's length plus some units, or as long as its content.
/// In a stack, widgets with a share divide among themselves what the others leave.
/// </summary>
public readonly record struct Extent(float Share, float Units, bool FitsContent = false)
{
    public static readonly Extent Fill = new(1, 0);
    public static readonly Extent Fit = new(0, 0, FitsContent: true);

    public static implicit operator Extent(float units) => new(0, units);
}
