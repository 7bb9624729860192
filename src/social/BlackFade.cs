using Zindora.Engine.Pictures;
using Zindora.Ui;

namespace Zindora.Social;

/// <summary>The black between two clubs. It takes the pointer and the back key for as long as any of it shows.</summary>
public sealed class BlackFade(Image cover) : Component
{
    private const float Seconds = 0.5f;

    private Tween? fading;

    public static BlackFade AddTo(SceneObject root)
    {
        var canvas = root.Canvas(nameof(BlackFade), CanvasOrder.Cover);
        var cover = canvas.AddHidden("Fade", new Image(Shapes.Solid)).Fill().Tint(Color.Black).Faded(0).Blocking().SwallowsBack();
        return canvas.Owner.Add(new BlackFade(cover));
    }

    public void FadeIn(float delay = 0)
    {
        cover.Show();
        FadeTo(1, delay);
    }

    /// <summary>Clears again, from however dark it has got.</summary>
    public void FadeOut(float delay = 0) => FadeTo(0, delay).OnComplete(cover.Hide);

    /// <summary>Goes black at once.</summary>
    public void Cut() => cover.Faded(1).Show();

    public void WhenBlack(Action action) => After(Wait.Until(() => cover.Alpha >= 1), action);

    private Tween FadeTo(float alpha, float delay)
    {
        fading?.Kill();
        return fading = cover.TweenAlpha(alpha, Seconds).Delayed(delay);
    }
}
