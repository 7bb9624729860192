using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Ui;

namespace Zindora.Editor;

/// <summary>The one way in which the editor takes diamonds.</summary>
internal static class DiamondPurchase
{
    /// <summary>Asks whether to buy. On OK everything is looked at again, as the question may have stood for a while.</summary>
    /// <param name="deliver">Runs once the items are paid for and owned.</param>
    public static void Offer(
        IReadOnlyList<MyClub_BaseModel> items, string title, Picture picture, Action deliver, Func<bool>? isPossible = null)
    {
        var price = items.Sum(item => item.Price);
        if (CanPay(price))
            UIController.Current.Confirm(title, Texts.Format(EditorText.BuyFor, price), picture, Pay);

        void Pay()
        {
            if (items.Any(item => item.IsOwend) || isPossible?.Invoke() == false || !CanPay(price))
                return;
            GameData.Instance.Diamond.Value -= price;
            foreach (var item in items)
                item.IsOwend = true;
            UnsentClub.Mark();
            deliver();
        }
    }

    /// <summary>Selects a bought item in place of the one before it, and stores both at once.</summary>
    public static void PutInUse(MyClub_BaseModel item)
    {
        // A choice among owned items is not stored until edit mode ends, so the stored one may be yet another.
        foreach (var previous in item.Group.Where(other => other.IsSelected || Saved.GetInt(other.Key) == 1))
        {
            (previous.IsSelected, previous.UIState) = (false, MyClub_SlotUIState.Owned);
            previous.Save();
        }
        (item.IsSelected, item.UIState) = (true, MyClub_SlotUIState.Selected);
        item.Save();
    }

    public static void Track(MyClub_BaseModel item) => GameController.TrackingLogEvent("myclub_" + item.EnglishTitle);

    /// <summary>With too few diamonds, it offers the way to the shop.</summary>
    private static bool CanPay(int price)
    {
        if (GameData.Instance.Diamond.Value >= price)
            return true;
        UIController.Current.Confirm(EditorText.NotEnoughDiamonds, EditorText.GoToDiamondShop, Icons.Diamond,
            MyClub_EditorManager.Current.OnClick_DiamondShopButton);
        return false;
    }
}
