namespace Zindora.Engine.Graphics;

/// <summary>How one camera lights what it sees. Surfaces facing the light are multiplied by Lit, the others by Shade.</summary>
public sealed class Lighting
{
    /// <summary>Points at the light.</summary>
    public Vector3 Direction { get; set; } = new(-0.45f, 0.75f, -0.5f);
    public Color Lit { get; set; } = new(1, 0.98f, 0.95f);
    public Color Shade { get; set; } = new(0.66f, 0.6f, 0.78f);

    /// <summary>Added along outlines; alpha is its strength.</summary>
    public Color Rim { get; set; } = new(1, 0.6f, 0.8f, 0.35f);

    /// <summary>Multiplies everything on <see cref="DimmedLayers"/>; white dims nothing.</summary>
    public Color Dim { get; set; } = Color.White;
    public LayerMask DimmedLayers { get; set; } = LayerMask.All;

    public Color DimOf(int layer) => DimmedLayers.Contains(layer) ? Dim : Color.White;
}
