using Zindora.Core.Events;
using Zindora.Core.Tables;

namespace Zindora.Economy.Skills;

/// <summary>Sends the waiter round. The waiter does the rest, so the skill goes straight to its cool-down.</summary>
public sealed class Skill_ServiceCocktail() : ActiveSkill(SkillType.Skill_ServiceCocktail, "tap_freecocktail", "club_beat_tap_dj_300")
{
    /// <summary>What one round pays, in percent of a tap.</summary>
    public long Multiple => Lv.Value > 0 ? GetTable(Lv.Value).Multiple : 0;

    public static Table_SkillServiceCocktail GetTable(int lv) => TableManager.Instance.tableSkillServiceCocktail[lv];

    public override void CancelSkill()
    {
        base.CancelSkill();
        EventType_Game.Skill_CocktailService_Cancel.Send();
    }

    protected override void OnUse() => EventType_Game.Skill_CocktailService_Start.Send(Multiple);

    protected override string[] Describe(int lv) => [$"{GetTable(lv).Multiple / 100}"];

    protected override int CostOf(int lv) => GetTable(lv).Cost;
}
