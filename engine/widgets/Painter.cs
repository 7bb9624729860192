using Zindora.Engine.Pictures;

namespace Zindora.Engine.Widgets;

/// <summary>Draws for one widget at a time, in that widget's space and with the opacity it inherits.</summary>
public sealed class Painter
{
    private const float Exact = 1e-4f;

    private QuadBatch batch = null!;
    private Matrix4x4 matrix;
    private float alpha;

    /// <summary>How what is drawn from now on is blended.</summary>
    public QuadStyle Style { get; set; }

    /// <summary>When set, only what lies in this part of the widget's space is drawn.</summary>
    public Area? Crop { get; set; }

    /// <summary>The pixels to one unit that pictures and glyphs are painted at.</summary>
    internal float Density { get; private set; }

    /// <summary>Whether the widget stands upright at its natural size, so that its pixels can lie exactly on the window's.</summary>
    internal bool IsPixelExact { get; private set; }

    public void Rounded(Area area, int radius, Color color) => Rounded(area, radius, color, color);

    /// <summary>A rounded box shaded from one colour at its top to another at its bottom.</summary>
    public void Rounded(Area area, int radius, Color top, Color bottom)
    {
        // The band between its corners, and the box that fits inside them.
        WillCover(new Area(area.Min + new Vector2(0, radius), area.Size - new Vector2(0, 2 * radius)), top, bottom);
        WillCover(area.Inset(radius / 3f + 1), top, bottom);
        Picture(Shapes.Rounded(radius), area, top, bottom);
    }

    public void Frame(Area area, int radius, int line, Color color) => Picture(Shapes.Frame(radius, line), area, color, color);

    public void Particles(ParticleEmitter emitter) =>
        emitter.Draw(batch, matrix, Along(Vector3.UnitX), Along(Vector3.UnitY), alpha);

    /// <summary>The soft shadow, or glow, of a rounded box.</summary>
    public void Shadow(Area area, int radius, int blur, Color color) => Picture(Shapes.Shadow(radius, blur), area.Inset(-blur), color);

    public void Picture(Picture picture, Area area, Color tint) => Picture(picture, area, tint, tint);

    /// <summary>Stretches a picture over an area; its borders, if it has any, keep their shape.</summary>
    public void Picture(Picture picture, Area area, Color top, Color bottom)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0 || (top.A <= 0 && bottom.A <= 0))
            return;
        if (picture.Border != Vector4.Zero)
        {
            Sliced(picture, Snap(area), top, bottom);
            return;
        }
        var region = Resolve(picture, area);
        if (picture == Shapes.Solid)
            WillCover(area, top, bottom);
        Quad(region, Snap(area), top, bottom);
    }

    /// <summary>
    /// Draws the part of a picture that a clock's hand sweeps from twelve in a fraction of a turn, backwards if negative.
    /// </summary>
    public void Sector(Picture picture, Area area, Color tint, float turn)
    {
        const int Wedges = 8;
        var region = Resolve(picture, area);
        for (var wedge = 0f; wedge < Math.Abs(turn) * Wedges; wedge++)
        {
            var (from, to) = (wedge / Wedges, Math.Min((wedge + 1) / Wedges, Math.Abs(turn)));
            var centre = Corner(new Vector2(0.5f));
            batch.Add(region.Texture, centre, Corner(OnEdge(from)), Corner(OnEdge(to)), centre);
        }

        Vector2 OnEdge(float fraction)
        {
            var (x, y) = MathF.SinCos(fraction * MathF.Tau * Math.Sign(turn));
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }

        QuadVertex Corner(Vector2 at) => Vertex(area.Min + area.Size * at, Uv(region, at), tint);
    }

    internal void Begin(QuadBatch target, in Matrix4x4 toTarget, bool onScreen, float opacity, bool grey)
    {
        (batch, matrix, alpha, Crop) = (target, toTarget, opacity, null);
        Style = grey ? QuadStyle.Grey : QuadStyle.None;
        var scale =
            Math.Max(Vector3.TransformNormal(Vector3.UnitX, matrix).Length(), Vector3.TransformNormal(Vector3.UnitY, matrix).Length());
        IsPixelExact = onScreen && Math.Abs(matrix.M11 - 1) < Exact && Math.Abs(matrix.M22 + 1) < Exact;
        // Coarse steps, so that whatever pops or zooms is not painted anew for each frame.
        Density = onScreen
            ? batch.PixelsPerUnit * Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / 1.3f))), 0.5f, 4)
            : MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale * batch.PixelsPerUnit) * 2) / 2);
    }

    /// <summary>Where a point of the widget's space falls in the window; meaningful while <see cref="IsPixelExact"/>.</summary>
    internal Vector2 ToPixels(Vector2 point) => new Vector2(matrix.M41 + point.X, matrix.M42 - point.Y) * Density;

    internal Vector2 FromPixels(Vector2 pixel) => new(pixel.X / Density - matrix.M41, matrix.M42 - pixel.Y / Density);

    internal void Quad(in TextureRegion region, Area area, Color top, Color bottom) => Part(region, area, area, top, bottom);

    private void WillCover(Area area, Color top, Color bottom)
    {
        var isSolid = Math.Min(top.A, bottom.A) * alpha >= 1 && (Style & QuadStyle.Additive) == 0;
        if (isSolid && IsPixelExact && Crop is null)
            batch.WillCover(new(matrix.M41 + area.Min.X, matrix.M42 - area.Max.Y, area.Size.X, area.Size.Y));
    }

    private TextureRegion Resolve(Picture picture, Area area)
    {
        var stretch = area.Size / picture.Size;
        return picture.Resolve(Density * Math.Max(stretch.X, stretch.Y));
    }

    private Area Snap(Area area)
    {
        if (!IsPixelExact)
            return area;
        // Large areas keep their edges, so that neighbours meet; small ones keep their size, so that icons stay sharp.
        const float Small = 160;
        var min = FromPixels(Vector2.Round(ToPixels(area.Min)));
        return Math.Max(area.Size.X, area.Size.Y) <= Small
            ? new Area(min, Vector2.Max(Vector2.Round(area.Size * Density), Vector2.One) / Density)
            : new Area(min, FromPixels(Vector2.Round(ToPixels(area.Max))) - min);
    }

    private void Sliced(Picture picture, Area area, Color top, Color bottom)
    {
        var (low, high) = (new Vector2(picture.Border.X, picture.Border.W), new Vector2(picture.Border.Z, picture.Border.Y));
        var room = area.Size / Vector2.Max(low + high, new Vector2(Exact));
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var region = picture.Resolve(Density * shrink);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var min = new Vector2(cuts[x].X, cuts[y].Y);
                var slice = new TextureRegion(
                    region.Texture,
                    Uv(region, new Vector2(sources[x].X, sources[y + 1].Y)),
                    Uv(region, new Vector2(sources[x + 1].X, sources[y].Y)));
                Part(slice, new Area(min, new Vector2(cuts[x + 1].X, cuts[y + 1].Y) - min), area, top, bottom);
            }
        }
    }

    private void Part(in TextureRegion region, Area part, Area whole, Color top, Color bottom)
    {
        var (min, max) = Crop is { } crop ? (Vector2.Max(part.Min, crop.Min), Vector2.Min(part.Max, crop.Max)) : (part.Min, part.Max);
        if (max.X - min.X < Exact || max.Y - min.Y < Exact)
            return;
        var (from, to) = (Uv(region, (min - part.Min) / part.Size), Uv(region, (max - part.Min) / part.Size));
        var upper = top == bottom ? top : Color.Lerp(bottom, top, (max.Y - whole.Min.Y) / whole.Size.Y);
        var lower = top == bottom ? top : Color.Lerp(bottom, top, (min.Y - whole.Min.Y) / whole.Size.Y);
        batch.Add(
            region.Texture,
            Vertex(new Vector2(min.X, max.Y), new Vector2(from.X, to.Y), upper),
            Vertex(max, to, upper),
            Vertex(new Vector2(max.X, min.Y), new Vector2(to.X, from.Y), lower),
            Vertex(min, from, lower));
    }

    /// <summary>The texture coordinates of a point given in fractions of a region, from its bottom left.</summary>
    private static Vector2 Uv(in TextureRegion region, Vector2 at) =>
        region.TopLeft + (region.BottomRight - region.TopLeft) * new Vector2(at.X, 1 - at.Y);

    private QuadVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), matrix), uv, color.WithAlpha(color.A * alpha).Pack(), Style);

    private Vector3 Along(Vector3 axis) => Vector3.Normalize(Vector3.TransformNormal(axis, matrix));
}
