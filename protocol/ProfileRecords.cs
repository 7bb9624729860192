namespace Zindora.Protocol;

/// <summary>The player's nickname, as plain text, and icon.</summary>
public sealed record GetMyProfile_ReturnData
{
    public int result;
    public string nick_name = "";
    public int profile;
}

/// <summary>A new nickname, in <see cref="WireText.Encode"/> form.</summary>
public sealed record UpdateNickname_PostData
{
    public int user_id;
    public string nick_name = "";
    public byte[] nick_name_byte = [];
}

/// <summary>A new profile icon.</summary>
public sealed record UpdateProfileIconNum_PostData
{
    public int user_id;
    public int profile;
}

/// <summary>The player's ranking points and rank grade.</summary>
public sealed record UpdateScore_ReturnData
{
    public int result;
    public int score;
    public int rank;
}

/// <summary>The diamonds that a visitor takes from a player of each grade.</summary>
public sealed record RankReward_Data
{
    public int result;
    public RewardData[] reward = [];

    /// <summary>The diamonds of one grade.</summary>
    public sealed record RewardData
    {
        public int reward;
        public int rank;
    }
}

/// <summary>The ids that the player and their friends have on the social network.</summary>
public sealed record FacebookLink_PostData
{
    public int user_id;
    public string token = "";
    public string[] friends_token = [];
}
