using System.Drawing;

namespace Zindora.Desktop.Rendering;

/// <summary>Somewhere to draw: a rectangle of the window, or all of a texture. The area is in pixels from the bottom left.</summary>
internal readonly record struct Surface(uint Framebuffer, Rectangle Area)
{
    public bool IsWindow => Framebuffer == 0;

    /// <summary>What y is multiplied by in clip space: textures keep their top row first, the window its bottom row.</summary>
    public float Flip => IsWindow ? 1 : -1;

    /// <summary>The share of its height, from the bottom of the picture up, that is not worth drawing.</summary>
    public float Hidden { get; init; }

    /// <summary>The rest, in pixels from the area's corner.</summary>
    private Rectangle Drawn
    {
        get
        {
            var hiddenRows = (int)(Area.Height * Hidden);
            return new Rectangle(0, IsWindow ? hiddenRows : 0, Area.Width, Area.Height - hiddenRows);
        }
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(Area.X, Area.Y, Area.Width, Area.Height);
        Clip(null);
    }

    /// <summary>Clears the whole framebuffer, whatever the area.</summary>
    public void Clear(Engine.Graphics.Color color)
    {
        Bind();
        Rlgl.DisableScissorTest();
        var bytes = color.Pack();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Cuts drawing to a rectangle of the view, or else to the part that is drawn.</summary>
    public void Clip(RectangleF? clip)
    {
        var pixels = clip is { } part ? ToPixels(part) : Drawn;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Area.X + pixels.X, Area.Y + pixels.Y, Math.Max(0, pixels.Width), Math.Max(0, pixels.Height));
    }

    private Rectangle ToPixels(RectangleF part)
    {
        var (scaleX, scaleY) = (Area.Width / View.Width, Area.Height / View.Height);
        var pixels = Rectangle.Round(new RectangleF(part.X * scaleX, part.Y * scaleY, part.Width * scaleX, part.Height * scaleY));
        return IsWindow ? pixels with { Y = Area.Height - pixels.Bottom } : pixels;
    }
}
