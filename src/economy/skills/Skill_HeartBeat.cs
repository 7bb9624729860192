/*
 * Taps the beat controller on a timer for as long as the skill's state is Active. OnLevel takes
 * the active time and the tap rate from the level's table row, and Resume starts the tapping loop.
 * CancelSkill stops the loop; otherwise it ends by itself when it next wakes and finds the state
 * changed.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Ui.Notices;

namespace Zindora.Economy.Skills;

/// <summary>Taps by itself while it is active.</summary>
public sealed class Skill_HeartBeat() : ActiveSkill(SkillType.Skill_HeartBeat, "tap_heartbeat", "club_beat_tap_dj_100")
{
    private Routine? tapping;

    public float TapPerSecSpeed { get; private set; }

    protected override Func<string> CountdownText => () => Notice.AutoTapText(Descriptions[1]);

    public static Table_SkillHeartBeat GetTable(int lv) => TableManager.Instance.tableSkillHeartBeat[lv];

    public override void CancelSkill()
    {
        tapping?.Stop();
        base.CancelSkill();
    }

    protected override void OnLevel(int lv)
    {
        base.OnLevel(lv);
        SetActiveTime(GetTable(lv).Skilltime);
        TapPerSecSpeed = GetTable(lv).TapCnt;
    }

    protected override void OnUse() => EventType_Game.Skill_HeartHeat_Start.Send();

    protected override void Resume()
    {
        base.Resume();
        // Without this stop, a second Resume would leave two loops tapping side by side.
        tapping?.Stop();
        tapping = Run(SkillProgress());
    }

    protected override string[] Describe(int lv) => [$"{GetTable(lv).Skilltime / Global.Min}", $"{GetTable(lv).TapCnt}"];

    protected override int CostOf(int lv) => GetTable(lv).Cost;

    private IEnumerator<Wait> SkillProgress()
    {
        while (SkillState.Value == Skills.SkillState.Active)
        {
            GM.Current.BeatController.Tap();
            // The wait is the inverse of the rate, so 5 taps per second give 0.2 seconds.
            yield return Wait.Seconds(1 / TapPerSecSpeed);
        }
    }
}
