namespace Zindora.Ui.Animations;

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
