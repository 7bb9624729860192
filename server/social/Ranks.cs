namespace Zindora.Server.Social;

/// <summary>Ranking points and grades. Each chapter is a grade; clubbers and the DJ's level count within it.</summary>
internal static class Ranks
{
    private const int PointsPerGrade = 1000;
    private const int PointsPerClubber = 3;
    private const int DJLevelsPerPoint = 10;

    public static int Points(SaveGameData save)
    {
        var grade = Math.Clamp(save.chapter, 1, SocialRules.Grades) - 1;
        var progress = save.cluber.Count(bought => bought == '1') * PointsPerClubber + save.skill_dj_lv / DJLevelsPerPoint;
        return grade * PointsPerGrade + Math.Clamp(progress, 0, PointsPerGrade - 1);
    }

    public static int Grade(int points) => points / PointsPerGrade;

    /// <summary>The diamonds that a visitor takes from a host of each grade.</summary>
    public static RankReward_Data Rewards() => new()
    {
        result = ResultCode.Success,
        reward = [.. Enumerable.Range(0, SocialRules.Grades).Select(Reward)],
    };

    public static RankReward_Data.RewardData Reward(int grade) => new() { rank = grade, reward = grade + 1 };
}
