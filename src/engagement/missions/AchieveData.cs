using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Engagement.Missions;

/// <summary>One achievement: a counter that climbs through numbered stages.</summary>
public sealed class AchieveData
{
    /// <summary>The numeral of each stage from 1. A finished achievement keeps that of its last stage.</summary>
    public static readonly IReadOnlyList<string> ArabiaToRom =
    [
        "(I)", "(II)", "(III)", "(IV)", "(V)", "(VI)", "(VII)", "(VIII)", "(IX)", "(X)",
        "(XI)", "(XII)", "(XIII)", "(XIV)", "(XV)", "(XV)",
    ];

    internal AchieveData(AchieveType type)
    {
        this.type = type;
        stage = StoredStage(type);
        if (type != AchieveType.BeatAmount)
            value = Saved.GetInt(SaveKey.MissionValue(type), 0, SaveRange.Count);
        else
            bigintValue = GameController.UseSave ? Saved.GetBeats(SaveKey.MissionValue(type)) : GameData.Instance.BeatModel.Amount.Value;
    }

    public AchieveType type { get; }

    /// <summary>The stage being worked on, from 1.</summary>
    public int stage
    {
        get;
        internal set
        {
            (field, Row) = (value, RowOf(type, value));
            Target = Generator.ChangeBiginteger(Row.TargetCnt);
        }
    }

    /// <summary>The counter of every type but <see cref="AchieveType.BeatAmount"/>.</summary>
    public int value { get; internal set; }
    public BigInteger bigintValue { get; internal set; }

    /// <summary>The row of the current stage.</summary>
    public Table_Achievement Row { get; private set; } = null!;
    public BigInteger Target { get; private set; }

    /// <summary>The counter, whichever kind it is.</summary>
    public BigInteger Count => type == AchieveType.BeatAmount ? bigintValue : value;
    public bool IsFinished => stage >= FinishedStage(type);
    public bool CanClaim => !IsFinished && Count >= Target;

    /// <summary>What <see cref="stage"/> holds once every stage is cleared.</summary>
    public static int FinishedStage(AchieveType type) => type switch
    {
        AchieveType.DJLv or AchieveType.CocktailLv or AchieveType.BeatAmount => 16,
        AchieveType.CompletedChapterCnt => 6,
        _ => 11,
    };

    public static int StoredStage(AchieveType type) => Saved.GetInt(SaveKey.MissionStage(type), 1, SaveRange.MissionStage(type));

    public static Table_Achievement RowOf(AchieveType type, int stage) =>
        TableManager.Instance.tableAchivement.Find(row => row.Group == (int)type && row.Stage == stage)
        ?? throw new KeyNotFoundException($"The achievement {type} has no stage {stage}.");
}
