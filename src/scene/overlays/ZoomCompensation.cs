using Zindora.Art.Rooms;

namespace Zindora.Scene.Overlays;

/// <summary>Shrinks an overlay as the camera closes in, so that it grows only a little on the screen and still fits the view.</summary>
public sealed class ZoomCompensation : Component
{
    private const float Strength = 0.88f;

    protected override void OnLateUpdate() =>
        Owner.Scaled(MathF.Pow((Camera.Main?.Size ?? Stage.IdleHalfHeight) / Stage.IdleHalfHeight, Strength));
}
