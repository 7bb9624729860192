using Zindora.Core.Hub;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Engagement.Missions;

namespace Zindora.Core.Saving;

/// <summary>
/// The bounds of the saved game's whole numbers, for their owners and the server snapshot alike. A stored value outside them is
/// damage; a server copy's is kept to the nearest inside.
/// </summary>
public static class SaveRange
{
    /// <summary>Stars, diamonds and counters: never below none.</summary>
    public static readonly (int Min, int Max) Count = (0, int.MaxValue);

    public static readonly (int Min, int Max) Chapter = (1, Global.MaxChapterCnt);

    public static readonly (int Min, int Max) CocktailLv = (0, LevelPrices.HighestStoredLevel);

    /// <summary>The bonuses of the DJ and of a cocktail, one for so many levels.</summary>
    public static readonly (int Min, int Max) Bonus = (0, Generator.GetBonusCnt(LevelPrices.HighestStoredLevel));

    public static readonly (int Min, int Max) AbsenceAddTimeLv = (0, OfflineEarnings.HighestCapLevel);

    /// <summary>Either star account, which the other leaves room for: together they are a count too.</summary>
    public static (int Min, int Max) Stars(int other) => (0, int.MaxValue - other);

    public static (int Min, int Max) SkillLv(SkillType type)
    {
        var row = TableManager.Instance.tableSkillBase[(int)type];
        return (row.BaseLv, type == SkillType.Skill_DJ ? LevelPrices.HighestStoredLevel : row.MaxLv);
    }

    public static (int Min, int Max) MissionStage(AchieveType type) => (1, AchieveData.FinishedStage(type));

    public static (int Min, int Max) DailyMissionValue(MissionType type) => (0, DailyMissionData.TargetOf(type));

    /// <summary>Brings a server copy's value inside its bounds.</summary>
    public static int Clamp(int value, (int Min, int Max) range) => Math.Clamp(value, range.Min, range.Max);

    /// <summary>
    /// The one way to add to a count, or take from it with a negative amount: it stops at its bounds rather than wrap past them,
    /// so that what is paid there is never read back as damage.
    /// </summary>
    public static int Add(int held, int amount, (int Min, int Max) range) => (int)Math.Clamp((long)held + amount, range.Min, range.Max);
}
