/*
 * Adds the economy's controllers to a scene root, each on an object of its own, then the skills.
 * The skill manager receives the whole array, and each skill also becomes a component on a child
 * of the manager's object, named after its type.
 */
using Zindora.Core;
using Zindora.Economy.Beats;
using Zindora.Economy.Clubbers;
using Zindora.Economy.HappyTap;
using Zindora.Economy.Skills;
using Zindora.Engagement.Missions;

namespace Zindora.Economy;

/// <summary>The economy's share of the club scene.</summary>
public static class EconomyComposition
{
    public static void Compose(SceneObject root)
    {
        root.AddOnOwnObject(new BeatController());
        root.AddOnOwnObject(new CluberController());
        root.AddOnOwnObject(new MissionManager());
        root.AddOnOwnObject(new HappyTapChecker());

        var service = GameController.ServiceVersion;
        // GameData.GetSkill indexes the manager's SkillList by the SkillType number less one, so
        // keep this order in step with that enum. Cooldowns are in seconds: the heartbeat waits
        // 1800 in a service build and 30 otherwise.
        Skill[] skills =
        [
            new Skill_DJ(),
            new Skill_HeartBeat { CooltimeSec = service ? 1800 : 30 },
            new Skill_ServiceCocktail { CooltimeSec = service ? 3600 : 20 },
            new Skill_LightingShow { CooltimeSec = service ? 7200 : 30 },
            new Skill_Passive01(),
            new Skill_Passive02(),
            new Skill_Passive03(),
        ];
        var manager = root.AddChild(nameof(SkillManager));
        manager.Add(new SkillManager(skills));
        foreach (var skill in skills)
            manager.AddChild(skill.Type.ToString()).Add(skill);
    }
}
