namespace Zindora.Engine.Navigation;

/// <summary>Something round that stands in the way.</summary>
public readonly record struct Obstacle(Vector3 Centre, float Radius);

/// <summary>Where one may walk on a level floor, as square cells. It never changes, so agents and worlds can share it.</summary>
public sealed class WalkableGrid
{
    private readonly bool[] open;
    private readonly Vector3 corner;
    private readonly float cellSize;

    /// <param name="outline">The corners of the floor in the world, in order round it. It may be concave.</param>
    public WalkableGrid(IReadOnlyList<Vector3> outline, IReadOnlyList<Obstacle>? obstacles = null, float cellSize = 0.25f)
    {
        (corner, this.cellSize) = (outline.Aggregate(Vector3.Min), cellSize);
        var span = (outline.Aggregate(Vector3.Max) - corner) / cellSize;
        (Columns, Rows) = ((int)MathF.Ceiling(span.X), (int)MathF.Ceiling(span.Z));
        open = [.. Enumerable.Range(0, Columns * Rows).Select(CentreOf).Select(point => Encloses(outline, point) && !IsTaken(point))];
        if (!open.Contains(true))
            throw new ArgumentException("The outline leaves nowhere to walk.", nameof(outline));

        bool IsTaken(Vector3 point) => obstacles?.Any(thing => Vector3.Distance(OnFloor(thing.Centre), point) < thing.Radius) == true;
    }

    internal int Columns { get; }
    internal int Rows { get; }

    public bool IsWalkable(Vector3 point) => CellAt(point) is var (column, row) && IsOpen(column, row);

    /// <summary>The point itself, brought down to the floor, or else the closest place where one may stand.</summary>
    public Vector3 Nearest(Vector3 point) => IsWalkable(point) ? OnFloor(point) : CentreOf(NearestCell(point));

    /// <summary>
    /// The corners of a short way, without its start, into <paramref name="corners"/>. It ends as near to its goal as one can get.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var (start, goal) = (Nearest(from), Nearest(to));
        var goalCell = NearestCell(goal);
        var cells = PathSearch.Find(this, NearestCell(start), goalCell);

        // From each corner, walk straight at the last cell of the way that is still in plain sight.
        corners.Clear();
        for (var i = 0; i < cells.Count; i++)
        {
            if (i == cells.Count - 1 || !IsClear(start, WayPoint(i + 1)))
                corners.Add(start = WayPoint(i));
        }

        Vector3 WayPoint(int i) => i == cells.Count - 1 && cells[i] == goalCell ? goal : CentreOf(cells[i]);
    }

    /// <summary>The walkable cells as triangles, two to a cell.</summary>
    public Mesh Triangulate()
    {
        ReadOnlySpan<Vector3> square = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, 1), new(1, 0, -1)];
        List<Vertex> vertices = [];
        foreach (var cell in Enumerable.Range(0, open.Length).Where(cell => open[cell]))
        {
            foreach (var offset in square)
                vertices.Add(new Vertex { Position = CentreOf(cell) + offset * cellSize / 2, Normal = Vector3.UnitY });
        }
        return new Mesh(nameof(WalkableGrid), [.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    internal bool IsOpen(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows && open[row * Columns + column];

    private static bool Encloses(IReadOnlyList<Vector3> outline, Vector3 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (a.Z > point.Z != b.Z > point.Z && point.X < float.Lerp(a.X, b.X, (point.Z - a.Z) / (b.Z - a.Z)))
                isInside = !isInside;
        }
        return isInside;
    }

    private Vector3 OnFloor(Vector3 point) => point with { Y = corner.Y };

    private Vector3 CentreOf(int cell) => corner + new Vector3(cell % Columns + 0.5f, 0, cell / Columns + 0.5f) * cellSize;

    private (int Column, int Row) CellAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - corner.X) / cellSize), (int)MathF.Floor((point.Z - corner.Z) / cellSize));

    private int NearestCell(Vector3 point)
    {
        if (CellAt(point) is var (column, row) && IsOpen(column, row))
            return row * Columns + column;
        var (nearest, distance) = (-1, float.PositiveInfinity);
        for (var cell = 0; cell < open.Length; cell++)
        {
            if (open[cell] && Vector3.DistanceSquared(CentreOf(cell), point) is var away && away < distance)
                (nearest, distance) = (cell, away);
        }
        return nearest;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var samples = (int)(Vector3.Distance(from, to) / cellSize * 4) + 1;
        for (var i = 1; i < samples; i++)
        {
            if (!IsWalkable(Vector3.Lerp(from, to, (float)i / samples)))
                return false;
        }
        return true;
    }
}
