using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Engagement.Missions;

/// <summary>One daily mission: a count that stops at its target and pays once a day.</summary>
public sealed class DailyMissionData
{
    internal DailyMissionData(MissionType type)
    {
        this.type = type;
        Row = TableManager.Instance.tableDailyMission[(int)type - 1];
        Target = TargetOf(type);
        value = Saved.GetInt(SaveKey.DailyMissionValue(type), 0, SaveRange.DailyMissionValue(type));
        isClear = Saved.GetBool(SaveKey.DailyMissionClear(type));
    }

    public MissionType type { get; }
    public int value { get; internal set; }

    /// <summary>Whether today's reward has been taken.</summary>
    public bool isClear { get; internal set; }
    public Table_DailyMission Row { get; }
    public int Target { get; }
    public bool CanClaim => value >= Target && !isClear;

    public static int TargetOf(MissionType type) =>
        (int)Generator.ChangeBiginteger(TableManager.Instance.tableDailyMission[(int)type - 1].TargetCnt);
}
