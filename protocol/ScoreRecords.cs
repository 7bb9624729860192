namespace Zindora.Protocol;

/// <summary>A score played on the arcade machine with this id.</summary>
public sealed record SaveMiniGameScore_PostData
{
    public int user_id;
    public int game_id;
    public int score;
}

/// <summary>Names the arcade machine whose board is fetched.</summary>
public sealed record GetMiniGameScore_PostData
{
    public int game_id;
}

/// <summary>One machine's board, best first.</summary>
public sealed record GetMiniGameScore_ReturnData
{
    public int result;
    public ScoreData[] score = [];

    /// <summary>One row of the board.</summary>
    public sealed record ScoreData
    {
        public int score;
        public string nick_name = "";
        public string tag = "";
    }
}

/// <summary>The best arcade players in the player's language and in the world.</summary>
public sealed record GetGlobalRanking_ReturnData
{
    public ScoreData[] local_rank = [];
    public ScoreData[] global_rank = [];
    public int top_score;

    /// <summary>One row of a ranking.</summary>
    public sealed record ScoreData
    {
        public int score;
        public string nick_name = "";
        public string tag = "";
        public int profile;
    }
}
