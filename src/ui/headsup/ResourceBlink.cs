namespace Zindora.Ui.HeadsUp;

/// <summary>The brief white flash over a figure that has changed.</summary>
public sealed class ResourceBlink(Image overlay) : Component
{
    private const float HalfSeconds = 0.05f;
    private const float PeakAlpha = 0.2f;

    public void Play()
    {
        StopRoutines();
        Run(Blink());
    }

    protected override void OnDisable() => SetAlpha(0);

    private IEnumerator<Wait> Blink()
    {
        // The overlay covers the whole capsule, padding included.
        var padding = Owner.Require<Widget>().Padding;
        overlay.FillWidth(-padding.Left, -padding.Right);
        for (var time = 0f; time < 2 * HalfSeconds; time += GameTime.Delta)
        {
            SetAlpha(PeakAlpha * (1 - Math.Abs(time / HalfSeconds - 1)));
            yield return Wait.NextStep;
        }
        SetAlpha(0);
    }

    private void SetAlpha(float alpha) => overlay.Color = Color.White.WithAlpha(alpha);
}
