/*
 * Posts malformed, oversized and out-of-range bodies to a running test server and checks the exact
 * text of each answer. A body that breaks form or length gets "400 BadRequest", while one that
 * reads well but breaks a rule of the game mostly gets {"result":0}. The two tests that promise no
 * change store a game, a club and a name through Furnish, join the raw replies of several read
 * calls into one string, send the bad requests and compare that string again. xUnit builds a new
 * instance for each test, so no test sees another's server or player.
 */
using Zindora.Protocol;

namespace Zindora.Tests.Server;

public sealed class BadInputTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestDevice ann;

    public BadInputTests() => ann = server.Player("ann");

    /// <summary>
    /// Reads the public fields of CallPath by reflection, so a path added there joins the tests
    /// below by itself. GetValue(null) works for static fields only, and the cast needs each of
    /// them to be a string.
    /// </summary>
    public static string[] AllCalls => [.. typeof(CallPath).GetFields().Select(path => (string)path.GetValue(null)!)];

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_call_refuses_a_body_that_is_no_record()
    {
        // In turn: nothing, a cut-off object, a JSON null, an array, a number, two objects in a
        // row, and an unfinished value nested 5000 arrays deep.
        string[] bodies = ["", "{", "null", "[]", "7", "{} {}", $"{{\"x\": {new string('[', 5000)}"];
        // Comes before the loop so that a call known to only one side fails here instead of going
        // untested. Both lists are sorted because their order does not matter.
        Assert.Equal(server.Running.CallPaths.Order(), AllCalls.Order());
        Assert.All(AllCalls, path => Assert.All(bodies, body => Assert.Equal("400 BadRequest", ann.Post(path, body))));
        // An unknown path is told apart from a bad body: the body here is a valid empty object.
        Assert.Equal("404 NotFound", ann.Post("dropTables", "{}"));

        // The server may hang up before the client has read the 413.
        var huge = Wire.Write(new ErrorLogData { error_message = new string('x', 140_000) });
        // Checks only that no result came back, since the text differs between a refusal that was
        // read and a connection that broke first.
        Assert.DoesNotContain("result", ann.Post(CallPath.SaveLog, huge));
    }

    [Fact]
    public void No_value_in_any_field_is_a_server_error()
    {
        // Each entry is a piece of raw JSON, pasted in unquoted. Among them are the largest int, a
        // number far beyond it, the first and last years of a date, half a surrogate pair, a NUL
        // character and arrays holding one unfit element.
        string[] values =
        [
            "null", "-1", "2147483647", "1e99", "\"\"", "\"9999-12-31\"", "\"0001-01-01\"", "\"'; DROP TABLE accounts; --\"", "\"\\ud800\"",
            "\"\\u0000\"", "[null]", "[{}]", "[-1]", "[\"\"]",
        ];
        // Takes the public instance fields of the whole protocol assembly, so new records are
        // covered without a change here. Constants are static and drop out.
        var fields = typeof(Wire).Assembly.GetExportedTypes().SelectMany(type => type.GetFields()).Where(field => !field.IsStatic).ToList();

        foreach (var value in values)
        {
            // Only the fields of one type at a time, or the first misfit would hide all the others.
            foreach (var sameType in fields.Where(field => field.Name != "user_id").GroupBy(field => field.FieldType, field => field.Name))
            {
                // Several records share field names, so Distinct keeps a name from appearing twice
                // in one object. For int fields and the value -1 the body reads like {"user_id":
                // 5, "star": -1, "chapter": -1}, with user_id filtered out above because the body
                // supplies Ann's own.
                var members = sameType.Distinct().Select(name => $"\"{name}\": {value}");
                var body = $"{{\"user_id\": {ann.Account.id}, {string.Join(',', members)}}}";
                // Numbers and texts go to the calls in general, except LeaveAccount and UserLogin.
                // Fields of other types, such as arrays, go only to the four calls named here.
                var paths = sameType.Key == typeof(int) || sameType.Key == typeof(string)
                    ? AllCalls.Except([CallPath.LeaveAccount, CallPath.UserLogin])
                    : [CallPath.SaveMyClubData, CallPath.UpdatePaint, CallPath.FacebookFriendCheck, CallPath.UpdateNickname];
                // A value may be fine for a call that ignores or allows it, so a JSON reply passes
                // as well as a 400 or 409. A 500 matches none of the three.
                Assert.All(paths, path => Assert.Matches("^({|400|409)", ann.Post(path, body)));
            }
        }
    }

    [Fact]
    public void A_text_or_picture_longer_than_any_game_writes_is_a_bad_request_and_changes_nothing()
    {
        var id = ann.Account.id;
        // The requests below are copies of these stored, valid records with one field changed, so
        // that field alone can be the cause of the refusal.
        var (game, club) = Furnish();
        var before = Everything();
        // Both are exactly one character over: the tag's bound is counted in UTF-16 units, Code
        // times UnitsPerCharacter, and 'T' is one unit.
        var (tag, time) = (new string('T', SaveLimits.Code * SaveLimits.UnitsPerCharacter + 1), new string('1', SaveLimits.Label + 1));

        (string Path, object Request)[] requests =
        [
            (CallPath.SaveGameData, game with { beat = new string('9', 120_000) }),
            (CallPath.SaveGameData, game with { beat = "1." + new string('0', SaveLimits.Amount) + "A" }),
            (CallPath.SaveGameData, game with { cluber = new string('0', SaveLimits.Clubbers + 1) }),
            (CallPath.SaveGameData, game with { mission_value = [.. game.mission_value[..^1], new string('1', SaveLimits.Amount + 1)] }),
            (CallPath.SaveGameData, game with { last_game_time = game.last_game_time + new string(' ', SaveLimits.Label) }),
            (CallPath.SaveGameData, game with { locale = new string('x', SaveLimits.Label + 1) }),
            (CallPath.SaveMyClubData, club with { dj_talk = [WireText.Encode(new string('é', SaveLimits.TalkLine + 1))] }),
            (CallPath.SaveMyClubData, club with { dj_talk = [WireText.Encode(new string('a', 2_000))] }),
            (CallPath.SaveMyClubData, club with { paint_board = [new() { idx = 3002, position = 6, paint_data = new int[1_000] }] }),
            (CallPath.UpdatePaint, new UpdatePaint_PostData { user_id = id, paint_data = [.. Samples.Painting, 0] }),
            (CallPath.UpdateNickname, new UpdateNickname_PostData { user_id = id, nick_name = WireText.Encode("Thirteen char") }),
            (CallPath.UpdateNickname, new UpdateNickname_PostData { user_id = id, nick_name = WireText.Encode(new string('a', 1_000)) }),
            (CallPath.Follow, new AddFollowing_PostData { user_id = id, tag = tag }),
            (CallPath.UnFollow, new AddFollowing_PostData { user_id = id, tag = tag }),
            (CallPath.UpdateSocialPoint, new UpdateSocialPoint_PostData { user_id = id, tag = tag }),
            (CallPath.SaveSocialHistory, new SaveSocialHistory_PostData { user_id = id, tag = "CLUB01", action = time }),
            (CallPath.GetFollowClub, new Tag_PostData { tag = tag }),
            (CallPath.GetGlobalRank, new UserInfo_PostData { user_id = id, locale = time }),
            (CallPath.UpdateUserInfo, new UserInfo_PostData { user_id = id, client_version = 1, locale = time }),
            (CallPath.Attendance, new Attendance_PostData { user_id = id, client_time = time }),
            (CallPath.TenAttendance, new Attendance_7Day_PostData { user_id = id, client_time = time }),
            (CallPath.UserTransfer, new UserTransfer_PostData { device_id = "other", tag = ann.Tag, passkey = tag }),
            (CallPath.UserTransfer, new UserTransfer_PostData { device_id = new string('d', SaveLimits.DeviceId + 1), tag = ann.Tag }),
            (CallPath.UserLogin, new Login_PostData { device_id = new string('d', SaveLimits.DeviceId + 1) }),
            (CallPath.FacebookLink, new FacebookLink_PostData { user_id = id, token = new string('t', SaveLimits.SocialToken + 1) }),
            (CallPath.AdCount, new AdCount_Data { user_id = id, ad = time }),
        ];
        Assert.All(requests, bad => Assert.Equal("400 BadRequest", ann.Post(bad.Path, Wire.WriteRequest(bad.Request))));
        // One comparison after the whole list covers all the requests, as none of them may have
        // left a trace.
        Assert.Equal(before, Everything());

        // The same body goes to all five calls. Its client_time is fixed so that the
        // AttendanceCheck reply does not vary with the date.
        string Everything() => string.Concat(
            new[] { CallPath.GetGameData, CallPath.GetMyClubData, CallPath.GetMyProfile, CallPath.GetFollowing, CallPath.AttendanceCheck }
                .Select(path => ann.Post(path, $"{{\"user_id\": {id}, \"client_time\": \"2026-03-01\"}}")));
    }

    [Fact]
    public void A_text_as_long_as_its_bound_is_taken()
    {
        var id = ann.Account.id;
        (string Path, object Request)[] requests =
        [
            (CallPath.UpdateUserInfo, new UserInfo_PostData { user_id = id, client_version = 1, locale = new string('x', SaveLimits.Label) }),
            (CallPath.FacebookLink, new FacebookLink_PostData { user_id = id, token = new string('t', SaveLimits.SocialToken) }),
        ];
        // The other side of the limit: the test above adds one character to the same locale and
        // token and gets a 400.
        Assert.All(requests, fits => Assert.Equal("""{"result":1}""", ann.Post(fits.Path, Wire.WriteRequest(fits.Request))));
    }

    /// <summary>
    /// These requests have a readable form but break a rule. The painting, for example, has 256
    /// cells of 0 to 15 in Samples, so dropping the first leaves 255 and is refused, and so is a
    /// full one that starts with 16.
    /// </summary>
    [Fact]
    public void What_is_out_of_range_is_refused_and_changes_nothing()
    {
        var id = ann.Account.id;
        var (game, club) = Furnish();
        var before = Everything();

        (string Path, object Request)[] requests =
        [
            (CallPath.SaveGameData, game with { last_game_time = "" }),
            (CallPath.SaveGameData, game with { cocktail = [1] }),
            (CallPath.SaveGameData, game with { skill_passive = [0, -1, 0] }),
            (CallPath.SaveGameData, game with { star = -1 }),
            (CallPath.SaveGameData, game with { pay_star = int.MinValue }),
            (CallPath.SaveGameData, game with { consumed_star = -1 }),
            (CallPath.SaveGameData, game with { chapter = -1 }),
            (CallPath.SaveGameData, game with { skill_dj_lv = int.MinValue }),
            (CallPath.SaveGameData, game with { friendship_point = -1 }),
            (CallPath.SaveGameData, game with { skill_active = [4, -3, 2] }),
            (CallPath.SaveGameData, game with { daily_value = [31, 32, -33, 34, 35] }),
            (CallPath.SaveGameData, game with { mission_stage = [.. game.mission_stage[..^1], -1] }),
            (CallPath.SaveMyClubData, club with { diamond = -1 }),
            (CallPath.SaveMyClubData, club with { diamond = int.MinValue }),
            (CallPath.SaveMyClubData, club with { dj_talk = ["not Base64!"] }),
            (CallPath.SaveMyClubData, club with { dj_talk = [Convert.ToBase64String([0xFF])] }),
            (CallPath.SaveMyClubData, club with { dj_talk = [.. club.dj_talk, ""] }),
            (CallPath.SaveMyClubData, club with { cluber = [new() { idx = 1, position = 31 }] }),
            (CallPath.SaveMyClubData, club with { mini_game = [new() { idx = 3001, position = 7 }] }),
            (CallPath.SaveMyClubData, club with { paint_board = [new() { idx = 3002, position = -1 }] }),
            (CallPath.SaveMyClubData, club with { dj = [new() { idx = 1011, selected = 2 }] }),
            (CallPath.UpdatePaint, new UpdatePaint_PostData { user_id = id, paint_data = Samples.Painting[1..] }),
            (CallPath.UpdatePaint, new UpdatePaint_PostData { user_id = id, paint_data = [16, .. Samples.Painting[1..]] }),
            (CallPath.UpdateNickname, new UpdateNickname_PostData { user_id = id, nick_name = "Ann" }),
            (CallPath.UpdateNickname, new UpdateNickname_PostData { user_id = id, nick_name = WireText.Encode("<b>Ann") }),
            (CallPath.UpdateProfile, new UpdateProfileIconNum_PostData { user_id = id, profile = 12 }),
            (CallPath.SaveSocialHistory, new SaveSocialHistory_PostData { user_id = id, tag = "CLUB01", action = ConstHistory.GetPoint }),
        ];
        Assert.All(requests, bad => Assert.Equal("""{"result":0}""", ann.Post(bad.Path, Wire.WriteRequest(bad.Request))));
        // A login without a device_id is a bad request, not a result of 0, so it stands outside
        // the list.
        Assert.Equal("400 BadRequest", ann.Post(CallPath.UserLogin, "{}"));
        // Shows that the snapshot holds the furnished name. Without this, two equal error replies
        // would also pass the comparison below.
        Assert.Contains("Twelve chars", before);
        Assert.Equal(before, Everything());

        string Everything() => string.Concat(
            new[] { CallPath.GetGameData, CallPath.GetMyClubData, CallPath.GetMyProfile }
                .Select(path => ann.Post(path, $"{{\"user_id\": {id}}}")));
    }

    /// <summary>Gives Ann a saved game, a club and a name, for requests that must leave them as they are.</summary>
    private (SaveGameData Game, MyClubSelected_ServerData Club) Furnish()
    {
        // Samples leave user_id unset. These tests post the records themselves, so the id must be
        // filled in here.
        var (game, club) = (Samples.Game with { user_id = ann.Account.id }, Samples.Club with { user_id = ann.Account.id });
        ann.Save(game);
        ann.SaveClub(club, diamonds: 9);
        // Exactly 12 characters, which the rename takes; "Thirteen char" has 13 and is refused in
        // the length test.
        ann.Rename("Twelve chars");
        return (game, club);
    }
}
