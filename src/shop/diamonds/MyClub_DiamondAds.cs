/*
 * Shows either the diamond reward or the remaining cooldown on one ad button. Build lays both
 * groups into the button's content, and Redraw, run on a timer while the widget is enabled, picks
 * one of them by asking the ad model. A finished view redraws at once and then pays.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Diamonds;

/// <summary>The decoration editor's button that pays a few diamonds for an ad, and then cools down.</summary>
public sealed class MyClub_DiamondAds(AdsModel m_adsModel) : Widget
{
    private const int Diamonds = 5;
    private const double RefreshSeconds = 0.15;

    private ThickButton AdsViewButton = null!;
    private Widget EnableGroup = null!;
    private Widget CooltimeGroup = null!;
    private Label CooltimeText = null!;

    public void OnClick_AdsViewButton() => m_adsModel.ViewStart(_ =>
    {
        Redraw();
        Prize.PayDiamonds(Diamonds).Announce();
        // The name carries the amount as plain text, so a change of Diamonds has to be made here
        // too.
        GameController.TrackingLogEvent("ads_diamond_x5");
    });

    protected override void Build()
    {
        this.Size(156, 64).OfflineCover();
        AdsViewButton = this.Button("Watch", tone: Tone.Cyan).Fill().WithIcon(Icons.Ad, 42).OnClick(OnClick_AdsViewButton);
        // The two groups built below take the caption's place.
        AdsViewButton.Caption.Hide();
        EnableGroup = AdsViewButton.Content.Row(2).Named(nameof(EnableGroup));
        AdsViewButton.Letter(EnableGroup, 26, $"+{Diamonds}");
        EnableGroup.Icon(Icons.Diamond, 34);
        CooltimeGroup = AdsViewButton.Content.Row().Named(nameof(CooltimeGroup));
        CooltimeText = AdsViewButton.Letter(CooltimeGroup, 24);
    }

    protected override void OnEnable() => Every(RefreshSeconds, Redraw);

    private void Redraw()
    {
        AdsViewButton.Interactable = EnableGroup.IsShown = m_adsModel.IsReady;
        CooltimeGroup.IsShown = !m_adsModel.IsReady;
        if (CooltimeGroup.IsShown)
            CooltimeText.Text = TimeText.Clock(m_adsModel.TimeLeft);
    }
}
