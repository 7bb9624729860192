using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;
using Zindora.Ui.Menu;
using Zindora.Ui.Rows;

namespace Zindora.Shop.Panel;

/// <summary>The tabs of the shop. The premium clubbers' page of the clubber menu serves as the third.</summary>
public enum ShopType
{
    Beat = 0,
    Star = 1,
    ClubManager = 2,
}

/// <summary>A tab of the shop: each opening deals its rows out and is counted.</summary>
public sealed class UIShopPanelInit(Widget content, ShopType shopType) : UIPanelInit(content)
{
    private const int FirstStarRow = 8;

    /// <summary>Fills a page with the rows of the beat tab or the star tab.</summary>
    public static void Compose(Widget page, ShopType type)
    {
        var list = page.List($"{type}ShopList", UIController.RowSpacing).Content.Pad(0, 0, 0, Theme.Spacing);
        page.With(new UIShopPanelInit(list, type));
        foreach (var data in TableManager.Instance.tableShop.GetList().Where(data => data.Index >= FirstStarRow == (type == ShopType.Star)))
        {
            var row = UIBuyPanel.AddTo(list, $"Shop{data.Index}");
            AdsModel? ads = data.CurrencyType != CurrencyType.Ads ? null
                : row.Owner.Add<AdsModel>(type == ShopType.Beat ? new AdsGetFreeBeatModel() : new AdsGetFreeStarModel());
            row.With(new UIShopPresenter(row, data, ads));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameController.TrackingLogEvent(shopType switch
        {
            ShopType.Beat => "tap_beats",
            ShopType.Star => "tap_stars",
            _ => "tap_club_manager",
        });
    }
}
