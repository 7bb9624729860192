using Zindora.Ui;

namespace Zindora.Shop.Panel;

/// <summary>Pays the star passes on a new day, once the player is not busy with anything else.</summary>
public sealed class StarPassPayer : Component
{
    private const double CheckSeconds = 1;

    private static bool IsGoodMoment => UIController.Current is { IsInterfaceOn: true, IsPlayerBusy: false } ui && ui.IsOn_InGameMenu();

    protected override void OnStart() => ScheduleRepeating(CheckSeconds, CheckSeconds, Check);

    private static void Check()
    {
        var pass = StarPass.FifteenDays.IsDue ? StarPass.FifteenDays : StarPass.ThirtyDays;
        if (!pass.IsDue || !IsGoodMoment)
            return;
        pass.PayNextDay();
        pass.Announce();
        UIController.Current.IAPShopRefresh();
    }
}
