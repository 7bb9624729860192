namespace Zindora.Ui.Animations;

/// <summary>Turns its object clockwise while it is shown.</summary>
public sealed class SpinTarget : Component
{
    private const float DegreesPerSecond = -200;

    protected override void OnUpdate() =>
        Owner.LocalAngles = new Vector3(0, 0, (Owner.LocalAngles.Z + DegreesPerSecond * GameTime.Delta) % 360);
}

/// <summary>Sets its object rocking when it is shown, dying away over a long time.</summary>
public sealed class TestTween : Component
{
    private const float Degrees = 10;
    private const float SwingsPerSecond = 5;
    private const float Seconds = 100;

    private Tween? shake;

    protected override void OnEnable()
    {
        if (shake is not { IsPlaying: true })
            shake = Owner.ShakeAngles(new Vector3(0, 0, Degrees), SwingsPerSecond, Seconds);
    }
}
