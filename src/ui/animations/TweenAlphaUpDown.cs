namespace Zindora.Ui.Animations;

/// <summary>Fades a picture in and out for as long as it is shown.</summary>
public sealed class TweenAlphaUpDown(Widget img, TweenAlphaUpDown.StartAlphaValue alphaValue) : Component
{
    private const float FadeSeconds = 1;

    public enum StartAlphaValue
    {
        Zero,
        One,
    }

    protected override void OnEnable() => Run(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        img.Color = Color.White.WithAlpha((int)alphaValue);
        for (var target = 1 - (int)alphaValue; ; target = 1 - target)
        {
            img.TweenColor(Color.White.WithAlpha(target), FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }
    }
}
