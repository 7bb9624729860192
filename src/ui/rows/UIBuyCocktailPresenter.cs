/*
 * Supplies the cocktail's side of the level row: its costs, its upgrade, its bonus and the text of
 * its offer. The base class calls these from its buttons and its Redraw. This class adds redraws
 * for the two multipliers in the income, and watches the sale every frame because it is read as a
 * plain value.
 */
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Cocktails;
using Zindora.Ui.Notices;

namespace Zindora.Ui.Rows;

/// <summary>A cocktail's row: each level earns more beats a second.</summary>
public sealed class UIBuyCocktailPresenter(UIBuyPanel row, CocktailModel model)
    : LevelRowPresenter(row, model.ShopData, model.Lv, model.BonusCnt)
{
    private const int PerSecondText = 624;
    private const int BonusFactor = 2;

    /// <summary>
    /// The sale last drawn; DrawOffer sets it and OnUpdate compares it, so a change causes one
    /// redraw.
    /// </summary>
    private int saleShown;

    /// <summary>
    /// Either reason disables the buy button whatever the beats and greys the icon. A tutorial lock
    /// alone still leaves the usual price on the button.
    /// </summary>
    protected override bool IsBarred => State == PurchaseState.Lock || IsTutorialLock;

    private PurchaseState State => model.ShopData.PurchaseState.Value;

    private bool IsTutorialLock => GM.Current.TutorialManager.TutorialBtnSetUpCheck(model);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The number is padded to two digits, so 3 gives thum_cock_03.
        view.IconImage.Picture = Sprites.GetCocktailThumbnailAtlas().GetSprite($"thum_cock_{model.SpriteNum:00}");
        view.SetDescriptionImage(Sprites.GetSprite("main/main_lmusicnote02_icon"));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both multipliers enter the income in DrawOffer, which would go stale if only the level
        // were watched.
        RedrawOn(Data.BeatModel.AllMultiple);
        RedrawOn(Data.BeatModel.SecMultiple);
        GM.Current.TutorialManager.SetTargetCocktail(model, view);
    }

    // A premium clubber's trial may end, and its sale with it, while the list is open.
    protected override void OnUpdate()
    {
        if (saleShown != Data.Passive_CocktailSale)
            Redraw();
    }

    protected override BigInteger CostOf(int levels) => model.GetUpgradeCost(levels);

    protected override void Upgrade(int levels) => model.Upgrade(levels);

    protected override void TakeBonus()
    {
        model.BonusUpgrade();
        SoundManager.Instance?.Play(SoundId.Reveal);
        Notice.Toast(view.IconImage.Picture, static () => Texts.Format(TextId.BoostByFactor, BonusFactor), TextId.BoostByFactor);
    }

    protected override void DrawOffer(string nextPrice)
    {
        // The product is divided by 100 at the end: 4 beats with multipliers of 150 and 2 give 4 ×
        // 150 × 2 / 100 = 12.
        var income = model.BeatPerSec.Value * Data.BeatModel.AllMultiple.Value * Data.BeatModel.SecMultiple.Value / 100;
        view.BottomText.Text = Texts.Format(PerSecondText, Generator.ChangeABC(income));
        view.SetSale(saleShown = Data.Passive_CocktailSale);
        view.SetIconGray(IsBarred);
        // A locked cocktail names the DJ level that it needs in place of a price, one not yet
        // bought offers itself at the price of its first level, and an owned one shows what the
        // next level adds.
        if (State == PurchaseState.Lock)
            view.SetBuyButtonText(Texts.GetText(TextId.Locked), Texts.Format(TextId.NeedsDJLevel, model.ShopData.UnlockDJLv));
        else if (State == PurchaseState.Unlock_NotPurchased)
            view.SetBuyButtonText(Texts.GetText(TextId.Get), nextPrice);
        else
            view.SetBuyButtonText("+" + Generator.ChangeABC(model.GetIncreaseValue()), nextPrice);
    }
}
