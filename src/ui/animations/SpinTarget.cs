namespace Zindora.Ui.Animations;

/// <summary>Turns its object clockwise while it is shown.</summary>
public sealed class SpinTarget : Component
{
    private const float DegreesPerSecond = -200;

    protected override void OnUpdate() =>
        Owner.LocalAngles = new Vector3(0, 0, (Owner.LocalAngles.Z + DegreesPerSecond * GameTime.Delta) % 360);
}
