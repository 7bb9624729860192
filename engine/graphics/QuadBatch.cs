using System.Drawing;
using System.Runtime.InteropServices;

namespace Zindora.Engine.Graphics;

/// <summary>One corner of a quad, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct QuadVertex(Vector3 position, Vector2 uv, uint color, QuadStyle style)
{
    public readonly Vector3 Position = position;
    public readonly Vector2 Uv = uv;
    public readonly uint Color = color;
    public readonly QuadStyle Style = style;
}

[Flags]
public enum QuadStyle : uint
{
    None = 0,

    /// <summary>Drained of colour.</summary>
    Grey = 1,

    /// <summary>Added to what lies behind instead of covering it.</summary>
    Additive = 1 << 8,
}

/// <summary>Quads in drawing order. Neighbours with the same texture and clip cost one draw call together.</summary>
public sealed class QuadBatch
{
    /// <summary>A stretch of quads that share a texture and a clip.</summary>
    public record struct Run(Texture Texture, RectangleF? Clip, int FirstQuad, int QuadCount);

    /// <summary>How many quads a cover looks back over: enough for the shadow, outline and rim under a panel's face.</summary>
    private const int LatestLayers = 27;

    private readonly List<QuadVertex> vertices = [];
    private readonly List<Run> runs = [];

    /// <summary>Window pixels to one unit of the positions: an interface unit on the screen, a world unit in the world.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The camera being drawn, or null on the screen.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Cuts the quads added from now on to a rectangle, in interface units from the view's top left.</summary>
    public RectangleF? Clip { get; set; }

    /// <summary>How far up from the bottom of the view these quads let nothing through, in interface units.</summary>
    public float HiddenHeight { get; private set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Begin(float pixelsPerUnit, Camera? camera = null)
    {
        vertices.Clear();
        runs.Clear();
        (PixelsPerUnit, Camera, Clip, HiddenHeight) = (pixelsPerUnit, camera, null, 0);
    }

    /// <summary>Announces that a rectangle of the view is about to be painted over, so that what it hides need not be drawn.</summary>
    public void WillCover(RectangleF area)
    {
        var solid = Clip is { } clip ? RectangleF.Intersect(area, clip) : area;
        var (min, max) = (new Vector2(solid.Left, solid.Top), new Vector2(solid.Right, solid.Bottom));
        var all = CollectionsMarshal.AsSpan(vertices);
        for (var first = Math.Max(0, all.Length - LatestLayers * 4); first < all.Length; first += 4)
        {
            if (LiesWithin(all.Slice(first, 4), min, max))
                all.Slice(first, 4).Clear();
        }
        if (solid.Left <= 0 && solid.Right >= View.Width && solid.Bottom >= View.Height - HiddenHeight)
            HiddenHeight = Math.Clamp(View.Height - solid.Top, HiddenHeight, View.Height);
    }

    /// <summary>Adds a parallelogram from its top-left corner and the two edges that leave it.</summary>
    public void Add(
        in TextureRegion region, Vector3 topLeft, Vector3 across, Vector3 down, Color tint, QuadStyle style = QuadStyle.None)
    {
        var (from, to, color) = (region.TopLeft, region.BottomRight, tint.Pack());
        Add(
            region.Texture,
            new QuadVertex(topLeft, from, color, style),
            new QuadVertex(topLeft + across, new Vector2(to.X, from.Y), color, style),
            new QuadVertex(topLeft + across + down, to, color, style),
            new QuadVertex(topLeft + down, new Vector2(from.X, to.Y), color, style));
    }

    /// <summary>Adds any four corners, in order round the quad; repeat one for a triangle.</summary>
    public void Add(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != Clip)
            runs.Add(new Run(texture, Clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(runs)[^1].QuadCount++;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    private static bool LiesWithin(ReadOnlySpan<QuadVertex> quad, Vector2 min, Vector2 max)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Position.X < min.X || corner.Position.Y < min.Y || corner.Position.X > max.X || corner.Position.Y > max.Y)
                return false;
        }
        return true;
    }
}
