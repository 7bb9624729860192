/*
 * Stores arcade scores at two levels: a player's best per machine in scores, and the best over all
 * machines in accounts.best_score. Store keeps the two in step, so scores should be written
 * through it. Board reads the first for one machine, while Ranking reads the second for one locale
 * and for everyone.
 */
using Microsoft.Data.Sqlite;
using Zindora.Server.Hosting;
using Zindora.Server.Storage;

namespace Zindora.Server.Social;

/// <summary>The board of each arcade machine, and the ranking of every player's best score on any of them.</summary>
internal static class ScoreCalls
{
    private const int RankingRows = 100;

    public static void Map(CallTable calls)
    {
        calls.Owned<SaveMiniGameScore_PostData>(CallPath.SaveGameScore, Save);
        calls.Open<GetMiniGameScore_PostData>(CallPath.GetGameScore, Board);
        calls.Owned<UserInfo_PostData>(CallPath.GetGlobalRank, Ranking);
    }

    /// <summary>Keeps a score if it is the player's best on that machine.</summary>
    public static void Store(Sql db, int machine, int player, int score)
    {
        // Number gives 0 when the player has no score here, so a first score must be above 0. An
        // equal score changes nothing.
        if (score <= db.Number($"SELECT score FROM scores WHERE machine = {machine} AND player = {player}"))
            return;
        db.Run($"REPLACE INTO scores (machine, player, score) VALUES ({machine}, {player}, {score})");
        // The overall best only rises. With 500 on one machine and 300 on another, a 400 on the
        // second replaces its row but leaves best_score at 500.
        db.Run($"UPDATE accounts SET best_score = {score} WHERE id = {player} AND best_score < {score}");
    }

    private static Result_ReturnData Save(Call call, SaveMiniGameScore_PostData request)
    {
        // A machine is identified by an account id. An unknown id and an account whose game_cnt is
        // 0 both read as 0 and are refused.
        if (request.score <= 0 || call.Db.Number($"SELECT game_cnt FROM accounts WHERE id = {request.game_id}") == 0)
            return Reply.Refused;
        Store(call.Db, request.game_id, call.Account, request.score);
        return Reply.Success;
    }

    private static GetMiniGameScore_ReturnData Board(Call call, GetMiniGameScore_PostData request) => new()
    {
        result = ResultCode.Success,
        score = call.Db.Rows(
            $"""
            SELECT score, nick_name, tag FROM scores JOIN accounts ON accounts.id = player
            WHERE machine = {request.game_id} ORDER BY score DESC, scores.id LIMIT {SocialRules.BoardScores}
            """,
            BoardRow),
    };

    private static GetMiniGameScore_ReturnData.ScoreData BoardRow(SqliteDataReader row) =>
        new() { score = row.GetInt32(0), nick_name = row.GetString(1), tag = row.GetString(2) };

    /// <summary>
    /// Ties go to the lower account id, which keeps the order stable between calls. Players without
    /// a score are left out, and top_score is read separately, so a caller below the first 100 rows
    /// still gets it.
    /// </summary>
    private static GetGlobalRanking_ReturnData Ranking(Call call, UserInfo_PostData request) => new()
    {
        local_rank = call.Db.Rows(
            $"""
            SELECT best_score, nick_name, tag, profile FROM accounts WHERE locale = {request.locale} AND best_score > 0
            ORDER BY best_score DESC, id LIMIT {RankingRows}
            """,
            RankingRow),
        global_rank = call.Db.Rows(
            $"""
            SELECT best_score, nick_name, tag, profile FROM accounts WHERE best_score > 0
            ORDER BY best_score DESC, id LIMIT {RankingRows}
            """,
            RankingRow),
        top_score = call.Db.Number($"SELECT best_score FROM accounts WHERE id = {call.Account}"),
    };

    private static GetGlobalRanking_ReturnData.ScoreData RankingRow(SqliteDataReader row) =>
        new() { score = row.GetInt32(0), nick_name = row.GetString(1), tag = row.GetString(2), profile = row.GetInt32(3) };
}
