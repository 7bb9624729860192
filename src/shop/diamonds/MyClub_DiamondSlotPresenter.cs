/*
 * Fills a diamond row from its table entry and carries a purchase through. A click on the buy
 * button asks the player first; Confirm then marks the day as taken, redraws the button and pays
 * out through AfterBuy.
 */
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Diamonds;

/// <summary>Offers one diamond pack. The first of them can be had once a day.</summary>
public sealed class MyClub_DiamondSlotPresenter(MyClub_DiamondSlotView m_view, Table_DiamondShop m_model) : Component
{
    private const int OneDaySaleIndex = 0;

    /// <summary>
    /// Null for packs with another index, which therefore have no daily limit.
    /// </summary>
    private readonly OnceADay? daily = m_model.Index == OneDaySaleIndex ? new("diamond_one_day_purchased_day") : null;

    public void AfterBuy()
    {
        Prize.AddDiamonds(m_model.Value);
        UIController.Current.Tell(TextId.Purchased, m_model.Name, m_view.Icon.Picture);
    }

    protected override void OnStart() => m_view.BuyButton.OnClick(() =>
        UIController.Current.AskToTake(Texts.GetText(m_model.Name), Texts.GetText(m_model.Description), m_view.Icon.Picture, Confirm));

    protected override void OnEnable()
    {
        m_view.Icon.Picture = UISpriteContainer.Current.GetShopMenuSprite(m_model.ProductId);
        m_view.NameText.Says(m_model.Name);
        m_view.DescriptionText.Says(m_model.Description);
        RedrawButton();
    }

    /// <summary>
    /// The pattern also holds when daily is null: the button is off only for a daily pack that is
    /// already taken.
    /// </summary>
    private void RedrawButton() => m_view.SetBuyButton(daily is not { IsTaken: true });

    private void Confirm()
    {
        daily?.Take();
        RedrawButton();
        AfterBuy();
    }
}
