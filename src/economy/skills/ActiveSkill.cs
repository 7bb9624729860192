using R3;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Notices;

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
public abstract class ActiveSkill : Skill
{
    private const double PollSeconds = 0.025;
    private const double TestActiveSeconds = 20;

    private readonly StoredCycle times;
    private readonly string useEvent;
    private readonly string unlockEvent;

    protected ActiveSkill(SkillType type, string useEvent, string unlockEvent)
        : base(type)
    {
        // The passive skill only ever shortens the cool-down, so its full length is the one without it.
        times = new($"{type}", () => ActivetimeSec, () => CooltimeSec);
        (this.useEvent, this.unlockEvent) = (useEvent, unlockEvent);
    }

    public double ActivetimeSec { get; private set; }

    /// <summary>It counts from the use, so it includes the active time.</summary>
    public required double CooltimeSec { get; set; }
    public double StartTime => times.Start.Value;
    public double ActiveEndTime => times.ActiveEnd.Value;
    public double CoolEndTime => times.CoolEnd.Value;
    public ReactiveProperty<SkillState> SkillState { get; } = new();

    /// <summary>The text of the notice that counts the active time down; null for a skill that has no active time.</summary>
    protected virtual Func<string>? CountdownText => null;

    public override void LoadData()
    {
        base.LoadData();
        times.Load();
        RefreshState();
        if (times.ActiveEnd.IsAhead)
            Resume();
    }

    /// <summary>Starts the skill if it is unlocked and ready.</summary>
    public void UseSkill()
    {
        if (ShopData.PurchaseState.Value != PurchaseState.Unlock || times.ActiveEnd.IsAhead || times.CoolEnd.IsAhead)
            return;
        var coolShare = (100 - GameData.Instance.BeatModel.CooltimeReduce) * 0.01f;
        times.Begin(ActivetimeSec, CooltimeSec * coolShare);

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
        times.Clear();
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

    private string LocalizeName() => Texts.GetText(ShopData.Name);

    private string LocalizeDescriptions() => Texts.Format(ShopData.Description, Descriptions).ReplaceLineEndings(" ");

    private void AdsEnd(object[] args) => times.Postpone((double)args[0]);

    private void RefreshState() => SkillState.Value =
        times.ActiveEnd.IsAhead ? Skills.SkillState.Active
        : times.CoolEnd.IsAhead ? Skills.SkillState.Cooltime
        : Skills.SkillState.Enable;

    private IEnumerator<Wait> TimeCheck()
    {
        while (true)
        {
            RefreshState();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
