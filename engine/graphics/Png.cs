/*
 * Copies a texture's pixels into a temporary image and compresses that in memory.
 */
using SkiaSharp;

namespace Zindora.Engine.Graphics;

/// <summary>Pixels as a PNG file's bytes.</summary>
public static class Png
{
    public static byte[] Encode(PixelTexture texture)
    {
        // Without an alpha type, SkiaSharp assumes premultiplied colours, which is how textures
        // keep them.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888), texture.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
