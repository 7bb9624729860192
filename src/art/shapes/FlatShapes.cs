namespace Zindora.Art.Shapes;

/// <summary>Boxes, extruded outlines and flat pieces. Sizes are full widths.</summary>
public static class FlatShapes
{
    /// <summary>A centred box, its edges rounded in the given number of steps (1 is a softly shaded bevel).</summary>
    public static Surface Box(Vector3 size, float round, int steps)
    {
        var half = size / 2;
        if (round > 0)
            return RoundedBox(half, Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z))), steps);
        var surface = new Surface();
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
        {
            Vector3 across = new(axis.Y, axis.Z, axis.X), up = new(axis.Z, axis.X, axis.Y);
            surface.Sheet(2, 2, (row, column) => ((axis + across * (column * 2 - 1) + up * (row * 2 - 1)) * half, axis));
        }
        return surface;
    }

    /// <summary>A centred rectangle facing up, cut into cells.</summary>
    public static Surface Quad(Vector2 size, int columns = 1, int rows = 1) =>
        new Surface().Sheet(rows + 1, columns + 1, (row, column) =>
            (new(((float)column / columns - 0.5f) * size.X, 0, ((float)row / rows - 0.5f) * size.Y), Vector3.UnitY));

    /// <summary>A disc facing up, or a band when it has a hole.</summary>
    public static Surface Disc(float width, float hole, int sides, Arc around) =>
        RoundShapes.Lathe([new(width / 2, 0), new(hole / 2, 0)], sides, around);

    /// <summary>A filled outline in the xy plane, facing -z. It may be concave but must not cross itself.</summary>
    public static Surface Polygon(IReadOnlyList<Vector2> outline) => Fill(Anticlockwise(outline), 0, -Vector3.UnitZ);

    /// <summary>An outline in the xy plane given a depth about z = 0, with an optional bevel.</summary>
    public static Surface Prism(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var points = Anticlockwise(outline);
        bevel = Math.Min(bevel, depth / 2);
        var face = points.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - points[(i + points.Count - 1) % points.Count]);
            var after = Vector2.Normalize(points[(i + 1) % points.Count] - point);
            var mitre = (before + after) / Math.Max(0.5f, 1 + Vector2.Dot(before, after));
            return point + new Vector2(-mitre.Y, mitre.X) * bevel;
        }).ToList();
        var rim = RoundShapes.Outward(points, true);
        float[] levels = bevel > 0 ? [-depth / 2, bevel - depth / 2, depth / 2 - bevel, depth / 2] : [-depth / 2, depth / 2];
        return new Surface().Sheet(levels.Length, rim.Count, (row, column) => bevel > 0 && row is 0 or 3
                ? (new Vector3(face[points.IndexOf(rim[column].Point)], levels[row]), Vector3.UnitZ * Math.Sign(levels[row]))
                : (new Vector3(rim[column].Point, levels[row]), new Vector3(rim[column].Normal, 0)))
            .Append(Fill(face, -depth / 2, -Vector3.UnitZ)).Append(Fill(face, depth / 2, Vector3.UnitZ));
    }

    /// <summary>The outline of a star with one point straight up.</summary>
    public static Vector2[] Star(int points, float width, float innerWidth) =>
        [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = Arc.Full.At(i / (points * 2f));
            return new Vector2(sin, cos) * (i % 2 == 0 ? width : innerWidth) / 2;
        })];

    // A ball pulled apart into its eight octants.
    private static Surface RoundedBox(Vector3 half, float round, int steps)
    {
        var (inner, quarter) = (half - new Vector3(round), steps + 1);
        (float Sin, float Cos) Angle(int i) => Arc.Full.At((i / quarter + (float)(i % quarter) / steps) / 4);
        var surface = new Surface().Sheet(2 * quarter, 4 * quarter + 1, (row, column) =>
        {
            column %= 4 * quarter;
            var (down, around) = (Angle(row), Angle(column));
            var normal = new Vector3(down.Sin * around.Sin, down.Cos, down.Sin * around.Cos);
            var octant = new Vector3(column / quarter < 2 ? 1 : -1, row < quarter ? 1 : -1, column / quarter is 0 or 3 ? 1 : -1);
            return (inner * octant + normal * round, normal);
        });
        foreach (var up in (int[])[1, -1])
            surface.Sheet(
                2, 2, (row, column) => (new(inner.X * (column * 2 - 1), half.Y * up, inner.Z * (row * 2 - 1)), Vector3.UnitY * up));
        return surface;
    }

    private static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Distinct().ToList();
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    // Ear clipping: cut off a corner that holds no other corner until a triangle is left.
    private static Surface Fill(List<Vector2> points, float z, Vector3 normal)
    {
        var surface = new Surface();
        var left = points.Select(point => surface.Add(new(point, z), normal)).ToList();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            bool Inside(int n) => n != a && n != b && n != c && Turn(points[a], points[b], points[n]) >= 0
                && Turn(points[b], points[c], points[n]) >= 0 && Turn(points[c], points[a], points[n]) >= 0;
            misses++;
            if (Turn(points[a], points[b], points[c]) < 0 || left.Exists(Inside))
                continue;
            surface.Indices.AddRange([a, b, c]);
            left.Remove(b);
            misses = 0;
        }
        return surface;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
