namespace Zindora.Protocol;

/// <summary>The currencies that a gift comes in.</summary>
public static class GiftType
{
    public const string Star = "star";
    public const string Diamond = "diamond";
}
