/*
 * Supplies an income factor that differs from 1 only while the skill is active at a level above 0.
 * Init subscribes to the skill's state, so that BeatModel calculates its multiples afresh when the
 * skill starts or ends.
 */
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;

namespace Zindora.Economy.Skills;

/// <summary>Multiplies all income while it is active.</summary>
public sealed class Skill_LightingShow() : ActiveSkill(SkillType.Skill_LightingShow, "tap_lightshow", "club_beat_tap_dj_500")
{
    /// <summary>Its whole factor on all income at this moment.</summary>
    public long CurrentFactor => SkillState.Value == Skills.SkillState.Active && Lv.Value > 0 ? GetTable(Lv.Value).Multiple : 1;

    /// <summary>
    /// The multiple becomes a percentage by adding two zeros to its text, so "3" reads "300". This
    /// works for whole numbers only.
    /// </summary>
    protected override Func<string> CountdownText => () => Texts.Format(TextId.BoostByPercent, Descriptions[1] + "00");

    public static Table_SkillLightingShow GetTable(int lv) => TableManager.Instance.tableSkillLighingShow[lv];

    public override void Init()
    {
        base.Init();
        SkillState.WhileAlive(this, _ => GameData.Instance.BeatModel.CalculateAllMultiple());
    }

    protected override void OnLevel(int lv)
    {
        base.OnLevel(lv);
        SetActiveTime(GetTable(lv).Skilltime);
    }

    protected override string[] Describe(int lv) => [$"{GetTable(lv).Skilltime / Global.Min}", $"{GetTable(lv).Multiple}"];

    protected override int CostOf(int lv) => GetTable(lv).Cost;
}
