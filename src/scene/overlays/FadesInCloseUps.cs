namespace Zindora.Scene.Overlays;

/// <summary>Fades a label of the field canvas as the camera closes in, where it would clutter the subject.</summary>
public sealed class FadesInCloseUps(Widget label) : Component
{
    private const float GoneAtSize = 6;
    private const float WholeAtSize = 9;

    protected override void OnLateUpdate() =>
        label.Alpha = Math.Clamp(((Camera.Main?.Size ?? WholeAtSize) - GoneAtSize) / (WholeAtSize - GoneAtSize), 0, 1);
}
