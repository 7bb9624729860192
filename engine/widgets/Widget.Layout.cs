namespace Zindora.Engine.Widgets;

// Where a widget lies. Its canvas works this out once a step, and again before drawing and hit tests.
public partial class Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly List<Widget> children = [];
    private Vector2 position;
    private Vector2 home;
    private Vector2 placedAt;
    private bool placed;
    private bool inFlow;
    private SceneObject? placedUnder;

    public Extent Width { get; set; } = Extent.Fill;
    public Extent Height { get; set; } = Extent.Fill;

    /// <summary>Which point it shares with its parent: (0, 0) puts it in the bottom left corner, (1, 1) in the top right.</summary>
    public Vector2 Anchor { get; set; } = Middle;

    /// <summary>The point of it, in the same terms, that its object stands on and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;
    public Insets Padding { get; set; }

    /// <summary>Whether it keeps its own anchor in a stack or grid, and is left out when its parent fits its content.</summary>
    public bool Floats { get; set; }

    /// <summary>
    /// The anchored position: how far it lies from where its anchor, stack or grid puts it, y up.
    /// Outside stacks and grids, moving its object changes this too.
    /// </summary>
    public Vector2 Position
    {
        get => WasMoved ? LocalPoint - home : position;
        set
        {
            position = value;
            WritePosition();
        }
    }

    /// <summary>Its size as last laid out. Setting it fixes both width and height.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => (Width, Height, Area) = (value.X, value.Y, new Area(-value * Pivot, value));
    }

    /// <summary>Its rectangle in its own space, as last laid out.</summary>
    public Area Area { get; private set; }

    /// <summary>The shown widgets right inside it, in drawing order, as last laid out.</summary>
    protected internal List<Widget> Children => children;

    protected Area Inside => Area.Inset(Padding);

    private Vector2 LocalPoint => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
    private bool WasMoved => !inFlow && LocalPoint != placedAt;

    /// <summary>Lays out its whole canvas now, for code that needs sizes before the step ends.</summary>
    public void UpdateLayout() => Canvas?.LayOutAll();

    /// <summary>How wide it wants to be, given the width of its parent's inside.</summary>
    public float MeasureWidth(float room)
    {
        if (!Width.FitsContent)
            return Math.Max(0, room * Width.Share + Width.Units);
        // Set against an edge, it has only the rest of the way to grow into.
        var margin = Anchor.X is 0 or 1 ? Math.Max(0, Position.X * (1 - 2 * Anchor.X)) : 0;
        return ContentWidth(Math.Max(0, room - margin - Padding.Total.X)) + Padding.Total.X;
    }

    /// <summary>How tall it wants to be at a width, given the height of its parent's inside.</summary>
    public float MeasureHeight(float width, float room) =>
        Height.FitsContent ? ContentHeight(width - Padding.Total.X) + Padding.Total.Y : Math.Max(0, room * Height.Share + Height.Units);

    /// <summary>The width its content asks for, without padding.</summary>
    protected virtual float ContentWidth(float room)
    {
        var widest = 0f;
        foreach (var child in children)
        {
            if (!child.Floats)
                widest = Math.Max(widest, child.NeededWidth(room) + child.Margin(Axis.Horizontal));
        }
        return widest;
    }

    /// <summary>The height its content asks for at a width, without padding.</summary>
    protected virtual float ContentHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in children)
        {
            if (!child.Floats)
                tallest = Math.Max(tallest, child.NeededHeight(child.MeasureWidth(width)) + child.Margin(Axis.Vertical));
        }
        return tallest;
    }

    /// <summary>Places the children, once its own size is known.</summary>
    protected virtual void Arrange()
    {
        foreach (var child in children)
            child.PlaceIn(Inside);
    }

    // A parent that fits its content has no length to share out, so a child with a share asks for its own content instead.
    internal float NeededWidth(float room) =>
        Width.Share > 0 ? ContentWidth(room + Width.Units - Padding.Total.X) + Padding.Total.X - Width.Units : MeasureWidth(room);

    internal float NeededHeight(float width) =>
        Height.Share > 0 ? ContentHeight(width - Padding.Total.X) + Padding.Total.Y - Height.Units : MeasureHeight(width, 0);

    /// <summary>Finds the shown widgets below it, looking through objects that have none.</summary>
    internal void Gather()
    {
        children.Clear();
        GatherFrom(Owner);
    }

    internal void PlaceIn(Area room)
    {
        var width = MeasureWidth(room.Size.X);
        Place(room, new Vector2(width, MeasureHeight(width, room.Size.Y)), flows: false);
    }

    internal void Place(Area room, Vector2 size, bool flows)
    {
        var newHome = room.Min + (room.Size - size) * Anchor + size * Pivot;
        inFlow = flows;
        if (WasMoved)
            position = LocalPoint - (placed && placedUnder == Owner.Parent ? home : newHome);
        (home, placed, placedUnder) = (newHome, true, Owner.Parent);
        WritePosition();
        Resize(size);
    }

    internal void Resize(Vector2 size)
    {
        Area = new Area(-size * Pivot, size);
        Arrange();
    }

    private float Margin(Axis axis) =>
        (axis == Axis.Horizontal ? Width : Height).Share == 0 && Anchor[(int)axis] is 0 or 1 ? Math.Abs(Position[(int)axis]) : 0;

    private void GatherFrom(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsShown)
                continue;
            var widget = child.Widget;
            if (widget is null)
            {
                GatherFrom(child);
            }
            else if (widget is not Widgets.Canvas)
            {
                children.Add(widget);
                widget.Gather();
            }
        }
    }

    private void WritePosition()
    {
        placedAt = home + position;
        if (LocalPoint != placedAt)
            Owner.LocalPosition = new Vector3(placedAt, Owner.LocalPosition.Z);
    }
}
