using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Engagement.Missions;

namespace Zindora.Tests;

/// <summary>What tests most often look at in the current world. Every test file has these names in scope.</summary>
internal static class Glance
{
    public static GameData Player => GameData.Instance;

    public static BigInteger Beats => Player.BeatModel.Amount.Value;

    public static int Stars => Player.TotalStar.Value;

    public static int Diamonds => Player.Diamond.Value;

    public static MissionManager Goals => GM.Current.MissionManager;

    public static TableManager Tables => TableManager.Instance;

    public static ActiveSkill Active(SkillType skill) => (ActiveSkill)Player.GetSkill(skill);
}
