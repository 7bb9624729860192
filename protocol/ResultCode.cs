namespace Zindora.Protocol;

/// <summary>The values of a reply's <c>result</c>.</summary>
public static class ResultCode
{
    public const int Refused = 0;
    public const int Success = 1;

    /// <summary>The reward for the first social-network link is still to be had.</summary>
    public const int NeverLinked = -1;

    // The refusals of a follow.
    public const int UnknownTag = 2;
    public const int AlreadyFollowed = 3;
    public const int OwnTag = 4;
    public const int FollowingFull = 5;
}
