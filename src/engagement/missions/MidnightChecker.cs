using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Ui;

namespace Zindora.Engagement.Missions;

/// <summary>Notices that the date has changed under a running club, and starts the new day once the player is not busy.</summary>
public sealed class MidnightChecker(UIController ui) : Component
{
    private const double CheckSeconds = 1;

    private bool isProgressing;

    protected override void OnStart() => Every(CheckSeconds, MidnightCheck);

    private void MidnightCheck()
    {
        if (!isProgressing && StoredDate.Always.ReadDay(ConstKey.PrevLoginTime) < WallClock.Now.Date)
            Run(MidnightResetProgress());
    }

    private IEnumerator<Wait> MidnightResetProgress()
    {
        isProgressing = true;
        yield return Wait.Until(() => !ui.IsPlayerBusy);
        isProgressing = false;
        if (!GameController.TimeSetting())
            yield break;
        GameData.Instance.MiniGameCoin.Value = GameController.DailyMiniGameCoins;
        // Only now: the manager reads the counts that the new day has just reset.
        GM.Current.MissionManager.Init();
        GM.Current.MidnightReset();
    }
}
