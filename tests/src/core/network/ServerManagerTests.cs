/*
 * Checks the client side of the server calls: the exact requests sent, how replies are read, and
 * what happens on damage, silence or failure. Tests that need a real exchange use TestServer,
 * while Scripted sends a device's requests to ScriptedServer, which records them and answers as
 * told. A TestDevice turns the callback style into results, null or false when a call failed, and
 * collects what was logged.
 */
using System.Net;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Settings;
using Zindora.Protocol;
using Zindora.Tests.Server;

namespace Zindora.Tests.Core.Network;

public sealed class ServerManagerTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly ScriptedServer script = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Requests_are_ascii_json_with_every_field_in_order()
    {
        var device = Scripted();
        device.Rename("Zoë");
        Store.SetInt(ConstKey.UserId, 7);
        device.Follow("é\u2028\"");

        // The user id is read anew for each call, 0 before it is stored and 7 after. The nickname
        // travels as the Base64 of its UTF-8 bytes; in the tag, each character outside ASCII turns
        // into a question mark and the quote is escaped.
        Assert.Equal(
        [
            "/updateNickname application/json {\n    \"user_id\": 0,\n    \"nick_name\": \"Wm/Dqw==\",\n    \"nick_name_byte\": []\n}",
            "/follow application/json {\n    \"user_id\": 7,\n    \"tag\": \"??\\\"\"\n}",
        ], script.Requests);
    }

    [Fact]
    public void The_calls_without_a_caller_s_callback_reach_their_paths_in_order()
    {
        // These calls give the test nothing to wait for. InOrder makes the recorded order the
        // order of calling, and Settle lets them finish before the list is read.
        var device = Scripted(new() { InOrder = true });
        device.Client.UpdateUserInfo();
        device.Client.SaveErrorLog("Oops");
        device.Client.AdCountLog("star");
        device.Client.SaveChapterLog(2);
        device.Client.GetAdsCooltime(null);
        device.Settle();

        Assert.Equal(
        [
            $$"""/updateUserInfo{"user_id":0,"client_version":{{GameVersion.Number}},"locale":"English"}""",
            """/saveLog{"user_id":0,"error_message":"Oops"}""",
            """/adCount{"user_id":0,"ad":"star"}""",
            """/chapterLog{"user_id":0,"chapter":2}""",
            """/getAdCoolTime{"locale":"English"}""",
        ], script.Requests.Select(request => string.Concat(request.Replace(Wire.ContentType, "").Where(c => !char.IsWhiteSpace(c)))));
    }

    /// <summary>
    /// A body that cannot be read as the expected object is an error in reading; a readable one
    /// without result counts as result 0 and is refused, as is 3. With status 500 or 302 the call
    /// fails even though the body says 1.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>", "PostError : ")]
    [InlineData(200, "", "PostError : ")]
    [InlineData(200, "null", "PostError : ")]
    [InlineData(200, """{"result": "yes"}""", "PostError : ")]
    [InlineData(200, "{}", "refused: 0")]
    [InlineData(200, """{"result": 3}""", "refused: 3")]
    [InlineData(500, """{"result": 1}""", "/saveGameData => 500")]
    [InlineData(302, """{"result": 1}""", "/saveGameData => 302")]
    public void A_bad_reply_runs_the_failure_callback_and_is_only_a_warning(int status, string reply, string logged)
    {
        (script.Status, script.Reply) = ((HttpStatusCode)status, reply);
        var device = Scripted();

        Assert.False(device.Save(Samples.Game));
        Assert.Equal(LogLevel.Warning, Assert.Single(device.Logged).Level);
        Assert.Contains(logged, device.Logged[0].Message);
    }

    [Fact]
    public void A_reply_with_a_text_longer_than_any_game_writes_is_damaged_and_fails_the_call()
    {
        // Each text is one character over its limit: 320 for talk, 96 for a nickname, 48 for a tag
        // or passkey and 64 for a time. The paint data likewise has 257 numbers where 256 are
        // allowed.
        var (talk, nickname, tag, time) = (new string('a', 321), new string('n', 97), new string('T', 49), new string('1', 65));
        (string Reply, Func<TestDevice, object?> Call)[] replies =
        [
            ($$"""{"result": 1, "dj_talk": ["{{talk}}"]}""", Call<VisitClubData>((client, done, failed) => client.GetVisitClubData("CLUB01", done, failed))),
            ($$"""{"result": 1, "paint_board": [{"idx": 3002, "paint_data": [{{string.Join(',', new int[257])}}]}]}""",
                Call<MyClubSelected_ServerData>((client, done, failed) => client.LoadCustomData(done, failed))),
            ($$"""{"result": 1, "nick_name": "{{nickname}}"}""", Call<GetMyProfile_ReturnData>((client, done, failed) => client.GetMyProfile(done, failed))),
            ($$"""{"result": 1, "following": [{"tag": "{{tag}}"}]}""",
                Call<GetFollowingList_ReturnData>((client, done, failed) => client.GetFollowingList(done, failed))),
            ($$"""{"result": 1, "recommend": [{"last_login": "{{time}}"}]}""",
                Call<RecommendList_ReturnData>((client, done, failed) => client.GetRecommendList(done, failed))),
            ($$"""{"result": 1, "history": [{"action": "{{time}}"}]}""",
                Call<GetSocialHistory_ReturnData>((client, done, failed) => client.GetSocialHistory(done, failed))),
            ($$"""{"global_rank": [{"nick_name": "{{nickname}}"}]}""",
                Call<GetGlobalRanking_ReturnData>((client, done, failed) => client.GetGlobalRanking(done, failed))),
            ($$"""{"result": 1, "score": [{"score": 5, "tag": "{{tag}}"}]}""",
                Call<GetMiniGameScore_ReturnData>((client, done, failed) => client.GetMiniGameScore(1, done, failed))),
            ($$$"""{"account": {"id": 9, "tag": "NEWTAG", "passkey": "{{{tag}}}"}}""", Call<Login_ReturnData>((client, done, failed) => client.Login(done, failed))),
            ($$"""{"attendance_day": 1, "active": "{{time}}"}""",
                Call<Attendance_ReturnData>((client, done, failed) => client.GetAttendanceData(done, failed))),
        ];

        var device = Scripted();
        // Each reply is tried twice. At the limit it must be accepted without a log entry; one
        // over, it must fail with a single warning. So the limit itself is tested, and not just
        // that huge replies fail.
        foreach (var (reply, call) in replies)
        {
            // One character less is what a game may write.
            script.Reply = reply.Replace(talk, talk[1..]).Replace(nickname, nickname[1..]).Replace(tag, tag[1..]).Replace(time, time[1..])
                .Replace(string.Join(',', new int[257]), string.Join(',', new int[256]));
            Assert.NotNull(call(device));
            Assert.Empty(device.Logged);

            script.Reply = reply;
            Assert.Null(call(device));
            var entry = Assert.Single(device.Logged);
            Assert.Equal(LogLevel.Warning, entry.Level);
            Assert.StartsWith("PostError : The reply holds a text longer", entry.Message);
            // The device is shared by the whole loop, so its log is emptied for the next reply to
            // be counted alone.
            device.Logged.Clear();
        }

        // Hides the reply type of each call behind object, so that calls with different types fit
        // into one array.
        static Func<TestDevice, object?> Call<T>(Action<ServerManager, Action<T>, Action> call) where T : class =>
            device => device.Try<T>((done, failed) => call(device.Client, done, failed));
    }

    [Fact]
    public void Missing_and_null_keys_read_as_empty_and_unknown_ones_are_ignored()
    {
        // A null list, a missing list and a missing list inside an entry each come out empty, and
        // the missing result is 0, which this call does not treat as a refusal.
        script.Reply = """{"cocktail": null, "news": [1], "paint_board": [{"idx": 3002}]}""";
        Assert.True(Scripted().Visit("ANYONE") is { result: 0, cocktail: [], dj_talk: [], paint_board: [{ idx: 3002, paint_data: [] }] });
    }

    [Fact]
    public void A_login_stores_the_account_before_the_callback_unless_there_is_none()
    {
        var device = Scripted();
        Store.SetText(ConstKey.Tag, "OLDTAG");
        // The default reply has no account, so the login fails and the stored tag must survive.
        Assert.Null(device.Try<Login_ReturnData>(device.Client.Login));
        Assert.Equal("OLDTAG", Store.GetText(ConstKey.Tag));

        script.Reply = """{"account": {"id": 9, "tag": "NEWTAG"}}""";
        // The values are read inside the callback, because reading them afterwards would not show
        // that they were stored first.
        var seen = device.Ask<string>((done, failed) => device.Client.Login(
            _ => done($"{device.Client.userId} {Store.GetInt(ConstKey.UserId)} {Store.GetText(ConstKey.Tag)}"), failed));
        Assert.Equal("9 9 NEWTAG", seen);
    }

    [Fact]
    public void A_callback_that_throws_is_an_error_and_pays_no_reward()
    {
        var device = Scripted();
        // The first callback throws and the second would pay the reward. A null result shows that
        // the reward was not reached, and the level is Error, unlike the warning for a bad reply.
        Assert.Null(device.Try<object>((done, failed) =>
            device.Client.AttendanceCheck(_ => throw new InvalidOperationException("Boom"), () => done(this), failed)));

        var entry = Assert.Single(device.Logged);
        Assert.Equal((LogLevel.Error, $"PostError : Boom / Url : {ServerManager.Main_URL}attendance"), (entry.Level, entry.Message));
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        // The script never answers, so only the 20 millisecond limit can end the call. It leaves
        // two entries, the plain message first and then the address.
        script.IsSilent = true;
        var device = Scripted(new() { Timeout = TimeSpan.FromMilliseconds(20) });

        Assert.Null(device.Try<Version_ReturnData>(device.Client.VersionCheck));
        Assert.Equal("Network Time Out", device.Logged[0].Message);
        Assert.StartsWith($"{ServerManager.Main_URL}checkVersion => ", device.Logged[1].Message);
    }

    [Fact]
    public void Being_online_follows_the_server_going_and_coming_back()
    {
        var device = Scripted();
        // Status 502 means offline, yet 404 means online, since something there did answer. The
        // loss shows within 16 seconds and the return within 4.
        Assert.True(OnlineAfter(seconds: 1));
        script.Status = HttpStatusCode.BadGateway;
        Assert.False(OnlineAfter(seconds: 16));
        script.Status = HttpStatusCode.NotFound;
        Assert.True(OnlineAfter(seconds: 4));
        // One request per phase, although the property is read on every step: reading it must not
        // cost a request each time.
        Assert.Equal(3, script.Requests.Count);

        bool OnlineAfter(int seconds)
        {
            for (var step = 0; step < seconds * World.StepsPerSecond; step++, device.Settle())
                _ = ServerManager.IsReachable;
            return ServerManager.IsReachable;
        }
    }

    [Fact]
    public void A_stopped_server_is_unreachable_and_fails_every_call()
    {
        var device = server.Player("ann");
        // The server is seen to answer first, so the failures below come from stopping it.
        Assert.Equal("True", device.Ask<string>((done, _) => ServerManager.CheckReachable(answers => done($"{answers}"))));
        server.Running.Dispose();
        Assert.False(device.Save(Samples.Game));
        Assert.False(ServerManager.IsReachable);
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, true)]
    [InlineData(SystemLanguage.ChineseSimplified, true)]
    [InlineData(SystemLanguage.ChineseTraditional, false)]
    public void The_system_language_chooses_the_address(SystemLanguage language, bool usesSecond)
    {
        var second = new Uri("https://second.example/");
        server.Device("ann", new() { SecondAddress = second }, language).Client.SetMainURL(!usesSecond);
        // Comparing as Uri ignores differences in writing, such as the case of the host. IsChina
        // must agree with the address in use.
        Assert.Equal(usesSecond ? second : server.Running.Address, new Uri(ServerManager.Main_URL));
        Assert.Equal(usesSecond, GameController.IsChina);
    }

    /// <summary>
    /// One content is broken JSON, the other is valid JSON with entries that hold no cookie. The
    /// file is written before the login, which must succeed regardless and leave a session that can
    /// save.
    /// </summary>
    [Theory]
    [InlineData("{ damaged")]
    [InlineData("[null, {}]")]
    public void A_damaged_cookie_file_costs_only_a_login(string content)
    {
        var device = server.Device("ann");
        File.WriteAllText(device.Data.PathOf(ServerManager.CookieFile), content);
        Assert.True(device.LogIn().Save(Samples.Game));
    }

    /// <summary>
    /// Only the handler is replaced, so a test's own timeout or ordering stays in force.
    /// </summary>
    private TestDevice Scripted(ServerSettings? settings = null) => server.Device("ann", (settings ?? new()) with { Handler = script });

    /// <summary>Someone else's server: it sets no cookie and gives every call the same answer.</summary>
    private sealed class ScriptedServer : HttpMessageHandler
    {
        public List<string> Requests { get; } = [];

        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        public string Reply { get; set; } = "{}";

        public bool IsSilent { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var body = request.Content is { } sent ? $"{sent.Headers.ContentType} {await sent.ReadAsStringAsync(cancellation)}" : "";
            // The request is noted before the delay, so one that gets no answer is recorded too.
            Requests.Add($"{request.RequestUri!.AbsolutePath} {body}");
            // An infinite delay ends only by cancellation, which throws here and so stands in for
            // a server that stays silent.
            await Task.Delay(IsSilent ? Timeout.Infinite : 0, cancellation);
            return new(Status) { Content = new StringContent(Reply) };
        }
    }
}
