/*
 * Derives its size from the column count, cell size and number of non-floating children, then
 * places those children cell by cell within its inside.
 */
namespace Zindora.Engine.Widgets;

/// <summary>
/// Sets its shown children in equal cells, row by row from the top left. Each keeps its own anchor and extent in its cell.
/// </summary>
public sealed class Grid : Widget
{
    public Grid(int columns, Vector2 cell, Vector2 spacing) =>
        (Columns, Cell, Spacing, Width, Height) = (columns, cell, spacing, Extent.Fit, Extent.Fit);

    /// <summary>
    /// Must be at least 1, as rows are found by dividing by it.
    /// </summary>
    public int Columns { get; set; }
    public Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }

    protected override float ContentWidth(float room) => Columns * (Cell.X + Spacing.X) - Spacing.X;

    protected override float ContentHeight(float width)
    {
        var count = 0;
        foreach (var child in Children)
            count += child.Floats ? 0 : 1;
        // Rounds rows up: 7 children in 3 columns give 9 / 3 = 3. With none, Max lifts the
        // leftover -Spacing.Y to 0.
        return Math.Max(0, (count + Columns - 1) / Columns * (Cell.Y + Spacing.Y) - Spacing.Y);
    }

    protected override void Arrange()
    {
        var (inside, index) = (Inside, 0);
        // Y grows upwards, hence Max.Y here and the negative row step below.
        var first = new Area(new Vector2(inside.Centre.X - ContentWidth(0) / 2, inside.Max.Y - Cell.Y), Cell);
        foreach (var child in Children)
        {
            if (child.Floats)
            {
                child.PlaceIn(inside);
                continue;
            }
            // Floating children never advance the index, so they leave no gap.
            var (row, column) = Math.DivRem(index++, Columns);
            var width = child.MeasureWidth(Cell.X);
            var cell = first.Moved(column * (Cell.X + Spacing.X), -row * (Cell.Y + Spacing.Y));
            child.Place(cell, new Vector2(width, child.MeasureHeight(width, Cell.Y)), flows: true);
        }
    }
}
