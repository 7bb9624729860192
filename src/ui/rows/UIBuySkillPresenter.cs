/*
 * Draws a skill's row from its shop state, its level and the star total, and passes presses to the
 * model's upgrade. OnCreate sets what stays fixed; OnEnable subscribes to the changing values,
 * which run Redraw to pick the locked, finished or priced face.
 */
using R3;
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>The row of a skill or a statue, which is bought and levelled with stars.</summary>
public sealed class UIBuySkillPresenter(UIBuyPanel row, Skill model) : RowPresenter(row)
{
    private const int HighestLevelText = 625;

    private ShopData Item => model.ShopData;

    protected override void OnCreate()
    {
        view.IconImage.Picture = Sprites.GetClubMenuSpriteAtlas().GetSprite(Item.SpriteAddress);
        view.CurrencyType = Item.CurrencyType;
        view.BuyButton.OnClick(model.Upgrade);
        view.NoStarButton.OnClick(model.Upgrade);
    }

    protected override void OnEnable()
    {
        Data.TotalStar.CombineLatest(Item.PurchaseState, model.Lv, static (_, _, _) => Unit.Default).WhileEnabled(this, _ => Redraw());
        // The level gives its current value on subscribing; skipping that one keeps the row from
        // celebrating merely because it was enabled.
        model.Lv.Skip(1).WhileEnabled(this, _ =>
        {
            view.PopTitle();
            view.Celebrate();
        });
    }

    protected override void Redraw()
    {
        var state = Item.PurchaseState.Value;
        var isOwned = state == PurchaseState.Unlock;
        var prefix = isOwned ? Texts.Format(TextId.Level, model.Lv.Value) : Texts.GetText(TextId.Wanted);
        view.TopText.Text = $"{prefix} {Texts.GetText(Item.Name).Colored(Color.White)}";
        view.BottomText.Text = Texts.Format(Item.Description, model.Descriptions);

        if (state == PurchaseState.Lock)
        {
            view.SetBuyButton(isOn: false, isLock: true, TextId.Locked, Texts.Format(TextId.NeedsDJLevel, Item.UnlockDJLv));
        }
        else if (isOwned && model.IsMaxLv)
        {
            // The state face doesn't touch the tile's colour, so grey from an earlier locked draw
            // is cleared here.
            view.SetIconGray(false);
            view.SetBuyButtonState(HighestLevelText, Icons.Check);
        }
        else
        {
            var (isLock, price) = (GM.Current.TutorialManager.TutorialBtnSetUpCheck(), model.GetUpgradeCost());
            // With 50 stars and a price of 80 the button is off but not locked, so on a star price
            // NoStarButton covers it and still calls Upgrade. A tutorial lock hides NoStarButton
            // too.
            view.SetBuyButton(!isLock && Data.TotalStar.Value >= price, isLock, isOwned ? TextId.LevelUp : TextId.Get, $"{price}");
        }
    }
}
