namespace Zindora.Engine.Graphics;

/// <summary>
/// A picture of models, such as a portrait. <paramref name="stage"/> builds objects outside any scene, with a
/// <see cref="Camera"/> somewhere among them; it is called only when the picture is prepared or drawn at a new size.
/// No component of the stage is started, so it must be posed already.
/// </summary>
public sealed class ModelPicture(string name, Vector2 size, Func<SceneObject> stage) : Picture(name)
{
    private const float MaxSide = 2048;

    private ModelTexture? texture;

    public override Vector2 Size => size;

    public SceneObject BuildStage() => stage();

    /// <summary>Builds its meshes in the background. Those that are shared are then ready for everything else that shows them.</summary>
    public override Task Prepare() => World.Current.Display is null
        ? Task.CompletedTask
        : Task.Run(() => MeshRenderer.BuildAll([.. stage().GetInTree<MeshRenderer>()]));

    public override TextureRegion Resolve(float pixelsPerUnit)
    {
        // Sizes go in steps of two and never back down, so a picture that pops or shrinks is not drawn anew each frame.
        var scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(pixelsPerUnit, 0.25f) * 0.9f)));
        var pixels = size * Math.Min(scale, MaxSide / Math.Max(size.X, size.Y));
        if (texture is null || texture.Width < (int)pixels.X)
            texture = new ModelTexture(this, (int)pixels.X, (int)pixels.Y);
        return texture.Whole;
    }
}

/// <summary>The pixels of a <see cref="ModelPicture"/>, which the renderer draws the first time it meets them.</summary>
public sealed class ModelTexture(ModelPicture picture, int width, int height) : Texture(width, height)
{
    public ModelPicture Picture { get; } = picture;
}
