/*
 * Shows the day's coins and lets the player refill them, with GameData's coin value as the one
 * source of truth. The label and the ad button follow that value through the subscription made in
 * OnEnable, so a refill just adds to it and touches no widget. InsertCoin and PulseSlot are
 * animation only and leave the count alone.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The machine's coin door: the slot, the coins left today, and an ad for three more once they are gone.</summary>
public sealed class MiniGameCoin : Widget
{
    private const int FullPurse = 3;
    private const float CoinSeconds = 0.5f;
    private const float CoinDrop = 70;

    /// <summary>
    /// The last scale has to be 1, or the slot would stay enlarged after a pulse.
    /// </summary>
    private static readonly float[] PulseScales = [1.5f, 1, 1.5f, 1];

    private Image CoinSlot = null!;
    private Image Coin = null!;
    private Label coinCntText = null!;
    private ThickButton adsViewButton = null!;

    public void PulseSlot()
    {
        foreach (var (index, scale) in PulseScales.Index())
            CoinSlot.TweenScale(scale, 0.1f).Delayed(index * 0.075f);
    }

    /// <summary>Spins a coin into the slot.</summary>
    public void InsertCoin()
    {
        // A coin still falling from an earlier call is stopped first, then put back at its
        // starting height and full size.
        Coin.Owner.KillTweens();
        Coin.CentreY(CoinDrop).Scaled(1).Show();
        Coin.TweenY(0, CoinSeconds).Eased(Ease.InBack).OnComplete(Coin.Hide);
        // Only the X scale shrinks, which makes the flat picture seem to turn.
        Coin.Owner.TweenScale(new Vector3(0.15f, 1, 1), CoinSeconds / 5).BackAndForth(5);
    }

    protected override void Build()
    {
        var row = this.Row(14).Fill();
        var slot = row.Box("Slot").Size(56, 76);
        CoinSlot = slot.Image(Pictures.Get("arcade/slot")).Named(nameof(CoinSlot)).Fill();
        Coin = slot.Icon(Pictures.Get("arcade/coin"), 52).Named(nameof(Coin)).Hidden();
        row.Gap(0);
        coinCntText = row.Pill("Coins", Pictures.Get("arcade/coin")).Label;
        adsViewButton = row.Button("CoinAd", $"+{FullPurse}").WithIcon(Icons.Ad, 40).Size(116, 64)
            .OnClick(OnClick_AdsViewButton).OfflineCover();
    }

    protected override void OnEnable() => GameData.Instance.MiniGameCoin.WhileEnabled(this, coins =>
    {
        coinCntText.Text = $"{coins} / {FullPurse}";
        adsViewButton.IsShown = coins == 0;
    });

    /// <summary>
    /// A coin caught in mid-fall would otherwise still be on show when the widget is enabled again.
    /// </summary>
    protected override void OnDisable() => Coin.Hide();

    private static void OnClick_AdsViewButton()
    {
        if (GameController.IsPXQVersion || GameController.IsEventVersion)
        {
            GameData.Instance.MiniGameCoin.Value += FullPurse;
            return;
        }
        // The coins are added in the callback and only on Success; after another result the count
        // stays at what it was and the button remains.
        AdsManager.Current.ShowAds(result =>
        {
            if (result != AdsManager.AdsResult.Success)
                return;
            GameData.Instance.MiniGameCoin.Value += FullPurse;
            GameController.TrackingLogEvent("minigame_coin_recharge");
        });
    }
}
