namespace Zindora.Engine.Graphics;

/// <summary>How a mesh takes light and blends with what is behind it.</summary>
public enum Material
{
    /// <summary>Opaque, with two-tone shading and a rim light.</summary>
    Lit,

    /// <summary>Opaque, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit and blended by alpha, after everything opaque.</summary>
    Transparent,

    /// <summary>Adds its colour times its alpha to what lies behind, seen from both sides: light cones and halos.</summary>
    Additive,
}

/// <summary>A bone of a rigged mesh: the object that moves it, and the way from the mesh's space into that object's at rest.</summary>
public readonly record struct Joint(SceneObject Bone, Matrix4x4 InverseRest)
{
    /// <summary>Takes a point of the mesh at rest to where the bone holds it now, in the world.</summary>
    public Matrix4x4 Pose => InverseRest * Bone.WorldMatrix;
}

/// <summary>Draws a mesh at its object in one call. The mesh is built when first drawn, so a headless run never pays for it.</summary>
/// <param name="source">May be called on any thread.</param>
public sealed class MeshRenderer(Func<Mesh> source, Material material = Material.Lit) : Listed<MeshRenderer>
{
    public const int MaxJoints = 32;

    private Mesh? mesh;
    private Mesh? simpler;

    public Func<Mesh> Source
    {
        get;
        set => (field, mesh, simpler) = (value, null, null);
    } = source;

    public Mesh Mesh => mesh ??= Source();

    /// <summary>
    /// Where a mesh of the same shape and joints with fewer triangles comes from, drawn instead while a unit of the object
    /// shows shorter than <see cref="SimplerBelow"/> pixels. May be called on any thread.
    /// </summary>
    public Func<Mesh>? SimplerSource
    {
        get;
        set => (field, simpler) = (value, null);
    }

    /// <summary>In pixels to one unit of the object.</summary>
    public float SimplerBelow { get; set; }

    public Material Material { get; set; } = material;
    public Color Tint { get; set; } = Color.White;

    /// <summary>A flat colour mixed over the result by its alpha: a flash, a silhouette.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>Scales the glow of every vertex; 0 switches a neon sign off.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Whether an ink line runs round its curved parts. A rigged mesh always has one.</summary>
    public bool IsInked { get; set; }
    public Texture? Texture { get; set; }
    public Joint[] Joints { get; set; } = [];

    /// <summary>Among blended things, lower orders are drawn first; equal orders go back to front.</summary>
    public int Order { get; set; }

    /// <summary>The mesh to draw where a unit of the object shows this many pixels long.</summary>
    public Mesh MeshAt(float pixelsPerUnit) =>
        SimplerSource is not null && pixelsPerUnit < SimplerBelow ? simpler ??= SimplerSource() : Mesh;

    /// <summary>Builds the meshes that are still missing side by side, which is how a whole room arrives in time.</summary>
    public static void BuildAll(ReadOnlySpan<MeshRenderer> renderers)
    {
        List<MeshRenderer>? missing = null;
        foreach (var renderer in renderers)
        {
            if (renderer.mesh is null || (renderer.SimplerSource is not null && renderer.simpler is null))
                (missing ??= []).Add(renderer);
        }
        if (missing is not null)
            Parallel.ForEach(missing, static renderer => renderer.TryBuild());
    }

    private void TryBuild()
    {
        try
        {
            mesh ??= Source();
            if (SimplerSource is not null)
                simpler ??= SimplerSource();
        }
        catch (Exception)
        {
            // It fails again for whoever asks for the mesh, on a thread that can report it.
        }
    }
}
