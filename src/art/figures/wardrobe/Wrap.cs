using Zindora.Art.Shapes;

namespace Zindora.Art.Figures.Wardrobe;

/// <summary>Bends shapes that are drawn facing -z round the head or the body: x runs round it, y up it, and -z away from it.</summary>
internal sealed class Wrap
{
    /// <summary>Edges up to this long follow the curve closely enough at a detail of 1.</summary>
    private const float LongestEdge = 0.172f;
    private const float NarrowBand = 0.34f;
    private const float Step = 0.002f;

    /// <summary>Small pieces stand off by this much, so that their straight edges do not sink into the wide ones below.</summary>
    private const float Clearance = 0.011f;
    private const float AllRound = 1.8f;

    private readonly Func<float, float, Vector3> surface;

    /// <summary>How strongly it curves from side to side and from top to bottom.</summary>
    private readonly Vector3 curving;

    private Wrap(Func<float, float, Vector3> surface, Vector3 curving) => (this.surface, this.curving) = (surface, curving);

    public static Wrap Face { get; } = new(OnHead, new Vector3(1, 1, 0));
    public static Wrap Cloth { get; } = new(OnBody, new Vector3(1, 0.55f, 0));

    public Surface Apply(Surface flat, float lift, float detail)
    {
        var (min, max) = flat.Bounds;
        if (max.Z - min.Z < Step)
            flat = Divided(flat, LongestEdge / detail);
        if (max.X - min.X < AllRound)
            lift += Clearance;
        else if (max.Y - min.Y < NarrowBand)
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

    private Surface Divided(Surface flat, float longest)
    {
        var corners = flat.Indices.ToArray();
        var middles = new Dictionary<(int, int), int>();
        flat.Indices.Clear();
        for (var i = 0; i < corners.Length; i += 3)
            Divide(corners[i], corners[i + 1], corners[i + 2]);
        return flat;

        float Length(int a, int b) => ((flat.Positions[a] - flat.Positions[b]) * curving).Length();

        void Divide(int a, int b, int c)
        {
            while (Length(a, b) < Math.Max(Length(b, c), Length(c, a)))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= longest)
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
