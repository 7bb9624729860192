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

    /// <summary>Goes up whenever the atlas starts over; regions from before must be painted again.</summary>
    public static int Generation => Room.Generation;

    /// <summary>Finds room for a picture and has <paramref name="paint"/> draw it there, from the canvas's origin.</summary>
    public static TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        if (Math.Max(width, height) > MaxSide)
            return Apart(width, height, paint).Whole;
        var (page, area) = Room.Place(width, height);
        return Paint(page, area, paint);
    }

    public static PixelTexture Apart(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new PixelTexture(width, height);
        Paint(texture, new Rectangle(0, 0, width, height), paint);
        return texture;
    }

    private static unsafe TextureRegion Paint(PixelTexture texture, Rectangle area, Action<SKCanvas> paint)
    {
        fixed (byte* first = &texture.Pixels[(area.Y * texture.Width + area.X) * 4])
        {
            var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, texture.Width * 4);
            paint(surface.Canvas);
        }
        texture.MarkChanged(area);
        var size = new Vector2(texture.Width, texture.Height);
        return new TextureRegion(texture, new Vector2(area.Left, area.Top) / size, new Vector2(area.Right, area.Bottom) / size);
    }
}
