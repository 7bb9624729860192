/*
 * Keeps the set as one bit per layer; Only is the complement of Except, so Only(0, 2) has Bits 5.
 */
namespace Zindora.Engine.Graphics;

/// <summary>A set of the 32 render layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Only(params ReadOnlySpan<int> layers) => new(~Except(layers).Bits);

    public static LayerMask Except(params ReadOnlySpan<int> layers)
    {
        var bits = uint.MaxValue;
        // Shift counts on a uint wrap at 32, so 32 means layer 0.
        foreach (var layer in layers)
            bits &= ~(1u << layer);
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
