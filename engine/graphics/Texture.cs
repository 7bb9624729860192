using System.Drawing;

namespace Zindora.Engine.Graphics;

/// <summary>Something the renderer can sample. Its colours are premultiplied by alpha and its first row is the top one.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether neighbouring pixels are blended; off for pixel art.</summary>
    public bool Smooth { get; init; } = true;

    public TextureRegion Whole => new(this, Vector2.Zero, Vector2.One);
}

/// <summary>Pixels kept in memory, four bytes each, red first. Whoever writes them says so with <see cref="MarkChanged"/>.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private Rectangle changed;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    public void MarkChanged(Rectangle area) => changed = changed.IsEmpty ? area : Rectangle.Union(changed, area);

    /// <summary>For the renderer: the area written since it last asked.</summary>
    public Rectangle TakeChanges()
    {
        var area = changed;
        changed = Rectangle.Empty;
        return area;
    }
}

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A rectangle of a texture, in fractions of its size.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 TopLeft, Vector2 BottomRight);
