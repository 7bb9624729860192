using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Engagement.Missions;

/// <summary>Counts towards the achievements and the daily missions, shows when a reward waits and pays it.</summary>
public sealed class MissionManager : SceneSingleton<MissionManager>
{
    /// <summary>Taps come too fast to store each one.</summary>
    private const int TapsPerSave = 10;
    private const int CountedMinutes = 60;

    private Routine? playTime;

    /// <summary>In the order of the types; replaced by every <see cref="Init"/>, and empty before the first.</summary>
    public List<AchieveData> AchieveList { get; private set; } = [];
    public List<DailyMissionData> DailyMissionList { get; private set; } = [];
    public bool IsAchievementAvailable => AchieveList.Exists(entry => entry.CanClaim);
    public bool IsDailyMissionAvailable => DailyMissionList.Exists(entry => entry.CanClaim);

    public AchieveData this[AchieveType type] => AchieveList[(int)type - 1];

    public DailyMissionData this[MissionType type] => DailyMissionList[(int)type - 1];

    /// <summary>Reads both lists from stored settings: when the club starts, and again on a new day.</summary>
    public void Init()
    {
        AchieveList = [.. Enum.GetValues<AchieveType>().Select(type => new AchieveData(type))];
        GM.Current.CluberController.SetCelebAdsViewMission(this[AchieveType.AdsViewCnt].value);
        DailyMissionList = [.. Enum.GetValues<MissionType>().Select(type => new DailyMissionData(type))];
        RefreshBadge();
        playTime?.Stop();
        playTime = Run(PlayTimeCheckProcess());
    }

    public void AddAchiCnt(AchieveType type)
    {
        var entry = this[type];
        if (entry.value < int.MaxValue)
            entry.value++;
        if (type == AchieveType.AdsViewCnt)
            GM.Current.CluberController.SetCelebAdsViewMission(entry.value);
        if (type != AchieveType.TapCnt || entry.value % TapsPerSave == 0)
            SetAchiCnt(type, entry.value);
    }

    public void SetAchiCnt(AchieveType type, BigInteger value)
    {
        Saved.SetBeats(SaveKey.MissionValue(type), this[type].bigintValue = value);
        RefreshBadge();
    }

    /// <summary>Ignored before <see cref="Init"/>, since levels may report earlier.</summary>
    public void SetAchiCnt(AchieveType type, int value)
    {
        if (AchieveList.Count == 0)
            return;
        Saved.Set(SaveKey.MissionValue(type), this[type].value = value);
        RefreshBadge();
    }

    public void AddDailyMissionCnt(MissionType type)
    {
        var entry = this[type];
        if (entry.value < entry.Target)
            entry.value++;
        if (type == MissionType.TapCnt && entry.value % TapsPerSave != 0)
            return;
        Saved.Set(SaveKey.DailyMissionValue(type), entry.value);
        RefreshBadge();
    }

    /// <summary>Brings a daily mission to its target at once; its reward is still to be taken.</summary>
    public void ReachDailyMission(MissionType type)
    {
        Saved.Set(SaveKey.DailyMissionValue(type), this[type].value = this[type].Target);
        GM.Current.Popup_Mission.SetDailyMissionAlert(IsDailyMissionAvailable);
        RefreshBadge();
    }

    /// <summary>Clears the current stage and pays its reward, if its target is reached; says whether it was.</summary>
    public bool GetAchievementReward(AchieveType type, Picture? ThumnailTarget)
    {
        var entry = this[type];
        if (!entry.CanClaim)
            return false;
        var cleared = entry.Row;
        SetGameServiceAchievement(entry);

        // The stage moves first: the multipliers are recomputed from the stages cleared.
        Saved.Set(SaveKey.MissionStage(type), ++entry.stage);
        Pay(MissionReward.TitleOf(cleared), MissionReward.Of(cleared), ThumnailTarget);
        GM.Current.Popup_Mission.SetAchiveNewAlert(IsAchievementAvailable);
        RefreshBadge();
        return true;
    }

    /// <summary>Pays a daily mission, if it is reached and not yet taken; says whether it was.</summary>
    public bool GetDailyMissionReward(string titleText, MissionType type, Picture? ThumnailTarget)
    {
        var entry = this[type];
        if (!entry.CanClaim)
            return false;
        Saved.Set(SaveKey.DailyMissionClear(type), entry.isClear = true);
        Pay(titleText, MissionReward.Of(entry.Row), ThumnailTarget);
        GM.Current.Popup_Mission.SetDailyMissionAlert(IsDailyMissionAvailable);
        RefreshBadge();
        return true;
    }

    private static void SetGameServiceAchievement(AchieveData data)
    {
        if (GameController.UseSave && ServiceGoals.IdOf(data.type, data.stage) is { } id)
            GameServices.ReportAchievementProgress(id, 100);
    }

    private static void Pay(string title, MissionReward reward, Picture? thumbnail)
    {
        UIController.Current.OnDialogBox(title, reward.Description, DialogBoxButtons.Achive, null, thumbnail);
        Prize.Pay(reward.Grant);
    }

    private void RefreshBadge() => UIController.Instance?.SetNewMissionAlert(IsAchievementAvailable || IsDailyMissionAvailable);

    private IEnumerator<Wait> PlayTimeCheckProcess()
    {
        bool wasDone;
        do
        {
            wasDone = this[MissionType.PlayTime].value >= CountedMinutes;
            yield return Wait.Seconds(Global.Min);
            AddDailyMissionCnt(MissionType.PlayTime);
        }
        while (!wasDone);
    }
}
