namespace Zindora.Art.Shapes;

/// <summary>A range of degrees. Round the y axis, 0 is +z and 90 is +x; down a ball, 0 is the top and 180 the bottom.</summary>
public readonly record struct Arc(float From, float To)
{
    public static readonly Arc Full = new(0, 360);
    public static readonly Arc PoleToPole = new(0, 180);

    /// <summary>Its share of the segments that a whole circle gets.</summary>
    public int Segments(int sides) => Math.Max(1, (int)MathF.Ceiling(sides * Math.Abs(To - From) / 360 - 0.01f));

    public (float Sin, float Cos) At(float share) => MathF.SinCos(float.DegreesToRadians(float.Lerp(From, To, share)));
}

/// <summary>Shapes turned round the y axis or swept along a path. All but lathes and tubes are centred; sizes are full widths.</summary>
public static class RoundShapes
{
    /// <summary>Profile corners sharper than about 50 degrees stay sharp.</summary>
    private const float SmoothCorner = 0.64f;

    public static Surface Ball(Vector3 size, int sides, Arc around, Arc down) =>
        Revolve(Bend(Vector2.Zero, 0.5f, down, Math.Max(2, down.Segments(sides))), sides, around).Transform(Matrix4x4.CreateScale(size));

    public static Surface Capsule(float width, float height, int sides, Arc around)
    {
        var (centre, steps) = (new Vector2(0, Math.Max(0, height - width) / 2), Math.Max(2, sides / 4));
        return Revolve([.. Bend(centre, width / 2, new(0, 90), steps), .. Bend(-centre, width / 2, new(90, 180), steps)], sides, around);
    }

    public static Surface Torus(float width, float thickness, int sides, Arc around) =>
        Revolve(Bend(new(width / 2, 0), thickness / 2, Arc.Full, Math.Clamp(sides / 3, 4, 8)), sides, around);

    public static Surface Cylinder(float bottom, float height, float top, float round, bool open, int sides, Arc around)
    {
        Vector2 low = new(bottom / 2, -height / 2), high = new(top / 2, height / 2);
        if (open)
            return Lathe([low, high], sides, around);
        if (round <= 0)
            return Lathe([low with { X = 0 }, low, high, high with { X = 0 }], sides, around);
        round = Math.Min(round, Math.Min(height, Math.Min(bottom, top)) / 2);
        return Revolve(
        [
            (high with { X = 0 }, Vector2.UnitY),
            .. Bend(high - new Vector2(round), round, new(0, 90), 2),
            .. Bend(low + new Vector2(-round, round), round, new(90, 180), 2),
            (low with { X = 0 }, -Vector2.UnitY),
        ], sides, around);
    }

    /// <summary>Turns a profile of (radius, height) points that runs up the outside, and may come down again inside.</summary>
    public static Surface Lathe(IReadOnlyList<Vector2> profile, int sides, Arc around) => Revolve(Outward(profile, false), sides, around);

    /// <summary>A hose along a path, its width going from start to end; the ends are domed unless open.</summary>
    public static Surface Tube(IReadOnlyList<Vector3> path, float startWidth, float endWidth, bool open, int sides)
    {
        var closed = path.Count > 2 && path[0] == path[^1];
        var rings = new List<(Vector3 Centre, Vector3 Along, Vector3 Side, float Radius, float Tilt)>();
        var side = Vector3.Zero;
        for (var i = 0; i < path.Count; i++)
        {
            var before = i > 0 ? Surface.Unit(path[i] - path[i - 1]) : closed ? Surface.Unit(path[0] - path[^2]) : default;
            var after = i < path.Count - 1 ? Surface.Unit(path[i + 1] - path[i]) : closed ? Surface.Unit(path[1] - path[0]) : default;
            var along = Surface.Unit(before + after);
            // Carrying the last ring's side on keeps the hose from twisting.
            side -= along * Vector3.Dot(side, along);
            if (side.LengthSquared() < 1e-4f)
                side = Vector3.Cross(along, Math.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
            side = Surface.Unit(side);
            rings.Add((path[i], along, side, float.Lerp(startWidth, endWidth, i / (path.Count - 1f)) / 2, 0));
        }
        if (!open && !closed)
        {
            var (first, last) = (rings[0], rings[^1]);
            foreach (var tilt in sides > 6 ? [MathF.PI / 4, MathF.PI / 2] : new[] { MathF.PI / 2 })
            {
                rings.Insert(0, first with { Tilt = -tilt });
                rings.Add(last with { Tilt = tilt });
            }
        }
        return new Surface().Sheet(rings.Count, sides + 1, (row, column) =>
        {
            var (ring, (sin, cos)) = (rings[row], Arc.Full.At((float)column / sides));
            var outward = ring.Side * cos + Vector3.Cross(ring.Along, ring.Side) * sin;
            var normal = outward * MathF.Cos(ring.Tilt) + ring.Along * MathF.Sin(ring.Tilt);
            return (ring.Centre + normal * ring.Radius, normal);
        });
    }

    /// <summary>A smooth curve through the points, with the given number of steps between each two.</summary>
    public static Vector3[] Curve(IReadOnlyList<Vector3> points, int steps)
    {
        var spans = points.Count - 1;
        var closed = points[0] == points[^1];
        Vector3 Point(int i) => points[closed ? (i + spans) % spans : Math.Clamp(i, 0, spans)];
        return [.. Enumerable.Range(0, spans * steps + 1).Select(n =>
        {
            var (i, t) = (n / steps, (float)(n % steps) / steps);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];
    }

    /// <summary>The points of a line with the normals on its right hand; sharp corners come twice.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> Outward(IReadOnlyList<Vector2> line, bool closed)
    {
        var edges = new List<(Vector2 From, Vector2 To, Vector2 Normal)>();
        for (var i = 0; i < line.Count - (closed ? 0 : 1); i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Count]);
            if (from != to)
                edges.Add((from, to, Vector2.Normalize(new(to.Y - from.Y, from.X - to.X))));
        }
        Vector2 Shared(int edge, int neighbour)
        {
            var own = edges[edge].Normal;
            var other = edges[closed ? (neighbour + edges.Count) % edges.Count : Math.Clamp(neighbour, 0, edges.Count - 1)].Normal;
            return Vector2.Dot(own, other) > SmoothCorner ? Vector2.Normalize(own + other) : own;
        }
        var result = new List<(Vector2, Vector2)>();
        for (var i = 0; i < edges.Count; i++)
        {
            var start = (edges[i].From, Shared(i, i - 1));
            if (i == 0 || result[^1] != start)
                result.Add(start);
            result.Add((edges[i].To, Shared(i, i + 1)));
        }
        return result;
    }

    private static List<(Vector2 Point, Vector2 Normal)> Bend(Vector2 centre, float radius, Arc arc, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => arc.At((float)i / steps))
            .Select(angle => new Vector2(angle.Sin, angle.Cos)).Select(normal => (centre + normal * radius, normal))];

    private static Surface Revolve(List<(Vector2 Point, Vector2 Normal)> profile, int sides, Arc around)
    {
        var segments = around.Segments(sides);
        return new Surface().Sheet(profile.Count, segments + 1, (row, column) =>
        {
            var ((point, normal), (sin, cos)) = (profile[row], around.At((float)column / segments));
            return (new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
        });
    }
}
