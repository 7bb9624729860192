using Zindora.Core;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>What a game came to on its machine's board.</summary>
/// <param name="Place">Counted from 0; -1 when the board does not show the score.</param>
public sealed record Verdict(int Score, int Place, bool IsOnBoard)
{
    public bool IsBest => IsOnBoard && Place == 0;
    public int PlainReward => HipDanceRules.PlainReward(Score);
    public int Reward => PlainReward + (IsBest ? Global.BestScoreReward : 0);

    /// <param name="board">The scores on the board, best first.</param>
    public static Verdict Of(int score, int[] board) => new(score, Array.IndexOf(board, score), board.Length > 0 && score >= board[^1]);
}
