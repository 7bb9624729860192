/*
 * Plays following, visiting, diamonds, score boards and account links through two real clients
 * against a real server. xUnit builds the class anew for each test, so each starts with a fresh
 * server on which ann and bob are already logged in. The helpers at the end wait for the reply and
 * throw if the failure callback ran, so a result code such as 0 is the server's own answer. The
 * server's clock moves only through PassDays, and disposing the server fails the test if it
 * reported an error.
 */
using Zindora.Protocol;

namespace Zindora.Tests.Server;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestDevice ann;
    private readonly TestDevice bob;

    public SocialTests() => (ann, bob) = (server.Player("ann"), server.Player("bob", SystemLanguage.Korean));

    public void Dispose() => server.Dispose();

    [Fact]
    public void One_player_finds_follows_and_visits_another_who_hears_of_it()
    {
        Assert.Equal((1, 1), (ann.Rename("Ann"), bob.Rename("밥 Bøb")));
        bob.Result((done, failed) => bob.Client.UpdateProfileIcon(11, done, failed));
        bob.Save(Samples.Game);
        bob.SaveClub(Samples.Club);
        Assert.True(bob.Ask<GetMyProfile_ReturnData>(bob.Client.GetMyProfile) is { nick_name: "밥 Bøb", profile: 11 });
        Assert.Equal(2, bob.Ask<UpdateScore_ReturnData>(bob.Client.GetMyRank).rank);
        Assert.Equal([bob.Tag], Recommended(ann).Where(tag => !tag.StartsWith("CLUB")));

        // ToList runs the follows in this order: an unknown tag gives 2, one's own 4, bob's tag in
        // lower case 1, and bob again 3, since case makes no difference.
        Assert.Equal([2, 4, 1, 3], new[] { "NOBODY", ann.Tag, bob.Tag.ToLowerInvariant(), bob.Tag }.Select(ann.Follow).ToList());
        Assert.DoesNotContain(bob.Tag, Recommended(ann));
        Assert.True(Following(ann) is [{ nick_name: "밥 Bøb", profile: 11, rank: 2, get_point: 0, game_cnt: 1, paint_cnt: 1 }]);
        Assert.Equal((bob.Account.id, "2026-03-01 12:00:00"), (Following(ann)[0].following_user_id, Following(ann)[0].last_login));

        var club = ann.Visit(bob.Tag);
        Assert.Equal(Samples.Game.cocktail, club.cocktail);
        Assert.Equal(Samples.Club.cluber, club.cluber);
        Assert.Equal("춤추자! Olé", club.dj_talk[0]);
        Assert.Equal(1, TakeDiamond(ann, bob.Tag));
        Assert.Equal(1, Following(ann)[0].get_point);
        ann.Result((done, failed) => ann.Client.SaveSocialHistory(bob.Tag, ConstHistory.MiniGamePlay, done, failed));

        var history = bob.Ask<GetSocialHistory_ReturnData>(bob.Client.GetSocialHistory).history;
        // Newest first, the reverse of the calls above. The test's clock stands still meanwhile,
        // so its time alone cannot settle the order.
        Assert.Equal(["Ann minigame_play", "Ann getPoint", "Ann follow"], history.Select(entry => $"{entry.nick_name} {entry.action}"));
        Assert.Equal(1, Points(bob).share_point);
        // The left call runs first and empties the jar of its one diamond; the right one finds
        // nothing and gets 0.
        Assert.Equal((1, 0), (EmptyJar(bob).result, EmptyJar(bob).result));
    }

    [Fact]
    public void Diamonds_need_following_and_come_once_a_friend_and_ten_a_day()
    {
        Assert.Equal(0, TakeDiamond(ann, bob.Tag));
        ann.Follow(bob.Tag);
        Assert.Equal(1, TakeDiamond(ann, bob.Tag));
        Assert.Equal(1, ann.Result((done, failed) => ann.Client.UnFollowing(bob.Tag, done, failed)));
        ann.Follow(bob.Tag);
        Assert.Equal(0, TakeDiamond(ann, bob.Tag));

        // The tags are fetched once, before the first follow, and each product follows before it
        // takes, so a tag adds 1 when both succeed. Bob's diamond used one of the day's ten, which
        // leaves nine.
        Assert.Equal(9, Recommended(ann).Sum(tag => ann.Follow(tag) * TakeDiamond(ann, tag)));
        Assert.Equal(10, Points(ann).today_get_point_cnt);

        for (var day = 0; day < 7; day++)
        {
            server.PassDays(1);
            Assert.Equal(1, TakeDiamond(ann, bob.Tag));
        }
        // Ann took from bob eight times, once before the loop and seven times in it, yet his
        // share_point reads 6, so it is no plain count of takes.
        Assert.Equal((1, 6), (Points(ann).today_get_point_cnt, Points(bob).share_point));
    }

    [Fact]
    public void Every_diamond_given_is_counted_in_each_reply_so_that_a_lost_one_can_be_made_good()
    {
        bob.Save(Samples.Game);
        ann.Follow(bob.Tag);
        Assert.Equal(0, Points(ann).given_diamond);
        // A take adds 3 to the running total and a refused one repeats the total unchanged, so a
        // client that missed a reply can tell from the next one what it was given.
        Assert.True(Take(ann, bob.Tag) is { result: 1, given_diamond: 3 });
        Assert.True(Take(ann, bob.Tag) is { result: 0, given_diamond: 3 });
        Assert.True(EmptyJar(bob) is { result: 1, given_diamond: 1 });
        Assert.True(EmptyJar(bob) is { result: 0, given_diamond: 1 });
        Assert.Equal((3, 1), (Points(ann).given_diamond, Points(bob).given_diamond));
    }

    [Fact]
    public void A_crowd_fills_twenty_recommendations_and_a_hundred_follows()
    {
        var login = server.Device("crowd");
        // One device posts the logins itself, each with another device_id, which gives a hundred
        // accounts without a hundred clients.
        var tags = Enumerable.Range(0, 100)
            .Select(n => Wire.Read<Login_ReturnData>(login.Post(CallPath.UserLogin, $$"""{"device_id": "{{n}}"}""")).account.tag)
            .ToList();

        Assert.Equal(20, Recommended(ann).Distinct().Count());
        Assert.All(tags, tag => Assert.Equal(1, ann.Follow(tag)));
        // With a hundred followed, a new tag gives 5, but one already followed still gives 3.
        Assert.Equal((5, 3), (ann.Follow(bob.Tag), ann.Follow(tags[0])));
    }

    [Fact]
    public void A_board_keeps_each_player_s_best_and_the_ranking_splits_by_language()
    {
        bob.SaveClub(Samples.Club);
        var machine = ann.Visit(bob.Tag).mini_game.Single().id;
        // A score of 0, a machine 0 and the account id of ann, who has saved no club here, each
        // give 0.
        Assert.Equal([0, 0, 0], [Score(ann, machine, 0), Score(ann, 0, 50), Score(ann, ann.Account.id, 50)]);
        Assert.Equal([1, 1, 1, 1], [Score(ann, machine, 30), Score(ann, machine, 500), Score(ann, machine, 40), Score(bob, machine, 500)]);
        for (var n = 1; n <= 4; n++)
            Score(server.Player($"guest{n}"), machine, n);

        var board = ann.Ask<GetMiniGameScore_ReturnData>((done, failed) => ann.Client.GetMiniGameScore(machine, done, failed)).score;
        // Six players scored and five rows come back, so guest1's 1 drops off. Ann's 500 stands
        // above bob's equal score, which came later.
        Assert.Equal([500, 500, 4, 3, 2], board.Select(row => row.score));
        Assert.Equal(ann.Tag, board[0].tag);

        Score(bob, bob.Visit("CLUB01").mini_game.Single().id, 600);
        var ranking = bob.Ask<GetGlobalRanking_ReturnData>(bob.Client.GetGlobalRanking);
        // A player's best over different machines counts, so the 600 made at another club lifts
        // bob above ann.
        Assert.Equal([(bob.Tag, 600), (ann.Tag, 500)], ranking.global_rank.Take(2).Select(row => (row.tag, row.score)));
        // Bob's client is the only one set to Korean, so he is alone in his local ranking.
        Assert.Equal((bob.Tag, 600), (ranking.local_rank.Single().tag, ranking.top_score));
    }

    [Fact]
    public void A_social_link_is_rewarded_once_and_follows_linked_friends()
    {
        Assert.Equal(-1, ann.Result(ann.Client.FacebookFirstLinkCheck));
        Assert.Equal(1, Link(ann, "ann-id", "bob-id"));
        Assert.Equal(0, Link(bob, "ann-id"));
        Assert.Equal(1, Link(bob, "bob-id", "ann-id", "unknown"));
        Assert.Equal("ann-id", Following(bob).Single().token);

        // Ann named bob-id before any account had it, and bob's later link does not reach back to
        // her list. She follows him only after the friend check.
        Assert.Empty(Following(ann));
        ann.Result((done, failed) => ann.Client.FacebookFriendCheck(["bob-id"], done, failed));
        Assert.Equal(bob.Tag, Following(ann).Single().tag);

        ann.Result(ann.Client.FacebookUnLink);
        Assert.Equal("", Following(bob).Single().token);
        // The check gave -1 before the first link and stays at 1 even after unlinking.
        Assert.Equal(1, ann.Result(ann.Client.FacebookFirstLinkCheck));
    }

    private static string[] Recommended(TestDevice player) =>
        [.. player.Ask<RecommendList_ReturnData>(player.Client.GetRecommendList).recommend.Select(other => other.tag)];

    private static GetFollowingList_ReturnData.FollowingUserData[] Following(TestDevice player) =>
        player.Ask<GetFollowingList_ReturnData>(player.Client.GetFollowingList).following;

    private static GetSocialPoint_ReturnData Points(TestDevice player) =>
        player.Ask<GetSocialPoint_ReturnData>(player.Client.GetTodayPointCnt);

    private static int TakeDiamond(TestDevice player, string tag) => Take(player, tag).result;

    private static SocialPoint_ReturnData Take(TestDevice player, string tag) =>
        player.Ask<SocialPoint_ReturnData>((done, failed) => player.Client.UpdateSocialPoint(tag, done, failed));

    private static SocialPoint_ReturnData EmptyJar(TestDevice player) => player.Ask<SocialPoint_ReturnData>(player.Client.ResetSharePoint);

    private static int Score(TestDevice player, int machine, int score) =>
        player.Result((done, failed) => player.Client.SaveMiniGameScore(machine, score, done, failed));

    private static int Link(TestDevice player, string token, params string[] friends) =>
        player.Result((done, failed) => player.Client.FacebookLink(token, friends, done, failed));
}
