/*
 * Shows one advert over the view for a given number of seconds and tells the caller how it ended.
 * Play picks the advert, hands it to the AdvertView and starts the CountDown routine, which ends
 * in End with true. The close button and the back action go through GiveUp to End with false. End
 * hides the screen and then calls the callback that the latest Play stored.
 */
using Zindora.Art;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ads.StandIn;

/// <summary>The full-view screen that plays the game's own adverts in turn, counts down and closes by itself.</summary>
public sealed class AdScreen : Widget
{
    private const int AdText = 4600;
    private const int RewardInText = 4601;
    private const int BackInText = 4602;

    /// <summary>How far into an advert its customer speaks.</summary>
    private const double QuoteShare = 0.2;

    private AdvertView view = null!;
    private Gauge countdown = null!;
    private ThickButton closeButton = null!;
    private Action<bool>? ended;
    private int? lastAdvert;

    public static AdScreen AddTo(SceneObject parent) =>
        parent.Canvas("AdCanvas", CanvasOrder.Ads).AddHidden(nameof(AdScreen), new AdScreen());

    /// <summary>Only a rewarded ad can be closed early; <paramref name="onEnd"/> is told whether the ad ran its length.</summary>
    public void Play(int seconds, bool isRewarded, Action<bool> onEnd)
    {
        ended = onEnd;
        closeButton.IsShown = isRewarded;
        // Before the first play lastAdvert is null, which makes the whole left side null, so the
        // first advert is drawn at random. Later ones follow in list order and wrap: with six
        // adverts, 5 is followed by 0.
        lastAdvert = (lastAdvert + 1) % Advert.All.Count ?? Dice.Range(0, Advert.All.Count);
        Show();
        view.Present(Advert.All[lastAdvert.Value], seconds * QuoteShare);
        Run(CountDown(seconds, isRewarded ? RewardInText : BackInText));
    }

    protected override void Build()
    {
        this.Blocking().OnBack(GiveUp);
        view = this.Add("Advert", new AdvertView());
        var bar = this.Row(14).FillWidth(20).Height(68).Top(16);
        bar.Pill("AdMark").Label.Says(AdText);
        countdown = bar.Gauge("Countdown", Tone.Gold).FillWidth().Height(36);
        closeButton = bar.RoundButton("CloseAd", Icons.Close, size: 62).OnClick(GiveUp);
    }

    private IEnumerator<Wait> CountDown(int seconds, int text)
    {
        var steps = seconds * World.StepsPerSecond;
        for (var step = 0; step < steps; step++)
        {
            countdown.Fill = (float)step / steps;
            // The label changes once a second while the gauge moves at each step. For 5 seconds it
            // counts 5, 4, 3, 2, 1 and never shows 0.
            if (step % World.StepsPerSecond == 0)
                countdown.Label.Says(text, seconds - step / World.StepsPerSecond);
            yield return Wait.NextStep;
        }
        End(wasWatched: true);
    }

    private void GiveUp()
    {
        // The back action arrives here in an unrewarded ad too; the hidden button then makes it do
        // nothing, and the ad runs its length.
        if (closeButton.IsShown)
            End(wasWatched: false);
    }

    private void End(bool wasWatched)
    {
        Hide();
        ended?.Invoke(wasWatched);
    }
}
