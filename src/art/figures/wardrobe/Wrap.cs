using Zindora.Art.Shapes;

namespace Zindora.Art.Figures.Wardrobe;

/// <summary>Bends shapes that are drawn facing -z round the head or the body: x runs round it, y up it, and -z away from it.</summary>
internal sealed class Wrap
{
    /// <summary>Edges up to this long follow the curve closely enough.</summary>
    private const float LongestEdge = 0.17f;
    private const float Step = 0.002f;

    /// <summary>Small pieces stand off by this much, so that their straight edges do not sink into the wide ones below.</summary>
    private const float Clearance = 0.011f;
    private const float AllRound = 1.8f;

    private readonly Func<float, float, Vector3> surface;

    private Wrap(Func<float, float, Vector3> surface) => this.surface = surface;

    public static Wrap Face { get; } = new(OnHead);
    public static Wrap Cloth { get; } = new(OnBody);

    public Surface Apply(Surface flat, float lift)
    {
        var (min, max) = flat.Bounds;
        if (max.Z - min.Z < Step)
            flat = Divided(flat);
        if (max.X - min.X < AllRound)
            lift += Clearance;
        else if (max.Y - min.Y < LongestEdge * 2)
            lift += Clearance / 3;

        for (var i = 0; i < flat.Positions.Count; i++)
        {
            var (point, normal) = (flat.Positions[i], flat.Normals[i]);
            var across = Vector3.Normalize(surface(point.X + Step, point.Y) - surface(point.X - Step, point.Y));
            var up = Vector3.Normalize(surface(point.X, point.Y + Step) - surface(point.X, point.Y - Step));
            var inward = Vector3.Cross(across, up);
            flat.Positions[i] = surface(point.X, point.Y) + inward * (point.Z - lift);
            flat.Normals[i] = across * normal.X + up * normal.Y + inward * normal.Z;
        }
        return flat;
    }

    private static Vector3 OnHead(float x, float y)
    {
        var (round, up) = (MathF.SinCos(x / 0.5f), MathF.SinCos(y / Build.HeadRadii.Y));
        return Build.HeadRadii * new Vector3(round.Sin * up.Cos, up.Sin, -round.Cos * up.Cos);
    }

    // A pear from the seat to the neck, a little flatter than it is wide.
    private static Vector3 OnBody(float x, float y)
    {
        var height = Math.Clamp((y - 0.92f) / 0.43f, -0.99f, 0.99f);
        var radius = 0.305f * MathF.Pow(1 - MathF.Pow(Math.Abs(height), 3), 0.42f) * (1 - 0.07f * height);
        var (sin, cos) = MathF.SinCos(x / 0.3f);
        return new Vector3(sin * radius, y, -cos * radius * 0.84f);
    }

    private static Surface Divided(Surface flat)
    {
        var corners = flat.Indices.ToArray();
        var middles = new Dictionary<(int, int), int>();
        flat.Indices.Clear();
        for (var i = 0; i < corners.Length; i += 3)
            Divide(corners[i], corners[i + 1], corners[i + 2]);
        return flat;

        // The surfaces curve far less from top to bottom than they do sideways.
        float Length(int a, int b) => Vector3.Abs(flat.Positions[a] - flat.Positions[b]) is var edge ? Math.Max(edge.X, edge.Y * 0.8f) : 0;

        void Divide(int a, int b, int c)
        {
            while (Length(a, b) < Math.Max(Length(b, c), Length(c, a)))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= LongestEdge)
            {
                flat.Indices.AddRange([a, b, c]);
                return;
            }
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue(edge, out var middle))
                middles[edge] = middle = flat.Add((flat.Positions[a] + flat.Positions[b]) / 2, flat.Normals[a]);
            Divide(a, middle, c);
            Divide(middle, b, c);
        }
    }
}
