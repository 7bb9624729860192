/*
 * Toggles an image's Enabled flag every 0.1 seconds, in a routine that each enabling starts with
 * the image on.
 */
namespace Zindora.Ui.Effects;

/// <summary>Blinks an image five times a second.</summary>
public sealed class FlashEffect(Image Image) : Component
{
    private const double HalfPeriod = 0.1;

    protected override void OnEnable() => Run(Blink());

    private IEnumerator<Wait> Blink()
    {
        for (Image.Enabled = true; ; Image.Enabled = !Image.Enabled)
            yield return Wait.Seconds(HalfPeriod);
    }
}
