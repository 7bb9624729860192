/*
 * Keeps its images clear from enabling until Play, which turns each to a fresh random angle,
 * tweens it to full alpha in 0.1 seconds and then to nothing over duration. AddTo builds the
 * images on a reward and returns the component without playing it.
 */
using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Effects;

/// <summary>Flares some rays up at random angles and lets them fade.</summary>
public sealed class FlashParticle(Image[] images, Color originColor, float duration) : Component
{
    private const int GlintCount = 3;
    private const float FlareSeconds = 0.1f;

    /// <summary>Adds a few white glints over a reward.</summary>
    public static FlashParticle AddTo(Widget reward, float side)
    {
        var flash = reward.Box("Flash").Floating();
        // Each glint is a fifth of side smaller than the one before: 100, 80 and 60 for a side of
        // 100.
        Image[] glints =
            [.. Enumerable.Range(0, GlintCount).Select(i => flash.Icon(Pictures.Get("effects/sparkle"), side * (1 - i * 0.2f)))];
        return flash.Owner.Add(new FlashParticle(glints, Color.White, duration: 0.35f));
    }

    public void Play()
    {
        Scatter(originColor);
        FadeTo(1, FlareSeconds);
        // Waits out the flare, so that the two colour tweens do not overlap.
        After(Wait.Seconds(FlareSeconds), () => FadeTo(0, duration));
    }

    protected override void OnEnable() => Scatter(Color.Clear);

    private void Scatter(Color color) => Array.ForEach(images, image => image.Turned(Dice.Range(0, 360)).Tint(color));

    private void FadeTo(float alpha, float seconds) =>
        Array.ForEach(images, image => image.TweenColor(originColor.WithAlpha(alpha), seconds));
}
