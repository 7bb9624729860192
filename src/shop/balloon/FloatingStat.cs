namespace Zindora.Shop.Balloon;

/// <summary>How one chapter's balloon bobs and rocks; lengths are interface units.</summary>
public readonly record struct FloatingStat(float Speed, float RotSpeed, float MaxMovedY, float MaxRotAngle, Vector3 PresentBoxAddVector)
{
    /// <summary>By chapter: from a stately sway to a hover.</summary>
    public static IReadOnlyList<FloatingStat> FloatListSet { get; } =
    [
        new(1.6f, 0.7f, 12, 5, new(0, -20, 0)),
        new(2.6f, 1, 10, 8, new(0, -20, 0)),
        new(2.1f, 0.5f, 14, 10, new(0, -30, 0)),
        new(3, 0.5f, 9, 6, new(0, -10, 0)),
        new(3.4f, 1.3f, 8, 4, new(0, -10, 0)),
        new(1.3f, 2, 16, 3, Vector3.Zero),
    ];
}
