/*
 * Supplies the row mapping for achievements, daily missions and celebrity missions. ImportTable
 * calls Read for a row, takes Index of the result as the key and keeps the first row with that
 * key. The classes hold no state of their own, so a new column needs a change in Read and in the
 * row type.
 */
using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the achievement stages.</summary>
public sealed class ImportTableAchievement() : ImportTable<Table_Achievement>(FileRoot.TABLE_ACHIEVEMENT, row => row.Index)
{
    protected override Table_Achievement Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        Group = cells.Int("ach_group"),
        Stage = cells.Int("ach_level"),
        TargetCnt = cells.Text("target_cnt"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        RewardStar = cells.Int("reward_star"),
        RewardTapMultiple = cells.Int("reward_tap_multiple"),
        RewardAllMultiple = cells.Int("reward_all_multiple"),
        RewardDJLv = cells.Int("reward_dj_lv"),
    };
}

/// <summary>Imports the daily missions, whose sheet counts reward types from 1.</summary>
public sealed class ImportTableDailyMission() : ImportTable<Table_DailyMission>(FileRoot.TABLE_DAILY_MISSION, row => row.Index)
{
    /// <summary>
    /// A reward_type of 1 becomes enum value 0, and 3 becomes 2. The cast checks no range, so a
    /// number without a named member passes through as it is.
    /// </summary>
    protected override Table_DailyMission Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        TargetCnt = cells.Text("target_cnt"),
        Name = cells.Int("name"),
        Description = cells.Int("description"),
        RewardType = (Table_DailyMission.DailyMissionRewardType)(cells.Int("reward_type") - 1),
    };
}

/// <summary>Imports the celebrity missions, whose type follows from their index.</summary>
public sealed class ImportTableCelebMission() : ImportTable<Table_CelebMission>(FileRoot.TABLE_CELEB_MISSION, row => row.Index)
{
    /// <summary>
    /// An index of 0 gives enum value 1, so renumbering a row in the sheet also changes its mission
    /// type.
    /// </summary>
    protected override Table_CelebMission Read(SheetRow cells) => new()
    {
        Index = cells.Int("index"),
        TargetCnt = cells.Int("target_cnt"),
        Description = cells.Int("description"),
        Type = (CelebMissionType)(cells.Int("index") + 1),
    };
}
