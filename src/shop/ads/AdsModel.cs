using R3;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;
using static Zindora.Shop.Ads.AdsManager;

namespace Zindora.Shop.Ads;

/// <summary>One ad button's ad: it starts the video, counts the view and runs the cool-down. It keeps time only while enabled.</summary>
public class AdsModel(AdsModel.AdsViewType type) : Component
{
    private const double PollSeconds = 0.05;

    /// <summary>The types whose cool-down the model runs and stores itself; the callers of the others keep their own timers.</summary>
    private static readonly AdsViewType[] OwnCooltimes =
    [
        AdsViewType.RechargeSkill, AdsViewType.GetFreeBeat, AdsViewType.GetFreeStar, AdsViewType.AbsenceAddTime,
        AdsViewType.OneDaySeven, AdsViewType.GetFreeDiamond,
    ];

    private readonly ReactiveProperty<AdsState> state = new();
    private Action<AdsResult>? callback;
    private double start;
    private double end;

    public enum AdsState
    {
        Enable = 0,
        Cool = 1,
    }

    /// <summary>The names are part of stored keys and of what the server is told.</summary>
    public enum AdsViewType
    {
        RechargeSkill = 0,
        GetFreeBeat = 1,
        GetFreeStar = 2,
        FloatingBox = 3,
        AbsenceBonus = 4,
        HappyTap = 5,
        Event = 6,
        IAPCluberExperience = 7,
        AbsenceAddTime = 8,
        DoubleMultipleTap = 9,
        DoubleMultipleSec = 10,
        OneDaySeven = 11,
        GetFreeDiamond = 12,
    }

    public AdsViewType Type => type;
    /// <summary>The cool-down that a completed view starts, and so the longest one can have left.</summary>
    public double CoolTime => CoolTimeOf(type);

    // Both are bounded whenever they are read, as the stored moments are, for the clock may go back while a button is shown.
    public double StartTime => start = StoredTime.Bound(StartKey(type), start, 0);
    public double EndTime => end = StoredTime.Bound(EndKey(type), end, CoolTime);
    public ReadOnlyReactiveProperty<AdsState> State => state;
    public bool IsReady => state.Value == AdsState.Enable;

    /// <summary>What is left of the cool-down.</summary>
    public TimeSpan TimeLeft => Generator.GetRemainTime(Math.Max(EndTime, Generator.GetTime()));

    private bool UseTimeSave => OwnCooltimes.Contains(type);

    /// <summary>Starts the video. <paramref name="callback"/> hears of a completed view only, never of a failed one.</summary>
    public void ViewStart(Action<AdsResult>? callback = null)
    {
        this.callback = callback ?? this.callback;
        AdsManager.Current.ShowAds(result =>
        {
            if (result == AdsResult.Success)
                ViewComplete();
        });
    }

    /// <summary>The models of these buttons are often hidden during an ad, and read their stored times again when next shown.</summary>
    internal static void MoveStoredCooltimes(double seconds)
    {
        foreach (var moved in (AdsViewType[])[AdsViewType.RechargeSkill, AdsViewType.GetFreeBeat, AdsViewType.GetFreeStar])
        {
            Saved.Set(StartKey(moved), Saved.GetDouble(StartKey(moved)) + seconds);
            Saved.Set(EndKey(moved), Saved.GetDouble(EndKey(moved)) + seconds);
        }
    }

    /// <summary>Bounds every stored cool-down at the start, as every stored moment is, also those of buttons not shown yet.</summary>
    internal static void BoundStoredCooltimes()
    {
        foreach (var type in OwnCooltimes)
        {
            StoredTime.Read(StartKey(type), 0);
            StoredTime.Read(EndKey(type), CoolTimeOf(type));
        }
    }

    /// <summary>What a completed view pays of itself, beside what its caller grants.</summary>
    protected virtual void Grant()
    {
    }

    private void ViewComplete()
    {
        if (UseTimeSave)
        {
            Saved.Set(StartKey(type), start = Generator.GetTime());
            Saved.Set(EndKey(type), end = start + CoolTime);
            RefreshState();
        }
        // Before the caller hears of it, whose answer may write the cool-down: the reward reaches the disk with it, in one write.
        Grant();
        var report = callback;
        callback = null;
        report?.Invoke(AdsResult.Success);

        if (!Generator.IsEditor() && !GameController.IsPXQVersion && !GameController.IsEventVersion)
        {
            ServerManager.Instance.AdCountLog(type.ToString());
            AttributionEvents.SendAdsEvent(type.ToString());
            AttributionEvents.SendRewardVideoView(type.ToString());
        }
        GM.Current.MissionManager.AddAchiCnt(AchieveType.AdsViewCnt);
        GM.Current.MissionManager.AddDailyMissionCnt(MissionType.AdsViewCnt);
    }

    protected override void OnEnable()
    {
        if (Saved.Has(StartKey(type)))
            (start, end) = (StoredTime.Read(StartKey(type), 0), StoredTime.Read(EndKey(type), CoolTime));
        Every(PollSeconds, RefreshState);
        EventType_Game.AdsEnd.WhileEnabled(this, args =>
        {
            start += (double)args[0];
            end += (double)args[0];
        });
    }

    private static double CoolTimeOf(AdsViewType type)
    {
        var isLadder = type == AdsViewType.OneDaySeven;
        return GameController.CheatMode ? 5
            : GameController.IsEventVersion ? (isLadder ? 30 : 180)
            : GameController.ServiceVersion ? (isLadder ? 180 : 900)
            : (isLadder ? 5 : 30);
    }

    private static string StartKey(AdsViewType type) => $"{type}_start_time";

    private static string EndKey(AdsViewType type) => $"{type}_end_time";

    private void RefreshState() => state.Value = EndTime > Generator.GetTime() ? AdsState.Cool : AdsState.Enable;
}
