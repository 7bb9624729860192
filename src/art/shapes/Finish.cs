using System.Runtime.CompilerServices;

namespace Zindora.Art.Shapes;

/// <summary>The way a gradient runs across a shape, in the shape's own space.</summary>
public enum Fade
{
    Y,
    X,
    Z,

    /// <summary>From the middle to the edge.</summary>
    Out,
}

/// <summary>Hands a surface over to a second joint between two points of the mesh's space.</summary>
public readonly record struct JointBlend(int Joint, Vector3 From, Vector3 To)
{
    public float WeightAt(Vector3 point)
    {
        var t = Math.Clamp(Vector3.Dot(point - From, To - From) / Vector3.DistanceSquared(From, To), 0, 1);
        return t * t * (3 - 2 * t);
    }
}

/// <summary>How a surface is painted and rigged.</summary>
public readonly record struct Finish(Color Color)
{
    /// <summary>The far colour of a gradient.</summary>
    public Color? To { get; init; }
    public Fade Fade { get; init; }

    /// <summary>How much darker the foot of the shape is, from 0 to 1: the shadow of the corner it stands in.</summary>
    public float Shade { get; init; }
    public float Glow { get; init; }
    public int Joint { get; init; }
    public JointBlend? Blend { get; init; }
}

/// <summary>A pool of light baked into corner colours; a black one is a pool of shadow. The colour's alpha is its strength.</summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Reach, Color Color)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color Light(Color surface, Vector3 point)
    {
        var near = 1 - ((point - Position) / Reach).LengthSquared();
        if (near <= 0)
            return surface;
        var strength = near * near * Color.A;
        if (Color is { R: 0, G: 0, B: 0 })
            return surface.Darker(strength);
        // A little of the light shows even on surfaces that have none of its colour; bright ones must not burn out.
        float Channel(float own, float light) => Math.Min(1, own + (own + 0.1f) * (1 - own) * 1.8f * light * strength);
        return new(Channel(surface.R, Color.R), Channel(surface.G, Color.G), Channel(surface.B, Color.B), surface.A);
    }
}
