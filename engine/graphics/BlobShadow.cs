namespace Zindora.Engine.Graphics;

/// <summary>A soft round shadow on the level of its object, growing and shrinking with it.</summary>
public sealed class BlobShadow(float radius, float opacity = 0.45f) : Listed<BlobShadow>
{
    public float Radius { get; set; } = radius;
    public float Opacity { get; set; } = opacity;

    /// <summary>What the shadow slides along the floor under, such as a dancer's hips; the object itself when null.</summary>
    public SceneObject? Caster { get; set; }
}
