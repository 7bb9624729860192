using R3;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Ui;

namespace Zindora.Economy.Skills;

/// <summary>Where an active skill stands between two uses.</summary>
public enum SkillState
{
    Enable = 0,
    Active = 1,
    Cooltime = 2,
    Pause = 3,
}

/// <summary>A skill that is used from its button, works for a while and then rests. Its state follows from its stored times.</summary>
public abstract class ActiveSkill(SkillType type, string useEvent, string unlockEvent) : Skill(type)
{
    private const double PollSeconds = 0.025;
    private const double TestActiveSeconds = 20;

    private readonly StoredTime start = new($"{type}_start_time");
    private readonly StoredTime activeEnd = new($"{type}_active_end_time");
    private readonly StoredTime coolEnd = new($"{type}_cool_end_time");

    public double ActivetimeSec { get; private set; }

    /// <summary>It counts from the use, so it includes the active time.</summary>
    public required double CooltimeSec { get; set; }
    public double StartTime => start.Value;
    public double ActiveEndTime => activeEnd.Value;
    public double CoolEndTime => coolEnd.Value;
    public ReactiveProperty<SkillState> SkillState { get; } = new();

    /// <summary>The text of the notice that counts the active time down; null for a skill that has no active time.</summary>
    protected virtual Func<string>? CountdownText => null;

    public override void LoadData()
    {
        base.LoadData();
        start.Load();
        activeEnd.Load();
        coolEnd.Load();
        RefreshState();
        if (activeEnd.IsAhead)
            Resume();
    }

    /// <summary>Starts the skill if it is unlocked and ready.</summary>
    public void UseSkill()
    {
        if (ShopData.PurchaseState.Value != PurchaseState.Unlock || activeEnd.IsAhead || coolEnd.IsAhead)
            return;
        var now = Generator.GetTime();
        var coolShare = (100 - GameData.Instance.BeatModel.CooltimeReduce) * 0.01f;
        SetTimes(now, now + ActivetimeSec, now + CooltimeSec * coolShare);

        var missions = GM.Current.MissionManager;
        missions.AddAchiCnt(AchieveType.UseSkillCnt);
        missions.AddDailyMissionCnt(MissionType.UseSkillCnt);
        RefreshState();
        OnUse();
        Notice.Toast(NoticeIcon.ClubMenu(ShopData.SpriteAddress), LocalizeName, ShopData.Name);
        GameController.TrackingLogEvent(useEvent);
        Resume();
    }

    /// <summary>Ends the skill and its cool-down at once.</summary>
    public virtual void CancelSkill()
    {
        if (CountdownText is { } countdown)
            Notice.Cancel(countdown(), animated: true);
        Notice.Cancel(LocalizeName(), animated: true);
        Notice.Cancel(LocalizeDescriptions(), animated: true);
        SetTimes(0, 0, 0);
        RefreshState();
    }

    protected override void SkillInit()
    {
        base.SkillInit();
        Run(TimeCheck());
        EventType_Game.AdsEnd.WhileAlive(this, AdsEnd);
    }

    protected override void Announce()
    {
        if (!Saved.FirstTime(SaveKey.SkillShowPop(Type)))
            return;
        UIController.Current.OnNewSkill(this);
        GameController.TrackingLogEvent(unlockEvent);
    }

    protected void SetActiveTime(double seconds) => ActivetimeSec = GameController.ServiceVersion ? seconds : TestActiveSeconds;

    /// <summary>What happens on a use, but not when a running skill is found at start.</summary>
    protected virtual void OnUse()
    {
    }

    /// <summary>What goes on through the active time, after a use or a restart.</summary>
    protected virtual void Resume()
    {
        if (CountdownText is { } text)
            Notice.Countdown(NoticeIcon.ClubMenu(ShopData.SpriteAddress), text, ShopData.Description, ActiveEndTime);
    }

    private string LocalizeName() => MultiText.Instance.GetText(ShopData.Name);

    private string LocalizeDescriptions() => MultiText.Instance.Format(ShopData.Description, Descriptions).ReplaceLineEndings(" ");

    private void AdsEnd(object[] args)
    {
        var length = (double)args[0];
        SetTimes(StartTime + length, ActiveEndTime + length, CoolEndTime + length);
    }

    private void SetTimes(double started, double activeUntil, double coolUntil) =>
        (start.Value, activeEnd.Value, coolEnd.Value) = (started, activeUntil, coolUntil);

    private void RefreshState() => SkillState.Value =
        activeEnd.IsAhead ? Skills.SkillState.Active : coolEnd.IsAhead ? Skills.SkillState.Cooltime : Skills.SkillState.Enable;

    private IEnumerator<Wait> TimeCheck()
    {
        while (true)
        {
            RefreshState();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
