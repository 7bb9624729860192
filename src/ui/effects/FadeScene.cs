using Zindora.Ui.Kit;

namespace Zindora.Ui.Effects;

/// <summary>A wipe: bars slide over the view one after another and back again, and then it hides.</summary>
public sealed class FadeScene : Widget
{
    private const int BarCount = 5;
    private const float SlideSeconds = 0.3f;
    private const double SecondsApart = 0.1;
    private const double HoldSeconds = 0.2;

    private Image[] trans = [];

    /// <summary>Plays it, and does something while the view is wholly hidden.</summary>
    public void Play(Action whileCovered)
    {
        Show();
        Run(Wipe(whileCovered));
    }

    protected override void Build()
    {
        this.Blocking().SwallowsBack();
        const float Pitch = View.Height / BarCount;
        trans = [.. Enumerable.Range(0, BarCount)
            .Select(i => this.Plate(i % 2 == 0 ? Theme.Ground : Theme.Panel).Height(Pitch + 1).Top(i * Pitch))];
    }

    private IEnumerator<Wait> Wipe(Action whileCovered)
    {
        Array.ForEach(trans, bar => bar.CentreX(-View.Width));
        yield return Wait.For(Slide(trans, 0));
        whileCovered();
        yield return Wait.For(Slide(Enumerable.Reverse(trans), -View.Width));
        Hide();
    }

    private static IEnumerator<Wait> Slide(IEnumerable<Image> bars, float x)
    {
        foreach (var bar in bars)
        {
            bar.TweenX(x, SlideSeconds);
            yield return Wait.Seconds(SecondsApart);
        }
        yield return Wait.Seconds(HoldSeconds);
    }
}
