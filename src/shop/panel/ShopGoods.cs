/*
 * Maps each index of the shop table to what its row says, gives and logs. The row's presenter
 * calls Figures to fill in its description, and calls Grant with itself as the argument once the
 * row is paid for or confirmed; most grants use it in turn to show a toast or a message. Figures
 * is a function, so amounts are worked out afresh at each redraw. Saving, logging the event and
 * marking the daily row as taken are left to the presenter.
 */
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop.Ads;
using Zindora.Shop.HappyTap;

namespace Zindora.Shop.Panel;

/// <summary>What a row of the shop holds: the figures of its description, its grant and its analytics event.</summary>
internal sealed record ShopGoods(Func<object[]> Figures, Action<UIShopPresenter> Grant, string? Event = null)
{
    /// <summary>
    /// Named because the presenter treats this row apart, with a popup and a button state of its
    /// own.
    /// </summary>
    public const int HappyTapIndex = 10;

    /// <summary>
    /// The daily row pays this and the extra 30 as one sum of 330, while its description gets the
    /// two parts. It is separate from StarPass.DailyStars, which is 100.
    /// </summary>
    private const int DailyStars = 300;
    private const int DailyExtraStars = 30;
    private const int QuickBoostMinutes = 15;

    /// <summary>Set on the row that can be had once a day.</summary>
    public OnceADay? Daily { get; private init; }

    /// <summary>Set on the rows that go on paying for days.</summary>
    public StarPass? Pass { get; private init; }

    /// <summary>
    /// An index outside 0 to 17 throws, so a new row in the shop table needs its case here.
    /// </summary>
    public static ShopGoods Of(int index) => index switch
    {
        0 => FreeBeats(),
        1 => Boost(24, "beats_1"),
        2 => Boost(72, "beats_2"),
        3 => Boost(168, "beats_3"),
        4 => QuickBoost(),
        5 => TimeMachine(5, "time_machine1"),
        6 => TimeMachine(20, "time_machine2"),
        7 => TimeMachine(500, "time_machine3"),
        8 => FreeStars(),
        9 => Stars(DailyStars + DailyExtraStars, "super_sale_package1") with
        {
            Figures = () => [DailyStars, DailyExtraStars],
            Daily = new OnceADay("iap_one_day_purchased_day"),
        },
        HappyTapIndex => new(() => [], GrantHappyTap),
        11 => PassOf(StarPass.FifteenDays, "star_pack_15days"),
        12 => PassOf(StarPass.ThirtyDays, "star_pack_30days"),
        13 => Stars(100, "stars_100"),
        14 => Stars(550, "stars_500"),
        15 => Stars(2400, "stars_2000"),
        16 => Stars(7500, "stars_6000"),
        17 => Stars(20000, "stars_15000"),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    private static string BeatsOf(double seconds) => Generator.ChangeABC(GameData.Instance.BeatModel.GetRewardBeat(seconds));

    // The two free rows are paid by their ad models, and only tell of it.
    private static ShopGoods FreeBeats()
    {
        const double Seconds = AdsGetFreeBeatModel.RewardMinutes * Global.Min;
        return new(() => [BeatsOf(Seconds)], row => row.Toast(TextId.GotBeats, BeatsOf(Seconds)));
    }

    private static ShopGoods FreeStars() =>
        new(() => [Global.AdsGetFreeStarReward], row => row.Toast(TextId.GotStars, Global.AdsGetFreeStarReward));

    private static ShopGoods Boost(int hours, string eventName) => new(() => [hours], row =>
    {
        row.BeatBoost(hours * Global.Hour);
        row.TellDone(Texts.GetText(TextId.Purchased));
    }, eventName);

    /// <summary>
    /// Unlike the long boosts it leaves it at the toast that BeatBoost shows, with no message to
    /// dismiss. Outside the service version the factor is 1, so the boost is 15 instead of 15 *
    /// Global.Min.
    /// </summary>
    private static ShopGoods QuickBoost() => new(() => [QuickBoostMinutes],
        row => row.BeatBoost(QuickBoostMinutes * (GameController.ServiceVersion ? Global.Min : 1)), "beats_doubles");

    private static ShopGoods TimeMachine(int hours, string eventName) => new(() => [BeatsOf(hours * Global.Hour), hours], row =>
    {
        row.Toast(TextId.GotBeats, BeatsOf(hours * Global.Hour));
        Prize.PayBeats(hours * Global.Hour, TextId.GotBeats);
    }, eventName);

    private static ShopGoods Stars(int stars, string eventName) => new(() => [], row =>
    {
        row.TellDone(Texts.Format(TextId.StarsAreYours, stars));
        GameData.Instance.AddPayStar(stars);
    }, eventName);

    /// <summary>
    /// Start pays the first day at once and stores the rest: a 15-day pass gives 100 stars and
    /// leaves 14 days. Announce shows the message itself, so the row is not needed.
    /// </summary>
    private static ShopGoods PassOf(StarPass pass, string eventName) => new(() => [StarPass.DailyStars], _ =>
    {
        pass.Start();
        pass.Announce();
    }, eventName)
    { Pass = pass };

    private static void GrantHappyTap(UIShopPresenter row)
    {
        Popup_HappyTap.GrantForGood();
        row.TellDone(Texts.GetText(TextId.Purchased));
    }
}
