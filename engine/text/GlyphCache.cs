using System.Runtime.InteropServices;
using SkiaSharp;
using Zindora.Engine.Pictures;

namespace Zindora.Engine.Text;

/// <summary>A glyph's pixels, and where their top left lies from the pen: in pixels, y down.</summary>
internal readonly record struct GlyphImage(TextureRegion Region, Vector2 Corner, Vector2 Size);

/// <summary>Paints each glyph into the atlas once for every size and thickness it is shown at.</summary>
internal static class GlyphCache
{
    /// <summary>Into how many starting points a pixel is divided, so that small letters are both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const float Steps = 4;

    private static readonly Dictionary<Key, GlyphImage> Images = [];
    private static int generation;

    /// <param name="size">Pixels to the em.</param>
    /// <param name="spread">Pixels added all round the shape.</param>
    public static GlyphImage Get(FontFace face, ushort glyph, float size, float spread, int phase)
    {
        var key = new Key(face, glyph, (int)MathF.Round(size * Steps), (int)MathF.Round(spread * Steps * 2), phase);
        lock (Atlas.Gate)
        {
            if (generation != Atlas.Generation)
                Images.Clear();
            generation = Atlas.Generation;
            if (!Images.TryGetValue(key, out var image))
                Images[key] = image = Paint(key);
            return image;
        }
    }

    private static GlyphImage Paint(Key key) => key.Face.IsColour ? PaintInColour(key) : PaintShape(key);

    /// <summary>A coloured glyph keeps its own colours and takes no thicker pen.</summary>
    private static GlyphImage PaintInColour(Key key)
    {
        var size = key.Size / Steps;
        if (size == 0)
            return default;
        ushort[] glyph = [key.Glyph];
        using var font = new SKFont(key.Face.Typeface, size);
        var bounds = new SKRect[1];
        font.GetGlyphWidths(glyph, new float[1], bounds);
        if (bounds[0].IsEmpty)
            return default;
        var corner = new Vector2(MathF.Floor(bounds[0].Left), MathF.Floor(bounds[0].Top)) - Vector2.One;
        var extent = new Vector2(MathF.Ceiling(bounds[0].Right), MathF.Ceiling(bounds[0].Bottom)) + Vector2.One - corner;
        var region = Atlas.Add((int)extent.X, (int)extent.Y, canvas =>
        {
            using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes(glyph.AsSpan()), SKTextEncoding.GlyphId, font);
            using var paint = new SKPaint { IsAntialias = true };
            if (blob is not null)
                canvas.DrawText(blob, -corner.X, -corner.Y, paint);
        });
        return new GlyphImage(region, corner, extent);
    }

    private static GlyphImage PaintShape(Key key)
    {
        using var path = key.Face.Outline(key.Glyph);
        if (path is null || path.IsEmpty || key.Size == 0)
            return default;
        var (scale, spread, shift) = (key.Size / Steps / FontFace.Em, key.Spread / Steps / 2, (float)key.Phase / Phases);
        var bounds = path.Bounds;
        var corner = new Vector2(MathF.Floor(bounds.Left * scale - spread), MathF.Floor(bounds.Top * scale - spread));
        var end = new Vector2(MathF.Ceiling(bounds.Right * scale + spread + shift), MathF.Ceiling(bounds.Bottom * scale + spread));
        // A clear pixel all round lets the edge blend when the glyph is scaled or turned.
        corner -= Vector2.One;
        var size = end + Vector2.One - corner;
        var region = Atlas.Add((int)size.X, (int)size.Y, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(shift - corner.X, -corner.Y);
            canvas.Scale(scale);
            (paint.Style, paint.StrokeWidth) = (spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, spread * 2 / scale);
            canvas.DrawPath(path, paint);
            // A thick pen can leave holes in a small dot; the plain shape covers them.
            paint.IsStroke = false;
            if (spread > 1)
                canvas.DrawPath(path, paint);
        });
        return new GlyphImage(region, corner, size);
    }

    private readonly record struct Key(FontFace Face, ushort Glyph, int Size, int Spread, int Phase);
}
