/*
 * Plays one account against the server over a shared HttpClient. Join logs in, stores a locale, a
 * game, a club and a first score, and returns a player ready for Act, which picks one call at
 * random. All calls go through Post, which carries the session cookie from one answer to the next
 * request. Id and tag come from the login answer, and other players' calls use them to follow,
 * visit or score.
 */
using Zindora.Protocol;

namespace Zindora.Benchmarks.Server;

/// <summary>An account with a saved game, a club and a score, which makes the calls that players make.</summary>
internal sealed class SimulatedPlayer(HttpClient http, string device)
{
    private const string Locale = "English";

    /// <summary>
    /// A template shared by all players. Each save is a copy made by "with", which copies the
    /// references to the arrays and not their contents, so these must not be changed in place.
    /// </summary>
    private static readonly SaveGameData Game = new()
    {
        last_game_time = "2026-03-01T12:00:00.0000000+00:00",
        chapter = 3,
        cluber = new string('1', 60).PadRight(180, '0'),
        skill_active = [1, 1, 1],
        skill_passive = [1, 1, 1],
        celeb_mission_cnt = new int[5],
        cocktail = new int[20],
        cocktail_bonus = new int[20],
        mission_stage = new int[13],
        mission_value = [.. Enumerable.Repeat("0", 13)],
        daily_value = new int[5],
        daily_clear = new int[5],
    };

    private static readonly MyClubSelected_ServerData Club = new()
    {
        field_deco = [.. Enumerable.Range(10001, 30).Select(index => new SelectedDecoData { idx = index })],
        cluber = [.. Enumerable.Range(1, 30).Select(slot => new CluberData { idx = slot, position = slot })],
        mini_game = [new() { idx = 3001, position = 1 }],
        dj_talk = [.. Enumerable.Repeat(WireText.EncodeTalk("Everybody dance!"), 5)],
    };

    /// <summary>
    /// Null until an answer sets one; a later Set-Cookie replaces it.
    /// </summary>
    private string? cookie;
    private int id;
    private string tag = "";

    /// <summary>
    /// The login has to come first: the records after it are built from the id that it sets. The
    /// score goes to the player's own club and runs from 1 to 200, so account 0 gets 1 and account
    /// 199 gets 200.
    /// </summary>
    public static async Task<SimulatedPlayer> Join(HttpClient http, int number)
    {
        var player = new SimulatedPlayer(http, $"device-{number}");
        await player.LogIn();
        await player.Post(CallPath.UpdateUserInfo, new UserInfo_PostData { user_id = player.id, locale = Locale });
        await player.Post(CallPath.SaveGameData, Game with { user_id = player.id });
        await player.Post(CallPath.SaveMyClubData, Club with { user_id = player.id });
        await player.Score(player, number % 200 + 1);
        return player;
    }

    /// <summary>Makes one call; about a third of them write.</summary>
    public Task Act(Random random, SimulatedPlayer other)
    {
        var me = new UserId_PostData { user_id = id };
        // Sixteen equally likely cases, the last caught by the discard. The random numbers are
        // drawn before Act returns its task, so a caller on one thread can share a single Random
        // among all players, though Random is not thread-safe.
        return random.Next(16) switch
        {
            0 => LogIn(),
            1 => Post(CallPath.SaveGameData, Game with { user_id = id, star = random.Next() }),
            2 => Post(CallPath.SaveMyClubData, Club with { user_id = id, diamond = random.Next() }),
            3 => Post(CallPath.Follow, new AddFollowing_PostData { user_id = id, tag = other.tag }),
            4 => Score(other, random.Next(1, 200)),
            5 => Post(CallPath.AttendanceCheck, new Attendance_PostData { user_id = id, client_time = "2026-03-01" }),
            6 => Post(CallPath.GetGlobalRank, new UserInfo_PostData { user_id = id, locale = Locale }),
            7 => Post(CallPath.GetFollowClub, new Tag_PostData { tag = other.tag }),
            8 => Post(CallPath.GetGameScore, new GetMiniGameScore_PostData { game_id = other.id }),
            9 => Post(CallPath.GetGameData, me),
            10 => Post(CallPath.GetMyClubData, me),
            11 => Post(CallPath.GetFollowing, me),
            12 => Post(CallPath.GetRecommend, me),
            13 => Post(CallPath.GetSocialHistory, me),
            14 => Post(CallPath.SocialPointCheck, me),
            _ => Post(CallPath.GetGiftList, me),
        };
    }

    private async Task LogIn()
    {
        // The device name identifies the account, and a repeated login sets id and tag anew from
        // the answer.
        var account = Wire.Read<Login_ReturnData>(await Post(CallPath.UserLogin, new Login_PostData { device_id = device })).account;
        (id, tag) = (account.id, account.tag);
    }

    private Task<string> Score(SimulatedPlayer host, int score) =>
        Post(CallPath.SaveGameScore, new SaveMiniGameScore_PostData { user_id = id, game_id = host.id, score = score });

    /// <summary>
    /// Returns the body of the answer as text. A status outside the 2xx range throws, and the
    /// exception reaches whoever awaits the call.
    /// </summary>
    private async Task<string> Post(string path, object record)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(Wire.WriteRequest(record)) };
        if (cookie is not null)
            request.Headers.Add("Cookie", cookie);
        using var response = (await http.SendAsync(request)).EnsureSuccessStatusCode();
        // Keeps the name and value without the attributes: "a=b; path=/" becomes "a=b". Only the
        // first cookie of an answer is kept.
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
            cookie = cookies.First().Split(';')[0];
        return await response.Content.ReadAsStringAsync();
    }
}
