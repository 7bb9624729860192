/*
 * Defines three skills that work through their level alone, each reading its numbers from its own
 * table by level. The base class calls OnLevel whenever the level is above 0, at set-up for a
 * stored level and again after each upgrade. From there one skill starts a tapping routine, and
 * the other two update the beat model.
 */
using Zindora.Core;
using Zindora.Core.Tables;

namespace Zindora.Economy.Skills;

/// <summary>The statue that taps by itself, some times a minute.</summary>
public sealed class Skill_Passive01() : Skill(SkillType.Skill_Passive01)
{
    private Routine? tapping;

    public static Table_Passive01 GetTable(int lv) => TableManager.Instance.tableSkillPassive01[lv];

    protected override void OnLevel(int lv)
    {
        base.OnLevel(lv);
        // Later levels find the routine already running, so an upgrade never adds a second one.
        tapping ??= Run(SkillProgress());
    }

    protected override string[] Describe(int lv) => [$"{GetTable(lv).TapCnt}"];

    protected override int CostOf(int lv) => GetTable(lv).Cost;

    private IEnumerator<Wait> SkillProgress()
    {
        while (true)
        {
            // The level is read anew each round, so an upgrade changes the next wait, not the
            // current one.
            yield return Wait.Seconds(Global.Min / GetTable(Lv.Value).TapCnt);
            GM.Current.BeatController.Tap();
        }
    }
}

/// <summary>The statue that raises all income.</summary>
public sealed class Skill_Passive02() : Skill(SkillType.Skill_Passive02)
{
    /// <summary>100 while it is not bought, or not yet set up.</summary>
    public long IncomePercent => Lv.Value > 0 ? GetTable(Lv.Value).Multiple : 100;

    public static Table_Passive02 GetTable(int lv) => TableManager.Instance.tableSkillPassive02[lv];

    protected override void OnLevel(int lv)
    {
        base.OnLevel(lv);
        GameData.Instance.BeatModel.CalculateAllMultiple();
    }

    /// <summary>
    /// A multiple of 150 is shown as 50, the gain over the neutral 100.
    /// </summary>
    protected override string[] Describe(int lv) => [$"{GetTable(lv).Multiple - 100}"];

    protected override int CostOf(int lv) => GetTable(lv).Cost;
}

/// <summary>The statue that shortens the cool-down of active skills.</summary>
public sealed class Skill_Passive03() : Skill(SkillType.Skill_Passive03)
{
    public static Table_Passive03 GetTable(int lv) => TableManager.Instance.tableSkillPassive03[lv];

    protected override void OnLevel(int lv)
    {
        base.OnLevel(lv);
        // Replaces the former value, so the table holds totals: 20 makes UseSkill start a
        // 100-second cool-down as 80.
        GameData.Instance.BeatModel.CooltimeReduce = GetTable(lv).CooltimeReduce;
    }

    protected override string[] Describe(int lv) => [$"{GetTable(lv).CooltimeReduce}"];

    protected override int CostOf(int lv) => GetTable(lv).Cost;
}
