/*
 * Covers the screen for a moment before an interstitial and pays a few stars. AddTo builds the
 * cover hidden; AdsManager shows it, calls OnAdsAlert and hides it again after its own delay.
 * OnAdsAlert pays the stars and starts Play, which only stages the reveal.
 */
using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ads;

/// <summary>The warning before an interstitial, sweetened with a star or three.</summary>
public sealed class AdsAlert(Image Ads, Widget Star, Label AddStarText) : SceneSingleton<AdsAlert>
{
    private const int AdBreakText = 4603;
    private const int MostStars = 3;

    private readonly Picture[] AdsSprites = [Pictures.Get("adverts/sign_off"), Pictures.Get("adverts/sign_on")];

    public static void AddTo(SceneObject root)
    {
        var cover = root.Canvas("AdsAlertCanvas", CanvasOrder.Block).Dimmer(nameof(AdsAlert)).SwallowsBack().Hidden();
        var stage = cover.Panel("Stage").Size(Theme.PopupWidth, 520).With(new PopOpen(0.6f));
        stage.Label(AdBreakText, Theme.Title).At(0, 200).FillWidth(Theme.Margin).OneLine();
        var sign = stage.Image().Named("Ads").Size(300).At(0, 10);
        var star = stage.Box("Star").Size(130).At(0, -8).With(new Popup_ReactionTween(Popup_ReactionTween.TweenType.ScaleUp));
        star.Sunburst(340);
        star.Icon(Icons.Star, 130);
        var gain = stage.Label("", Theme.Huge).Named("AddStarText").Tint(Theme.Gold).At(0, -192).With(new PopOpen(0.5f));
        cover.With(new AdsAlert(sign, star, gain));
    }

    public void OnAdsAlert()
    {
        // The same widgets serve every alert, so what the last one revealed must be hidden again.
        Star.Hide();
        AddStarText.Hide();
        var stars = Dice.Range(1, MostStars + 1);
        AddStarText.Text = Texts.StarGain(stars);
        // Paid and saved before the reveal starts, so the stars do not depend on Play reaching its
        // end.
        Prize.AddStars(stars);
        Run(Play());
    }

    /// <summary>
    /// The waits add up to 0.7 seconds, which must stay below AdsManager's AlertSeconds of 1.5, or
    /// the cover goes before the gain is seen.
    /// </summary>
    private IEnumerator<Wait> Play()
    {
        Ads.Picture = AdsSprites[0];
        yield return Wait.Seconds(0.3);
        Ads.Picture = AdsSprites[1];
        yield return Wait.Seconds(0.1);
        Star.Show();
        yield return Wait.Seconds(0.1);
        SoundManager.Instance?.Play(SoundId.BigReward);
        yield return Wait.Seconds(0.2);
        AddStarText.Show();
    }
}
