using Zindora.Protocol;

namespace Zindora.Social.Models;

/// <summary>The diamonds that a visit to a club of each rank grade is worth.</summary>
public sealed class RankReward
{
    public Dictionary<int, int> RankRewardDictionary { get; private set; } = [];

    /// <summary>A grade named twice is the server's error: it throws, and the entries before it stay.</summary>
    public void SetRankReward(RankReward_Data reply)
    {
        RankRewardDictionary = [];
        foreach (var entry in reply.reward)
        {
            if (!RankRewardDictionary.TryAdd(entry.rank, Math.Max(0, entry.reward)))
                throw new InvalidDataException($"The rank rewards name grade {entry.rank} twice.");
        }
    }

    /// <summary>0 for a grade that the server did not name.</summary>
    public int GetRewardValue(int rankGrade) => RankRewardDictionary.GetValueOrDefault(rankGrade);
}
