namespace Zindora.Protocol;

/// <summary>The numbers of the players' life together that game and server both keep: the server holds players to them, the game shows them.</summary>
public static class SocialRules
{
    /// <summary>The clubs that one player may follow.</summary>
    public const int MaxFollowing = 100;

    /// <summary>The diamonds that a player may take in friends' clubs each day, one in each club.</summary>
    public const int DiamondTakesPerDay = 10;

    /// <summary>The places in a club's tip jar, where the diamonds that visitors leave wait for its owner.</summary>
    public const int TipJarPlaces = 6;

    /// <summary>The profile icons, numbered from 0.</summary>
    public const int ProfileIcons = 12;

    /// <summary>The rank grades, numbered from 0: each chapter is a grade.</summary>
    public const int Grades = SaveLimits.Chapters;

    /// <summary>The best scores that an arcade machine's board shows.</summary>
    public const int BoardScores = 5;
}
