/*
 * Lists the items on trial with their total price and offers them as one diamond purchase. SetData
 * supplies the items and the callback. Buying puts each item in use and then closes like the close
 * button, so the callback runs once on either path.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Editor.Models;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Packages;

/// <summary>Offers, in one purchase, everything that is still being tried out when a selector closes.</summary>
public sealed class MyClub_PreviewCartPopup() : Popup(EditorText.KeepThese)
{
    private const float CardStep = 146;
    private const float MaxListWidth = 520;

    private ScrollView list = null!;
    private Label SumPriceText = null!;
    private IReadOnlyList<MyClub_BaseModel> previewList = [];
    private Action? callback;

    /// <param name="done">Runs once, bought or not.</param>
    public void SetData(IReadOnlyList<MyClub_BaseModel> items, Action done)
    {
        (previewList, callback) = (items, done);
        // The list is as wide as its cards until the cap: 3 items take 438, while 4 would need 584
        // and get 520, with the rest reached by scrolling.
        MyClub_PreviewListSlotView.Fill(list.Width(Math.Min(items.Count * CardStep, MaxListWidth)), items);
        SumPriceText.Text = $"{items.Sum(item => item.Price)}";
    }

    public void OnClick_PurchaseButton() =>
        DiamondPurchase.Offer(previewList, Texts.GetText(EditorText.BuyEverything), Icons.Diamond, OnBought);

    public void OnClick_CloseButton()
    {
        // The callback is kept in a local because the fields are reset before it runs, by which
        // time the popup is hidden.
        var done = callback;
        (previewList, callback) = ([], null);
        Hide();
        done?.Invoke();
    }

    protected override void Build()
    {
        base.Build();
        OnClose(OnClick_CloseButton);
        list = Body.Scroll("Items", Axis.Horizontal, spacing: 8).Height(MyClub_PreviewListSlotView.CardHeight);
        var total = Body.Row(12).Named("Total");
        total.Label(EditorText.Total, Theme.Heading);
        SumPriceText = total.Diamonds(32);
        Body.Button("BuyAll", EditorText.BuyEverything).Width(340).OnClick(OnClick_PurchaseButton);
    }

    private void OnBought()
    {
        // This must come before closing, which empties previewList.
        foreach (var item in previewList)
            DiamondPurchase.PutInUse(item);
        GameController.TrackingLogEvent("myclub_cart_purchase");
        OnClick_CloseButton();
    }
}
