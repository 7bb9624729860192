/*
 * Keeps who follows whom as rows of follower and followed account ids, and builds the two player
 * lists of the game from them. Follow and Unfollow change the rows; Following lists them in the
 * order they were added, and Recommend offers accounts that the caller does not follow yet. Both
 * lists share Listed, so their queries must begin with the same seven columns.
 */
using Microsoft.Data.Sqlite;
using Zindora.Server.Accounts;
using Zindora.Server.Hosting;

namespace Zindora.Server.Social;

/// <summary>Whom a player follows, and whom they might.</summary>
internal static class FollowCalls
{
    private const int Recommended = 20;

    // Recommendations are drawn from the house clubs and this many of the players seen last.
    private const int RecentPlayers = 40;

    public static void Map(CallTable calls)
    {
        // Follow returns a bare code because it takes an account id, not a tag, so the lookup and
        // the reply are made here.
        calls.Owned<AddFollowing_PostData>(CallPath.Follow, (call, request) => Reply.Code(Follow(call, call.Db.FindByTag(request.tag))));
        calls.Owned<AddFollowing_PostData>(CallPath.UnFollow, Unfollow);
        calls.Owned(CallPath.GetFollowing, Following);
        calls.Owned(CallPath.GetRecommend, Recommend);
    }

    /// <summary>Has the caller follow an account and returns the result code.</summary>
    public static int Follow(Call call, int other)
    {
        // FindByTag gives 0 for a tag that nobody has. This check comes first, so 0 is never
        // inserted as a followed account.
        if (other == 0)
            return ResultCode.UnknownTag;
        if (other == call.Account)
            return ResultCode.OwnTag;
        // Checked before the limit, so a player whose list is full still hears that this one is
        // already on it.
        if (IsFollowing(call, other))
            return ResultCode.AlreadyFollowed;
        if (call.Db.Number($"SELECT count(*) FROM follows WHERE follower = {call.Account}") >= SocialRules.MaxFollowing)
            return ResultCode.FollowingFull;

        // The history entry is made only after the row is in, so a refused follow leaves no trace
        // there.
        call.Db.Run($"INSERT INTO follows (follower, followed) VALUES ({call.Account}, {other})");
        HistoryCalls.Record(call, other, ConstHistory.Follow);
        return ResultCode.Success;
    }

    public static bool IsFollowing(Call call, int other) =>
        call.Db.Number($"SELECT 1 FROM follows WHERE follower = {call.Account} AND followed = {other}") > 0;

    /// <summary>
    /// Succeeds only if a row was deleted. An unknown tag becomes 0, which Follow never stores, so
    /// it is refused like a player who was not followed.
    /// </summary>
    private static Result_ReturnData Unfollow(Call call, AddFollowing_PostData request) => Reply.SuccessIf(
        call.Db.Run($"DELETE FROM follows WHERE follower = {call.Account} AND followed = {call.Db.FindByTag(request.tag)}") > 0);

    // Here and below, the house clubs never close: they were last seen just now.
    private static GetFollowingList_ReturnData Following(Call call) => new()
    {
        result = ResultCode.Success,
        following = call.Db.Rows(
            $"""
            SELECT points, iif(house, {call.Now}, last_login), nick_name, profile, tag, game_cnt, paint_cnt,
                followed, ifnull(social_token, ''),
                EXISTS (SELECT 1 FROM diamond_takes WHERE visitor = follower AND day = {call.Today} AND host = followed)
            FROM follows JOIN accounts ON accounts.id = followed WHERE follower = {call.Account} ORDER BY follows.id
            """,
            row => Listed<GetFollowingList_ReturnData.FollowingUserData>(row) with
            {
                following_user_id = row.GetInt32(7),
                token = row.GetString(8),
                get_point = row.GetInt32(9),
            }),
    };

    private static RecommendList_ReturnData Recommend(Call call)
    {
        // With 12 house clubs and 40 recent players the pool holds 52, so a list of 20 has four or
        // five house clubs on average. A small pool just gives a shorter list.
        RecommendList_ReturnData.Recommend[] pool = [.. Strangers(call, house: true), .. Strangers(call, house: false)];
        // Shuffling the whole pool before taking from it mixes both groups and repeats nobody.
        call.Options.Random.Shuffle(pool);
        return new() { result = ResultCode.Success, recommend = [.. pool.Take(Recommended)] };
    }

    /// <summary>
    /// Players without a device hash are left out, as are blocked accounts, the caller and those
    /// already followed.
    /// </summary>
    private static RecommendList_ReturnData.Recommend[] Strangers(Call call, bool house) => call.Db.Rows(
        $"""
        SELECT points, iif(house, {call.Now}, last_login), nick_name, profile, tag, game_cnt, paint_cnt FROM accounts
        WHERE house = {house} AND (house OR device_hash IS NOT NULL) AND NOT blocked AND id <> {call.Account}
            AND id NOT IN (SELECT followed FROM follows WHERE follower = {call.Account})
        ORDER BY last_login DESC, id DESC LIMIT {RecentPlayers}
        """,
        Listed<RecommendList_ReturnData.Recommend>);

    // Both lists begin with the same columns: points, last seen, nickname, icon, tag, games played, paintings.
    private static T Listed<T>(SqliteDataReader row) where T : ListedPlayer, new() => new()
    {
        // Columns are read by position. Following reads its own from 7 on, so a new shared column
        // would shift those too.
        score = row.GetInt32(0),
        rank = Ranks.Grade(row.GetInt32(0)),
        last_login = row.GetString(1),
        nick_name = row.GetString(2),
        profile = row.GetInt32(3),
        tag = row.GetString(4),
        game_cnt = row.GetInt32(5),
        paint_cnt = row.GetInt32(6),
    };
}
