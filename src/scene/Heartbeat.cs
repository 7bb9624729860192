using R3;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;

namespace Zindora.Scene;

/// <summary>The heart-beat skill as the club scene feels it: everything moves faster while it runs.</summary>
internal static class Heartbeat
{
    private const float FastPace = 1.5f;

    public static Observable<bool> Beating => Running(SkillType.Skill_HeartBeat);

    public static bool IsBeating => StateOf(SkillType.Skill_HeartBeat).Value == SkillState.Active;

    public static float Pace(bool isBeating) => isBeating ? FastPace : 1;

    /// <summary>Whether an active skill is running: now, and at each change of its state.</summary>
    public static Observable<bool> Running(SkillType skill) => StateOf(skill).Select(state => state == SkillState.Active);

    private static ReactiveProperty<SkillState> StateOf(SkillType skill) => ((ActiveSkill)GameData.Instance.GetSkill(skill)).SkillState;
}
