namespace Zindora.Economy.Skills;

/// <summary>The seven skills of the club scene, in the order of their types.</summary>
public sealed class SkillManager(IReadOnlyList<Skill> skills) : SceneSingleton<SkillManager>
{
    public IReadOnlyList<Skill> SkillList => skills;

    public void Init()
    {
        foreach (var skill in skills)
            skill.Init();
    }

    public void LoadData()
    {
        foreach (var skill in skills)
            skill.LoadData();
    }

    public void RefreshSkillDJ_HappyTapAlert() => skills.OfType<Skill_DJ>().Single().HappyTapAlertCheck();
}
