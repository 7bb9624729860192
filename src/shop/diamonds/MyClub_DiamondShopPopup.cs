/*
 * Fills a popup with one row for each pack in the diamond table, and with a notice that replaces
 * the rows when there is no connection. Build makes both groups; OnEnable then picks between them,
 * so a connection lost while the popup is open changes nothing until it is enabled again.
 */
using Zindora.Art;
using Zindora.Core.Device;
using Zindora.Core.Tables;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Diamonds;

/// <summary>The decoration editor's list of diamond packs. Whether there is a connection is looked at as it opens.</summary>
public sealed class MyClub_DiamondShopPopup() : Popup(TitleText)
{
    private const int TitleText = 4640;
    private const int NoConnectionText = 4641;

    private Stack BuyGroup = null!;
    private Stack InternetAlertGroup = null!;

    public void OnClick_Close() => Hide();

    protected override void Build()
    {
        base.Build();
        OnClose(OnClick_Close);
        BuyGroup = Body.Column(8).Named(nameof(BuyGroup));
        foreach (var pack in TableManager.Instance.tableDiamondShop.GetList())
        {
            var slot = BuyGroup.Add($"DiamondPack{pack.Index}", new MyClub_DiamondSlotView());
            // The presenter gets the row together with its table entry, and fills the row in when
            // it is enabled.
            slot.With(new MyClub_DiamondSlotPresenter(slot, pack));
        }
        InternetAlertGroup = Body.Column(Theme.Spacing).Named(nameof(InternetAlertGroup));
        InternetAlertGroup.Showpiece(Icons.Offline, 128);
        InternetAlertGroup.Paragraph(NoConnectionText);
    }

    protected override void OnEnable()
    {
        BuyGroup.IsShown = NetworkStateChecker.IsOnline;
        InternetAlertGroup.IsShown = !BuyGroup.IsShown;
    }
}
