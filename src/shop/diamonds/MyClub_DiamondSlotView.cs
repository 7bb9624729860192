/*
 * Wraps a common buy row, passing on its picture, labels and button, and switches that button
 * between free to get and already purchased.
 */
using Zindora.Core.Text;
using Zindora.Ui.Kit;
using Zindora.Ui.Rows;

namespace Zindora.Shop.Diamonds;

/// <summary>One pack of the diamond shop, in the dress of any other buy row.</summary>
public sealed class MyClub_DiamondSlotView : Widget
{
    private UIBuyPanel row = null!;

    public Image Icon => row.IconImage;
    public Label NameText => row.TopText;
    public Label DescriptionText => row.BottomText;
    public ThickButton BuyButton => row.BuyButton;

    public void SetBuyButton(bool isOn)
    {
        if (isOn)
            row.SetShopBuyButton(isOn, TextId.Get, TextId.Free);
        else
            row.SetBuyButton(TextId.Purchased);
    }

    protected override void Build()
    {
        this.Height(UIBuyPanel.RowHeight);
        row = this.Add("Row", new UIBuyPanel());
        row.BuyButtonCurrenyImage.Hide();
        // NameText reads from the row, so this has to come after the row is created.
        NameText.Tint(Theme.Cyan);
    }
}
