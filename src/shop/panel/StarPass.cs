using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;

namespace Zindora.Shop.Panel;

/// <summary>Stars on the day it is taken and on each later day that is played, until its days are used up.</summary>
public sealed class StarPass
{
    public const int DailyStars = 100;

    private readonly int days;
    private readonly int shopIndex;
    private readonly OnceADay payment;

    private StarPass(int days, int shopIndex) => (this.days, this.shopIndex, payment) = (days, shopIndex, new($"iap_{days}day_paid_day"));

    public static StarPass FifteenDays { get; } = new(15, shopIndex: 11);
    public static StarPass ThirtyDays { get; } = new(30, shopIndex: 12);

    public int DaysLeft => Store.GetInt(CountKey);
    public bool IsDue => GameController.UseSave && DaysLeft > 0 && !payment.IsTaken;

    private string CountKey => $"iap_{days}day_count";

    /// <summary>Begins it, and pays its first day, as part of a purchase that writes the whole of it.</summary>
    public void Start() => PayDay(days - 1);

    public void PayNextDay() => Prize.Pay(() => PayDay(DaysLeft - 1));

    /// <summary>Tells of the day's stars.</summary>
    public void Announce(Action? then = null)
    {
        var row = TableManager.Instance.tableShop[shopIndex];
        var picture = UISpriteContainer.Current.GetShopMenuSprite(row.SpriteAddress);
        UIController.Current.Tell(row.Name, Texts.Format(TextId.StarsAreYours, DailyStars), picture, then);
    }

    private void PayDay(int daysLeft)
    {
        Store.SetInt(CountKey, daysLeft);
        payment.Take();
        GameData.Instance.AddPayStar(DailyStars);
    }
}
