namespace Zindora.Protocol;

/// <summary>Names the player to follow or to stop following.</summary>
public sealed record AddFollowing_PostData
{
    public int user_id;
    public string tag = "";
}

/// <summary>The players that a player follows.</summary>
public sealed record GetFollowingList_ReturnData
{
    public int result;
    public FollowingUserData[] following = [];

    /// <summary>One followed player.</summary>
    public sealed record FollowingUserData : ListedPlayer
    {
        public int following_user_id;

        /// <summary>0 while this friend's diamond may still be taken today.</summary>
        public int get_point;
        public string token = "";
    }
}

/// <summary>Players worth following.</summary>
public sealed record RecommendList_ReturnData
{
    public int result;
    public Recommend[] recommend = [];

    /// <summary>One recommended player.</summary>
    public sealed record Recommend : ListedPlayer;
}

/// <summary>What a list of followed or recommended players shows of each.</summary>
public abstract record ListedPlayer
{
    public int score;
    public int rank;
    public string last_login = "";
    public string nick_name = "";
    public int profile;
    public string tag = "";
    public int game_cnt;
    public int paint_cnt;
}

/// <summary>Reports something done in the club of the player with this tag.</summary>
public sealed record SaveSocialHistory_PostData
{
    public int user_id;
    public string tag = "";
    public string action = "";
}

/// <summary>What other players did with this one, newest first.</summary>
public sealed record GetSocialHistory_ReturnData
{
    public int result;
    public History[] history = [];

    /// <summary>One deed of another player.</summary>
    public sealed record History
    {
        public string create_date = "";
        public string nick_name = "";
        public string tag = "";
        public int profile;
        public int rank;

        /// <summary>One of <see cref="ConstHistory"/>.</summary>
        public string action = "";
    }
}

/// <summary>Takes today's diamond in the club of the friend with this tag.</summary>
public sealed record UpdateSocialPoint_PostData
{
    public int user_id;
    public string tag = "";
}

/// <summary>Friends' diamonds taken today, and diamonds left by visitors.</summary>
public sealed record GetSocialPoint_ReturnData
{
    public int result;
    public int today_get_point_cnt;
    public int share_point;

    /// <inheritdoc cref="SocialPoint_ReturnData.given_diamond"/>
    public int given_diamond = SocialPoint_ReturnData.Unknown;
}

/// <summary>The reply to taking a friend's diamond or emptying the tip jar: a <see cref="Result_ReturnData"/> with one field more.</summary>
public sealed record SocialPoint_ReturnData
{
    /// <summary>What an older server, which does not count, leaves in <see cref="given_diamond"/>.</summary>
    public const int Unknown = -1;

    public int result;

    /// <summary>Every diamond that friends' clubs and the tip jar have ever given the player, paid or not.</summary>
    public int given_diamond = Unknown;
}
