namespace Zindora.Engine.Graphics;

/// <summary>Something to show in an image or a sprite. It has no pixels until it is drawn, and then as many as it covers.</summary>
public abstract class Picture(string name)
{
    public string Name { get; } = name;

    /// <summary>Its natural size in interface units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins of <see cref="Size"/> that keep their shape when it is stretched.</summary>
    public virtual Vector4 Border => Vector4.Zero;

    /// <summary>Its pixels, at about the given number to one unit of <see cref="Size"/>.</summary>
    public abstract TextureRegion Resolve(float pixelsPerUnit);

    /// <summary>Starts on whatever would hold up the first frame that shows it. A failure is left for that frame to report.</summary>
    public virtual Task Prepare() => Task.CompletedTask;

    public override string ToString() => Name;
}

/// <summary>Shows a texture as it is: a painted board, a photo, another camera's view.</summary>
public sealed class TexturePicture(string name, Texture texture) : Picture(name)
{
    public Texture Texture { get; } = texture;
    public override Vector2 Size => new(Texture.Width, Texture.Height);

    public override TextureRegion Resolve(float pixelsPerUnit) => Texture.Whole;
}
