/*
 * Three ad models that pay their own reward. Each hands its view type to AdsModel and overrides
 * Grant, which the base runs on a completed view, after it has stored the cool-down and before it
 * reports to the caller of ViewStart.
 */
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;

namespace Zindora.Shop.Ads;

/// <summary>An ad that pays twenty minutes of income.</summary>
public sealed class AdsGetFreeBeatModel() : AdsModel(AdsViewType.GetFreeBeat)
{
    public const int RewardMinutes = 20;

    protected override void Grant()
    {
        Prize.AddBeats(GameData.Instance.BeatModel.GetRewardBeat(RewardMinutes * Global.Min));
    }
}

/// <summary>An ad that pays stars.</summary>
public sealed class AdsGetFreeStarModel() : AdsModel(AdsViewType.GetFreeStar)
{
    protected override void Grant()
    {
        Prize.AddStars(Global.AdsGetFreeStarReward);
        GameController.TrackingLogEvent("get_free_stars");
    }
}

/// <summary>An ad that makes the three active skills ready again.</summary>
public sealed class AdsRechargeSkillModel() : AdsModel(AdsViewType.RechargeSkill)
{
    /// <summary>
    /// The query is lazy, so the skills are looked up again at each enumeration. All three must be
    /// of type ActiveSkill, or the cast throws.
    /// </summary>
    public static IEnumerable<ActiveSkill> Skills =>
        new[] { SkillType.Skill_HeartBeat, SkillType.Skill_ServiceCocktail, SkillType.Skill_LightingShow }
            .Select(type => (ActiveSkill)GameData.Instance.GetSkill(type));

    protected override void Grant()
    {
        GameController.TrackingLogEvent("recharge_skill");
        foreach (var skill in Skills)
            skill.CancelSkill();
    }
}
