namespace Zindora.Engine.Widgets;

/// <summary>
/// Sets its shown children one after another: a row from the left, or a column from the top. Across the stack each
/// keeps its own anchor and extent; along it, those that fill share what the others leave.
/// </summary>
public class Stack : Widget
{
    public Stack(Axis axis, float spacing = 0)
    {
        (Axis, Spacing, Height) = (axis, spacing, Extent.Fit);
        (Width, Packing) = axis == Axis.Horizontal ? (Extent.Fit, 0.5f) : (Extent.Fill, 0);
    }

    public Axis Axis { get; }
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end. Rows centre by default.</summary>
    public float Packing { get; set; }

    private bool IsRow => Axis == Axis.Horizontal;

    protected override float ContentWidth(float room)
    {
        if (!IsRow)
            return base.ContentWidth(room);
        var total = 0f;
        foreach (var child in Children)
            total += child.Floats ? 0 : child.NeededWidth(room) + Spacing;
        return Math.Clamp(total - Spacing, 0, Math.Max(room, Divide(new Vector2(room, 0)).Rigid));
    }

    protected override float ContentHeight(float width)
    {
        var (total, division) = (0f, IsRow ? Divide(new Vector2(width, 0)) : default);
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            total = IsRow
                ? Math.Max(total, child.NeededHeight(LengthOf(child, new Vector2(width, 0), division)))
                : total + child.NeededHeight(child.MeasureWidth(width)) + Spacing;
        }
        return IsRow ? total : Math.Max(0, total - Spacing);
    }

    protected override void Arrange()
    {
        var inside = Inside;
        var division = Divide(inside.Size);
        var along = division.Spare * Packing;
        foreach (var child in Children)
        {
            if (child.Floats)
            {
                child.PlaceIn(inside);
                continue;
            }
            var length = LengthOf(child, inside.Size, division);
            var slot = IsRow
                ? new Area(inside.Min with { X = inside.Min.X + along }, inside.Size with { X = length })
                : new Area(inside.Min with { Y = inside.Max.Y - along - length }, inside.Size with { Y = length });
            var size = IsRow
                ? new Vector2(length, child.MeasureHeight(length, inside.Size.Y))
                : new Vector2(child.MeasureWidth(inside.Size.X), length);
            child.Place(slot, size, flows: true);
            along += length + Spacing;
        }
    }

    private Division Divide(Vector2 room)
    {
        var (rigid, yielding, shares) = (-Spacing, 0f, 0f);
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            rigid += Spacing;
            if (ExtentOf(child).Share > 0)
                shares += ExtentOf(child).Share;
            else if (Yields(child))
                yielding += OwnLength(child, room);
            else
                rigid += OwnLength(child, room);
        }
        var left = room[(int)Axis] - rigid - yielding;
        var squeeze = left < 0 && yielding > 0 ? Math.Max(0, 1 + left / yielding) : 1;
        return new Division(Math.Max(0, rigid), squeeze, shares > 0 ? Math.Max(0, left) / shares : 0, shares > 0 ? 0 : Math.Max(0, left));
    }

    private float LengthOf(Widget child, Vector2 room, Division division) => ExtentOf(child).Share > 0
        ? ExtentOf(child).Share * division.PerShare
        : OwnLength(child, room) * (Yields(child) ? division.Squeeze : 1);

    private float OwnLength(Widget child, Vector2 room) =>
        IsRow ? child.MeasureWidth(room.X) : child.MeasureHeight(child.MeasureWidth(room.X), room.Y);

    private Extent ExtentOf(Widget child) => IsRow ? child.Width : child.Height;

    // When there is too little room it is the texts that give way, since they can wrap and shrink.
    private bool Yields(Widget child) => ExtentOf(child).FitsContent && child is Label or Stack;

    private readonly record struct Division(float Rigid, float Squeeze, float PerShare, float Spare);
}
