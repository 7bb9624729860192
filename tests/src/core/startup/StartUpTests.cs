/*
 * Plays whole start-ups of the game, from the first server call to the open club, and checks what
 * is shown, called and stored. A test typically starts a Playtest, bends its network with Fails,
 * Rejects or Forges, waits for a text or for the club, and then reads the stored values, the call
 * list or the game's static state. The stored "run" marks a first run that got through, so its
 * absence shows that a stopped one left no such mark. Restart begins again on the same stored
 * values unless they were wiped.
 */
using System.Globalization;
using System.Net;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Protocol;
using Zindora.Tests.Server;

namespace Zindora.Tests.Core.StartUp;

public sealed class StartUpTests
{
    /// <summary>
    /// The calls of a first run in the order they are made. They are compared as a sequence, so a
    /// changed order fails just as a missing call does.
    /// </summary>
    private static readonly string[] LoginCalls =
    [
        CallPath.CheckVersion, CallPath.AssetUrl, CallPath.UserLogin, CallPath.UpdateUserInfo,
        CallPath.AttendanceCheck, CallPath.TenAttendanceCheck, CallPath.GetMyClubData,
    ];

    /// <summary>
    /// The calls whose failure must stop a first run. UpdateUserInfo is taken out and GetGameData
    /// added, which makes seven cases.
    /// </summary>
    public static TheoryData<string> AwaitedCalls => [.. LoginCalls.Except([CallPath.UpdateUserInfo]), CallPath.GetGameData];

    [Fact]
    public void A_first_run_logs_in_and_opens_the_club()
    {
        using var game = Playtest.Start().Until(Target.Text("Load Game Data."));
        Assert.Equal([.. LoginCalls, CallPath.GetGameData], game.Network.Calls.Where(call => call != "/"));
        Assert.True(GameController.IsAttendCheckActive && GameController.IsAttend7DayCheckActive);
        Assert.Equal(new DateTime(2026, 3, 1), GameController.Current.createDateTime);
        Assert.NotNull(game.World.Scenes.Find("Sparkles")!.Require<Image>().Picture);

        game.Until(Target.Text("100%")).UntilClub().Wait(0.5).Quit();
        Assert.Equal((1, 1), (game.Stored("run"), game.Stored("chapter")));
        // The dot does not match a line break, so the line ending in unlock_jazz must directly
        // follow the one ending in load_open.
        Assert.Matches("load_open\n.* unlock_jazz\n", File.ReadAllText(Path.Combine(game.DataFolder, AttributionEvents.FileName)));
    }

    [Theory]
    [MemberData(nameof(AwaitedCalls))]
    public void A_failed_call_stops_a_first_run_but_not_a_later_one(string call)
    {
        using var game = Playtest.Start();
        game.Network.Fails = made => made == call;
        // The five seconds give a start-up that wrongly carries on behind the dialog time to store
        // something before the checks.
        game.Until(Target.Text("Internet connection")).Wait(5).Click("Exit");
        Assert.True(game.HasQuit);
        Assert.Null(game.Stored("run"));

        using var later = Playtest.Start(Saves.Returning);
        // The same call fails again, but this game has a save and must reach the club regardless.
        later.Network.Fails = game.Network.Fails;
        later.UntilClub();
    }

    [Theory]
    [InlineData(CallPath.GetGameData, HttpStatusCode.InternalServerError, false, "The game server ran into a problem.")]
    [InlineData(CallPath.UserLogin, HttpStatusCode.InsufficientStorage, false, "is full, so the game cannot start.")]
    [InlineData(CallPath.UserLogin, HttpStatusCode.InsufficientStorage, true, "The game server's disk is full.")]
    public void A_first_run_that_the_server_fails_says_why_and_goes_no_further(string call, HttpStatusCode status, bool shared, string why)
    {
        // Without a server of its own the game gets the message about not being able to start;
        // given the address of a running one, it gets the message that blames the server's disk.
        // The same status therefore leads to two texts.
        using var server = shared ? new TestServer() : null;
        using var game = Playtest.Start(new PlaytestOptions { Game = new(Server: server?.Running.Address) });
        // Rejects answers with a status, while Fails acts as a lost connection. The two must lead
        // to different dialogs, hence the check that the connection text is absent.
        game.Network.Rejects = made => made == call ? status : null;
        game.Until(Target.Text(why)).SeeNo(Target.Text("Internet connection")).Click("Exit");
        Assert.True(game.HasQuit);
        Assert.Null(game.Stored("run"));
    }

    [Theory]
    [InlineData(CallPath.AttendanceCheck)]
    [InlineData(CallPath.TenAttendanceCheck)]
    public void A_calendar_that_the_server_fails_leaves_the_rest_of_the_login_to_go_on(string call)
    {
        using var game = Playtest.Start();
        game.Network.Rejects = made => made == call ? HttpStatusCode.InternalServerError : null;
        game.Until(Target.Text("Load Game Data."));
        Assert.Equal([.. LoginCalls, CallPath.GetGameData], game.Network.Calls.Where(made => made != "/"));
        // The date comes with the reply to TenAttendanceCheck. It must be there when
        // AttendanceCheck is the call that fails and missing when TenAttendanceCheck is, so both
        // sides of the comparison are true in one case and false in the other.
        Assert.Equal(call == CallPath.AttendanceCheck, GameController.Current.createDateTime == new DateTime(2026, 3, 1));
        game.UntilClub();
    }

    [Fact]
    public void A_calendar_reply_with_a_day_that_cannot_be_read_is_a_failed_call_and_the_login_goes_on()
    {
        using var game = Playtest.Start();
        // The reply is valid JSON, so only its values can cause the refusal. Neither the date nor
        // the active flag may be taken from it.
        game.Network.Forges = call => call == CallPath.TenAttendanceCheck
            ? """{"user_id": 1, "attendance_day": 0, "active": "y", "create_date": "2026-03-01 12:00:00"}"""
            : null;
        game.UntilClub();
        Assert.Equal((null, false), (GameController.Current.createDateTime, GameController.IsAttend7DayCheckActive));
    }

    [Fact]
    public void A_saved_game_whose_time_cannot_be_read_is_damaged_and_not_a_new_player()
    {
        using var game = Playtest.Start();
        game.Network.Forges = call => call == CallPath.GetGameData ? Wire.Write(Samples.Game with { last_game_time = "yesterday" }) : null;
        game.Until(Target.Text("Your saved game could not be read."));
        // Taking the player for a new one here would let the start-up go on with a fresh game in
        // place of the saved one.
        Assert.False(GameController.FirstUser);
        game.Click("Exit");
        Assert.Null(game.Stored("run"));
    }

    [Fact]
    public void A_restored_game_keeps_its_time_as_the_store_writes_dates()
    {
        // The offset matters: 23:30 at -02:00 is 01:30 UTC on the next day. The stored text must
        // name the same instant in the machine's local time, so a reader that drops the offset
        // fails unless the machine happens to be in that zone.
        const string SavedAt = "2026-02-28T23:30:00.0000000-02:00";
        using var game = Playtest.Start();
        game.Network.Forges = call =>
            call == CallPath.GetGameData ? Wire.Write(Samples.Game with { result = ResultCode.Success, last_game_time = SavedAt }) : null;
        game.Until(Target.Text("Load Game Data."));
        var local = DateTimeOffset.Parse(SavedAt, CultureInfo.InvariantCulture).LocalDateTime;
        Assert.Equal(local.ToString("O", CultureInfo.InvariantCulture), game.Stored(ConstKey.PrevLoginTime));
    }

    [Fact]
    public void The_gauge_reads_nought_while_the_server_is_asked()
    {
        using var game = Playtest.Start(Saves.Returning).Until(Target.Text("Connect Server"));
        Assert.Equal("0%", game.TextOf("Percent"));
        game.See("Percent");
    }

    [Fact]
    public void Only_the_first_run_needs_the_server()
    {
        using var game = Playtest.Start();
        game.Network.GoOffline();
        game.Until(Target.Text("Please activate your internet connection")).Network.GoOnline();
        game.Restart().UntilClub();
        // Nothing but the stored values can bring these seven stars back, as the next start is
        // made offline.
        GameData.Instance.AddNormalStar(7);

        game.Network.GoOffline();
        game.Restart().UntilClub();
        Assert.Equal(7, GameData.Instance.TotalStar.Value);
        // A single login in the list shows that the start without a network did not ask for
        // another.
        Assert.Single(game.Network.Calls, CallPath.UserLogin);
    }

    [Fact]
    public void A_new_device_gets_the_saved_game_and_the_own_club()
    {
        using var game = Playtest.Start(Saves.Returning).UntilClub();
        ServerManager.Instance.SaveGameData(Samples.Game, null);
        ServerManager.Instance.SaveCustomData(Samples.Club, diamond: 40, null);
        // With the local values gone but the server's copy kept, the next start is a first run for
        // a known player, as on a new device.
        SavedGame.Wipe();

        game.Restart().UntilClub();
        var data = GameData.Instance;
        // The 40 diamonds were sent with the club data and the other three values with the game
        // data, so both replies must have been applied.
        Assert.Equal((3, 320, 23, 40), (data.Chapter.Value, data.DJLv.Value, data.TotalStar.Value, data.Diamond.Value));
        Assert.Equal((55, 101), (GM.Current.CluberController.GetPurchasedCluberCnt(), data.CocktailList[0].Lv.Value));
        Assert.Equal((10002, 30), (data.MC_FieldDecoList.Single(item => item.IsSelected).Index, data.MC_CluberList[5].Position));
        // The mix of Korean and accented letters checks that text survives the trip to the server
        // and back, and the null that an unset line stays unset.
        Assert.Equal(["춤추자! Olé", null], data.MC_DJTalkList.Take(2).Select(line => line.Talk));
        Assert.Equal((1, -1), (game.Stored("run"), game.Stored("Tutorial_Check")));
    }

    [Fact]
    public void A_damaged_saved_game_stops_a_first_run_with_nothing_written()
    {
        using var game = Playtest.Start(Saves.Returning).UntilClub();
        ServerManager.Instance.SaveGameData(Samples.Game with { mission_value = [.. Enumerable.Repeat("1.000A", 13)] }, null);
        SavedGame.Wipe();
        game.Restart().Until(Target.Text("could not be read"));
        // The damage has to be found before the first value is stored. Checking while storing
        // could leave "beat" behind from a game that was never restored.
        Assert.Equal((null, null), (game.Stored("run"), game.Stored("beat")));
    }

    [Fact]
    public void A_cloud_load_starts_again_on_the_copy_and_goes_on_saving()
    {
        using var game = Playtest.Start(Saves.AtChapter(1, 3)).UntilClub();
        // A copy without cocktails is turned down with false and must not disturb the running
        // game, which then accepts the good copy.
        Assert.False(SavedGame.LoadFromCloud(Samples.Game with { cocktail = [] }));
        Assert.True(SavedGame.LoadFromCloud(Samples.Game));
        // There is no Restart here: a successful load has to bring the game back to the start-up
        // scene by itself.
        game.Until(Target.Text("Load Game Data."));
        Assert.Equal("1.234C", game.Stored("beat"));

        game.UntilClub();
        GameData.Instance.Diamond.Value = 9;
        // Chapter 3 comes from the copy, while the 9 was set after the reload and shows that
        // saving was taken up again.
        Assert.Equal((3, 9), (game.Stored("chapter"), game.Stored("diamond")));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Please update the game.", "Exit")]
    [InlineData(SystemLanguage.Korean, "업데이트를 받아주세요.", "나가기")]
    [InlineData(SystemLanguage.ChineseTraditional, "Please update the game.", "退出")]
    public void An_old_client_is_sent_to_the_store(SystemLanguage language, string text, string exit)
    {
        using var game = Playtest.Start(
            new PlaytestOptions { Language = language, TuneServer = server => server with { RequiredVersion = GameVersion.Number + 1 } });
        // In this dialog the exit button opens the store page, and the game must stay open.
        game.Until(Target.Text(text)).Click(Target.Text(exit));
        Assert.False(game.HasQuit);
        Assert.Contains(game.Log, entry => entry.Message == $"Opening {Links.StorePage}");
    }

    [Fact]
    public void A_suspended_account_goes_no_further()
    {
        using var game = Playtest.Start().UntilClub();
        // The account is known to the server by the tag that the first start stored, so that start
        // has to be finished before it can be suspended.
        game.Server.Suspend((string)game.Stored("tag")!);
        game.Restart().Until(Target.Text("This account has been suspended.")).Wait(5);
        Assert.Equal(SceneIndex.StartUp, game.World.Scenes.ActiveIndex);
        Assert.True(game.Click("Exit").HasQuit);
    }

    [Fact]
    public void Reloading_the_sounds_does_not_log_in_again()
    {
        using var game = Playtest.Start(
            new PlaytestOptions { Prepare = world => world.Provide(new ServerSettings { Handler = new LostSounds() }) });
        game.Until(Target.Text("Failed to load files")).Click("Reload").SeeNo("AssetBundleDialog");
        // The dialog must first close and then come back, which shows that the reload really tried
        // again and failed anew.
        game.Until(Target.Text("Failed to load files"), seconds: 2.5);
        // This line is logged during the login, so finding it once means that the reload repeated
        // the fetching of sounds and not the login.
        Assert.Single(game.Log, entry => entry.Message == "First Game User");
    }

    [Fact]
    public void A_club_whose_sounds_cannot_be_fetched_plays_those_that_come_with_the_game()
    {
        using var game = Playtest.Start(new PlaytestOptions
        {
            Save = Saves.Returning,
            Prepare = world => world.Provide(new ServerSettings { Handler = new LostSounds() }),
        });
        game.Until(Target.Text("Failed to load files")).UntilClub().Tap(320, 500, times: 3).Wait(2);
        // The failed fetch must leave the shipped clips in the container.
        Assert.NotNull(AudioContainer.Instance.GetAudioClip("sfx_chapter_change"));
    }

    [Fact]
    public void Errors_reach_the_server_once_even_when_that_fails()
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = entry => entry.Message == "Boom" }).Step();
        // The report itself fails here. If that failure were reported in turn, or the same error
        // sent again after the second Boom, the call list would hold more than one SaveLog.
        game.Network.Fails = call => call == CallPath.SaveLog;
        Log.Error("Boom");
        game.UntilClub();
        Log.Error("Boom");
        Assert.Single(game.Wait(1).Network.Calls, CallPath.SaveLog);
    }

    [Theory]
    [InlineData(3, 0, null)]
    [InlineData(6, 6, 2)]
    public void A_tutorial_left_after_its_purchases_starts_again(int step, int stepAfter, int? cocktailAfter)
    {
        using var game = Playtest.Start(
            Saves.Returning.With("Tutorial_Check", step).With("c_1_lv", 2)).Until(Target.Text("Load Game Data."));
        Assert.Equal((stepAfter, cocktailAfter), ((int?)game.Stored("Tutorial_Check"), (int?)game.Stored("c_1_lv")));
    }

    [Fact]
    public void The_test_mode_is_rich_and_keeps_no_progress()
    {
        using var game = Playtest.Start(new PlaytestOptions { Game = new() { Developer = true } }).Step();
        game.Click("StartTestVersion").UntilClub();
        GameData.Instance.CocktailList[0].Upgrade(1);
        Assert.Equal(500_000, GameData.Instance.TotalStar.Value);
        // Longer than the five seconds within which progress is otherwise saved, and followed by a
        // quit, so both occasions for saving have passed.
        game.Wait(6).Quit();
        Assert.All(["beat", "c_1_lv", "run"], key => Assert.Null(game.Stored(key)));
    }

    [Fact]
    public void A_crash_loses_five_seconds_at_most_and_never_the_price_of_a_purchase()
    {
        using var game = Playtest.Start(Saves.Returning.With("beat", "900")).UntilClub().Wait(3.5);
        ((Skill_DJ)GM.Current.SkillManager.SkillList[0]).Upgrade(1);
        // The game is not quit before the file is read, so the test sees what a crash at this
        // moment would leave.
        game.Wait(0.7);

        var file = Path.Combine(game.DataFolder, SettingsFile.Name);
        // The file may be written in the background, outside the time that the playtest steps, so
        // the wait is in real time.
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(file) && File.ReadAllText(file).Contains("last_game_time"), TimeSpan.FromSeconds(30)));
        // A second SettingsFile reads from the disk and not from the running game's memory. The
        // new level and the beat reduced by its price, 900 to 800, must be there together, or a
        // crash would give away the upgrade or lose the money.
        var onDisk = new SettingsFile(file, _ => { }).Load();
        Assert.Equal<object>([2, "800"], [onDisk["Skill_DJ_lv"], onDisk["beat"]]);
    }

    /// <summary>The real server, except that it names sounds which it does not have.</summary>
    private sealed class LostSounds() : DelegatingHandler(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    {
        // Picks out the request by the last part of its path and replaces that part with "lost" to
        // form the address of the sounds. The later request for that address goes through to the
        // server, which has nothing there.
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.Segments[^1] == CallPath.AssetUrl
                ? Task.FromResult(
                    new HttpResponseMessage { Content = new StringContent($$"""{"sound2": "{{new Uri(request.RequestUri, "lost")}}"}""") })
                : base.SendAsync(request, cancellationToken);
    }
}
