namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>A move of the hip dance, named by the side of the screen it goes to.</summary>
public enum HipMove
{
    Left,
    Right,
}

/// <summary>How the hip dance gets longer and faster as the score grows.</summary>
public static class HipDanceRules
{
    public const int PointsPerLevel = 5;
    public const int PointsPerDiamond = 10;
    public const int MostDiamonds = 10;

    private const int FirstFastLevel = 5;
    private const float PitchPerLevel = 0.05f;

    public static float Pitch(int level) => 1 + PitchPerLevel * (level - 1);

    public static bool IsFast(int level) => level >= FirstFastLevel;

    /// <summary>The diamonds a score is worth wherever it ranks.</summary>
    public static int PlainReward(int score) => Math.Min(score / PointsPerDiamond, MostDiamonds);

    /// <summary>The moves of the stage that follows a score. The first two stages teach the two buttons.</summary>
    public static List<HipMove> Moves(int score) => score switch
    {
        0 => [HipMove.Left],
        1 => [HipMove.Right],
        _ => [.. Enumerable.Range(0, MoveCount(score)).Select(_ => OneOf(HipMove.Left, HipMove.Right))],
    };

    /// <summary>The breather before a stage, in seconds.</summary>
    public static float Rest(int level) => level switch { <= 3 => 1, <= 6 => 0.8f, <= 9 => 0.7f, <= 12 => 0.6f, <= 16 => 0.5f, _ => 0.4f };

    /// <summary>The seconds between the first dancer's last move and the second one's turn.</summary>
    public static float Gap(int level) => level switch { 1 => 0.2f, 2 => 0.125f, _ => 0 };

    /// <summary>Draws the seconds before one demonstrated move.</summary>
    public static float GetDanceWaitTime(int level) => level switch
    {
        1 => 0.4f,
        2 => Dice.Range(0.26f, 0.4f),
        3 or 6 => OneOf(0.26f, 0.6f),
        4 => Dice.Range(0.2f, 0.5f),
        5 or 8 => OneOf(0.26f, 0.4f),
        7 => Dice.Range(0.24f, 0.3f),
        _ when level % 2 == 1 => OneOf(0.26f, 0.4f, 0.6f),
        _ => 0.26f,
    };

    private static int MoveCount(int score) => score switch
    {
        3 or 26 or 27 => 2,
        <= 5 => ByPercent((20, 1), (80, 2)),
        <= 7 => OneOf(2, 3),
        <= 10 => ByPercent((10, 1), (10, 2), (30, 3), (50, 4)),
        <= 15 or (>= 33 and <= 40) => ByPercent((10, 1), (10, 2), (10, 3), (30, 4), (40, 5)),
        <= 20 => ByPercent((20, 2), (40, 4), (40, 5)),
        <= 25 => OneOf(4, 5, 6),
        <= 32 => ByPercent((25, 7), (75, 5)),
        <= 45 => 6,
        <= 47 => 1,
        <= 50 => 3,
        <= 59 => ByPercent((10, 1), (10, 2), (80, 6)),
        _ => ByPercent((10, 1), (40, 6), (40, 8), (5, 10), (5, 12)),
    };

    private static T OneOf<T>(params T[] choices) => Dice.Pick(choices);

    private static int ByPercent(params (int Percent, int Moves)[] choices)
    {
        var draw = Dice.Range(0, 100);
        return choices.First(choice => (draw -= choice.Percent) < 0).Moves;
    }
}
