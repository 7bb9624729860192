/*
 * Works out two factors in whole percent, where 100 means no bonus: Overall from the passive
 * skill, the purchased clubbers and the achievements, Tap from the DJ skill and the achievements.
 * Both take their achievement rows from ClearedStages, which asks CurrentStage how far each type
 * has come. Neither result is kept here, so every call multiplies it up afresh from the game data.
 */
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy.Skills;
using Zindora.Engagement.Missions;

namespace Zindora.Economy.Beats;

/// <summary>The multipliers that stay once earned, in percent.</summary>
internal static class LastingMultipliers
{
    /// <summary>Only these achievements' multiplier rewards last.</summary>
    private static readonly AchieveType[] Rewarding = [AchieveType.DJLv, AchieveType.CocktailLv, AchieveType.BeatAmount];

    /// <summary>A step that fails is reported and costs only its own share: the club must go on earning.</summary>
    public static BigInteger Overall()
    {
        var data = GameData.Instance;
        BigInteger percent = 100;
        Guard(() => percent = percent * ((Skill_Passive02)data.GetSkill(SkillType.Skill_Passive02)).IncomePercent / 100,
            () => "SkillPassive is Null");
        // The factors go into percent one by one, so those applied before a failure stay in.
        Guard(() =>
        {
            foreach (var cluber in data.CluberList.Where(cluber => cluber.IsPurchased))
                percent *= cluber.IsCeleb ? Global.CelebLevarage : Global.CluberLeverage;
        }, () => $"CluberData is Null, Count :{data.CluberList.Count}/");
        Guard(() =>
        {
            foreach (var row in ClearedStages().Where(row => row.RewardAllMultiple > 0))
                percent *= row.RewardAllMultiple;
        }, () => $"MissionStage is Null{string.Join('/', Rewarding.Select(type => Saved.GetInt(SaveKey.MissionStage(type))))}/");
        return percent;
    }

    public static BigInteger Tap()
    {
        var dj = (Skill_DJ)GameData.Instance.GetSkill(SkillType.Skill_DJ);
        // Each bonus doubles the tap: a BonusCnt of 3 turns 100 into 800.
        var percent = new BigInteger(100) << dj.BonusCnt.Value;
        foreach (var row in ClearedStages().Where(row => row.RewardTapMultiple > 0))
            percent *= row.RewardTapMultiple;
        return percent;
    }

    /// <summary>
    /// The current stage is still open, so stage 4 yields rows 1 to 3 and stage 1 yields none. The
    /// stage must be at least 1, as Range throws on a negative count.
    /// </summary>
    private static IEnumerable<Table_Achievement> ClearedStages() =>
        from type in Rewarding
        from stage in Enumerable.Range(1, CurrentStage(type) - 1)
        select AchieveData.RowOf(type, stage);

    /// <summary>
    /// While there is no GM, or its list has no entry of the type, the stored stage counts instead.
    /// </summary>
    private static int CurrentStage(AchieveType type) =>
        GM.Instance?.MissionManager.AchieveList.Find(entry => entry.type == type)?.stage ?? AchieveData.StoredStage(type);

    private static void Guard(Action step, Func<string> describe)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            var report = describe() + error;
            Log.Warning(report);
            if (NetworkStateChecker.IsOnline)
                ServerManager.Instance.SaveErrorLog(report);
        }
    }
}
