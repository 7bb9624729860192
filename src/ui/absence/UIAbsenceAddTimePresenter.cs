using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Ui.Kit;
using Zindora.Ui.Rows;

namespace Zindora.Ui.Absence;

/// <summary>The row that tells how long the club earns without the player, and leads to the popup that adds to it.</summary>
public sealed class UIAbsenceAddTimePresenter(UIBuyPanel row) : RowPresenter(row)
{
    protected override void OnCreate()
    {
        view.IconImage.Picture = Popup_AbsenceAddTime.Emblem;
        view.CurrencyType = CurrencyType.Ads;
        view.AdsIcon.Show();
        view.BuyButton.OnClick(() => UIController.Current.OnPopup_AbsenceAddTime(Redraw));
    }

    protected override void OnEnable() => Redraw();

    protected override void Redraw()
    {
        view.TopText.Text = Texts.GetText(Popup_AbsenceAddTime.TitleText).Colored(NameColor);
        view.BottomText.Text = UIController.Current.popup_AbsenceAddTime.CapLine;
        view.SetShopBuyButton(isOn: true, Popup_AbsenceAddTime.OneMoreHour, TextId.WatchAd);
        view.BuyButtonCurrenyImage.Hide();
    }
}
