namespace Zindora.Scene.Effects;

/// <summary>Spins its object by some degrees each step, about the world's vertical or its own.</summary>
public sealed class RotateTarget(float rotValue, bool isWorldTrans = false) : Component
{
    private readonly Quaternion turn = Angles.ToRotation(new Vector3(0, rotValue, 0));

    protected override void OnUpdate() =>
        Owner.Rotation = Quaternion.Normalize(isWorldTrans ? turn * Owner.Rotation : Owner.Rotation * turn);
}
