using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Zindora.Desktop.Rendering;

/// <summary>A texture on the graphics card, which can also be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private uint framebuffer;

    public GpuTexture(int width, int height, bool smooth = true, byte[]? pixels = null)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        fixed (byte* first = pixels)
            Id = Rlgl.LoadTexture(first, Width, Height, Format, 1);
        var filter = smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector4 Pixel => new(1f / Width, 1f / Height, Width, Height);

    /// <summary>Gives a texture of that size: the one there is if it fits, otherwise a new one in its place.</summary>
    public static GpuTexture Fit(ref GpuTexture? texture, int width, int height)
    {
        if (texture?.Width != Math.Max(1, width) || texture.Height != Math.Max(1, height))
        {
            texture?.Dispose();
            texture = new GpuTexture(width, height);
        }
        return texture;
    }

    /// <summary>The texture as a place to draw. The first call decides whether it has a depth buffer.</summary>
    public Surface AsSurface(bool withDepth = false)
    {
        if (framebuffer == 0)
        {
            framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (withDepth)
            {
                var depth = Rlgl.LoadTextureDepth(Width, Height, true);
                Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
            }
        }
        return new Surface(framebuffer, new Rectangle(0, 0, Width, Height));
    }

    /// <summary>Uploads whole rows, which lie in one piece in memory.</summary>
    public void Update(byte[] pixels, int top, int rows)
    {
        fixed (byte* first = &pixels[top * Width * 4])
            Rlgl.UpdateTexture(Id, 0, top, Width, rows, Format, first);
    }

    public PixelTexture Read()
    {
        var copy = new PixelTexture(Width, Height);
        var pixels = Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        new ReadOnlySpan<byte>(pixels, copy.Pixels.Length).CopyTo(copy.Pixels);
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Id);
    }
}
