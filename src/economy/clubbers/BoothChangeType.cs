namespace Zindora.Economy.Clubbers;

/// <summary>What a change on the stage replaces.</summary>
public enum BoothChangeType
{
    BOOTH = 0,
    DJ = 1,
    ALL = 2,
}
