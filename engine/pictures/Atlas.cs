using System.Drawing;
using SkiaSharp;

namespace Zindora.Engine.Pictures;

/// <summary>The few large textures that glyphs and drawn pictures share, so that a whole screen is a few draw calls.</summary>
internal static class Atlas
{
    /// <summary>The longest side, in pixels, of anything kept here.</summary>
    public const int MaxSide = 512;

    private const int PageSide = 1024;
    private const int MaxPages = 12;

    /// <summary>Held while using the atlas or a cache of its regions: all worlds of a process share them.</summary>
    public static readonly Lock Gate = new();

    private static readonly Shelves Room = new(PageSide, MaxPages);

    // Painted here and copied onto its page: a surface of its own over the page would cost a few kilobytes each time.
    private static readonly SKBitmap Easel = new(new SKImageInfo(MaxSide, MaxSide, SKColorType.Rgba8888, SKAlphaType.Premul));
    private static readonly SKCanvas EaselCanvas = new(Easel);

    /// <summary>Goes up whenever the atlas starts over; regions from before must be painted again.</summary>
    public static int Generation => Room.Generation;

    /// <summary>Finds room for a picture and has <paramref name="paint"/> draw it there, from the canvas's origin.</summary>
    public static TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > MaxSide)
            return Apart(width, height, paint).Whole;
        var (page, area) = Room.Place(width, height);
        PaintOnEasel(width, height, paint);
        CopyFromEasel(page, area);
        return Region(page, area);
    }

    public static PixelTexture Apart(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new PixelTexture(width, height);
        PaintOnItsOwn(texture, paint);
        texture.MarkChanged(new Rectangle(0, 0, width, height));
        return texture;
    }

    private static void PaintOnEasel(int width, int height, Action<SKCanvas> paint)
    {
        var saved = EaselCanvas.Save();
        EaselCanvas.ClipRect(new SKRect(0, 0, width, height));
        paint(EaselCanvas);
        EaselCanvas.RestoreToCount(saved);
    }

    /// <summary>Moves the painted pixels onto the page and leaves the easel clear for the next picture.</summary>
    private static void CopyFromEasel(PixelTexture page, Rectangle area)
    {
        var easel = Easel.GetPixelSpan();
        var rowBytes = area.Width * 4;
        for (var row = 0; row < area.Height; row++)
        {
            var painted = easel.Slice(row * Easel.RowBytes, rowBytes);
            painted.CopyTo(page.Pixels.AsSpan(((area.Y + row) * page.Width + area.X) * 4, rowBytes));
            painted.Clear();
        }
        page.MarkChanged(area);
    }

    private static unsafe void PaintOnItsOwn(PixelTexture texture, Action<SKCanvas> paint)
    {
        fixed (byte* first = texture.Pixels)
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, texture.Width * 4);
            paint(surface.Canvas);
        }
    }

    private static TextureRegion Region(PixelTexture texture, Rectangle area)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new TextureRegion(texture, new Vector2(area.Left, area.Top) / size, new Vector2(area.Right, area.Bottom) / size);
    }
}
