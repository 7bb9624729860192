using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Paint;

/// <summary>One cell of the paint board.</summary>
public sealed class DotCell
{
    public Color Color { get; set; }
}

/// <summary>The cells of the paint board, which tell of every one that the held pointer passes over.</summary>
public sealed class DotGrid(IReadOnlyList<DotCell> cells, Action<DotCell> touched) : Widget
{
    private const float CellSide = 32;
    private const float StrokeStep = 2;
    private const int Frame = 6;

    /// <summary>Keeps hairlines from showing between painted cells.</summary>
    private const float Overlap = 0.4f;

    private static readonly Color Lines = Color.Hex(0xD8CFC6);

    private Vector2 lastPoint;

    protected override void Build() => this.Size(DotPicture.Side * CellSide).Blocking();

    protected override void OnPointerDown() => Touch(lastPoint = ViewToLocal(Pointer.Position));

    protected override bool OnDragStart(Vector2 direction) => true;

    // A fast hand crosses many cells between two reports of the pointer.
    protected override void OnDrag(Vector2 movement)
    {
        var point = ViewToLocal(Pointer.Position);
        var steps = (int)MathF.Ceiling(Vector2.Distance(lastPoint, point) / StrokeStep);
        for (var step = 1; step <= steps; step++)
            Touch(Vector2.Lerp(lastPoint, point, (float)step / steps));
        lastPoint = point;
    }

    protected override void Draw(Painter painter)
    {
        painter.Rounded(Area.Inset(-Frame), Frame, Theme.Gold);
        painter.Picture(Shapes.Solid, Area, Lines);
        for (var k = 0; k < cells.Count; k++)
        {
            var (column, row) = Math.DivRem(k, DotPicture.Side);
            var cell = new Area(Area.Min + new Vector2(column, row) * CellSide, new Vector2(CellSide));
            var isBlank = cells[k].Color.A == 0;
            painter.Picture(
                Shapes.Solid, isBlank ? cell.Inset(1) : cell.Inset(-Overlap), isBlank ? Theme.Text.Darker(0.04f) : cells[k].Color);
        }
    }

    private void Touch(Vector2 point)
    {
        var place = (point - Area.Min) / CellSide;
        if (place is { X: >= 0 and < DotPicture.Side, Y: >= 0 and < DotPicture.Side })
            touched(cells[(int)place.X * DotPicture.Side + (int)place.Y]);
    }
}
