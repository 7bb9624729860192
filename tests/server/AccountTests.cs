/*
 * Plays whole account stories against a running test server: login, transfer, suspension, leaving
 * and gifts. Player gives a device that has logged in, Device one that has not, and both speak to
 * the server through the game's own client. Restart starts the server anew on the same data, which
 * shows what was stored and not just remembered. Calls that give a result answer 1 when they were
 * carried out and 0 when they were refused.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Zindora.Core.Network;
using Zindora.Core.Settings;
using Zindora.Protocol;
using Zindora.Server;

namespace Zindora.Tests.Server;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Calls that need no login. The test of private calls takes all others, so a new call is held
    /// to be private until it is named here.
    /// </summary>
    private static readonly string[] PublicCalls =
    [
        CallPath.CheckVersion, CallPath.AssetUrl, CallPath.GetAdCoolTime, CallPath.SaveLog, CallPath.GetRankReward,
        CallPath.GetFollowClub, CallPath.GetGameScore, CallPath.UserLogin, CallPath.UserTransfer,
    ];

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_first_login_makes_an_empty_account_that_the_device_finds_again()
    {
        var ann = server.Player("ann");
        // Both codes have six characters and leave out 0, 1, I, L and O, which are easily mistaken
        // for one another.
        Assert.Matches("^[2-9A-HJKMNP-Z]{6} [2-9A-HJKMNP-Z]{6}$", $"{ann.Tag} {ann.Account.passkey}");
        Assert.Equal((ann.Tag, ann.Account.passkey), (Store.GetText(ConstKey.Tag), Store.GetText(ConstKey.PassKey)));
        Assert.Equal("", ann.Ask<SaveGameData>(ann.Client.LoadGameData).last_game_time);
        Assert.True(ann.Ask<MyClubSelected_ServerData>(ann.Client.LoadCustomData) is { result: 1, field_deco: [], mini_game: [] });

        server.Restart();
        // The accounts are compared as a whole; only the version is set, to the number that the
        // server is expected to answer with.
        Assert.Equal(ann.Account with { version = $"{GameVersion.Number}" }, server.Player("ann").Account);

        // The restarted server draws the same first tag, finds it taken and draws again.
        Assert.NotEqual(ann.Tag, server.Player("bob").Tag);
    }

    [Fact]
    public void A_game_that_could_not_log_in_is_still_known_by_its_cookie()
    {
        server.Player("ann");
        server.Restart();
        // This device does not log in after the restart, so the save can succeed only by the
        // cookie kept from before.
        Assert.True(server.Device("ann").Save(Samples.Game));
    }

    [Fact]
    public void Every_private_call_refuses_a_stranger_and_another_player()
    {
        var (ann, bob, stranger) = (server.Player("ann"), server.Player("bob"), server.Device("stranger"));
        server.Running.QueueGift(ann.Tag, new() { type = GiftType.Star, count = 5 });
        var gift = ann.Ask<Gift_ResultData>(ann.Client.GetGiftListData).gift.Single().id;
        // The body carries Ann's own id and that of her gift, so it would be valid if she sent it.
        // What is refused is the sender: 401 for one who is unknown, 403 for one who is known but
        // somebody else. GetGift differs and answers with result 0.
        var asAnn = $$"""{"user_id": {{ann.Account.id}}, "id": {{gift}}, "client_time": "2026-03-01"}""";

        Assert.All(BadInputTests.AllCalls.Except(PublicCalls), path =>
        {
            Assert.Equal("401 Unauthorized", stranger.Post(path, asAnn));
            Assert.Equal(path == CallPath.GetGift ? """{"result":0}""" : "403 Forbidden", bob.Post(path, asAnn));
        });
        // The gift is still waiting, so none of the refused calls took it.
        Assert.Single(ann.Ask<Gift_ResultData>(ann.Client.GetGiftListData).gift);
    }

    [Fact]
    public void No_secret_is_kept_or_logged_in_the_clear()
    {
        var ann = server.Player("ann");
        // The server is stopped before its files are read.
        server.Running.Dispose();
        var cookieFile = ann.Data.PathOf(ServerManager.CookieFile);
        var cookie = (string)JsonNode.Parse(File.ReadAllText(cookieFile))![0]!["Value"]!;
        // Latin-1 turns any byte into one character, so binary files can be searched as text as
        // well.
        var kept = string.Concat(Directory.GetFiles(server.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        // Finding the tag proves that the search reaches the stored accounts; without it, the
        // absence of secrets would prove nothing. The log is added only afterwards, so the tag
        // must come from the files.
        Assert.Contains(ann.Tag, kept);
        kept += string.Concat(ann.Logged);
        Assert.All([cookie, ann.Data.DeviceId, ann.Account.passkey], secret => Assert.DoesNotContain(secret, kept));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read and write
        // the cookie.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(cookieFile));
    }

    [Fact]
    public void A_transfer_moves_the_account_once_and_shuts_the_old_device_out()
    {
        var (old, fresh, third) = (server.Player("old"), server.Player("new"), server.Player("third"));
        old.Save(Samples.Game);
        // The right tag and key are not enough until the old device has applied for the transfer.
        Assert.Equal(0, Transfer(fresh, old.Tag, old.Account.passkey));

        Assert.Equal(1, old.Result(old.Client.TransferApplication));
        Assert.Equal(0, Transfer(old, old.Tag, old.Account.passkey));
        Assert.Equal(0, Transfer(fresh, old.Tag, "AAAAAA"));
        // Still 0 after two refused attempts, one from the old device itself and one with a wrong
        // key, so neither has moved the account or used up the application.
        Assert.Equal(0, old.Result(old.Client.TransferCheck));
        Assert.Equal(1, Transfer(fresh, old.Tag.ToLowerInvariant(), old.Account.passkey.ToLowerInvariant()));

        fresh.LogIn();
        Assert.Equal(old.Account.id, fresh.Account.id);
        // The pass key changes with the move, so the one that the old device knows is of no more
        // use.
        Assert.NotEqual(old.Account.passkey, fresh.Account.passkey);
        Assert.Equal((1, 0), (old.Result(old.Client.TransferCheck), fresh.Result(fresh.Client.TransferCheck)));
        Assert.False(old.Save(Samples.Game with { star = 0 }));
        Assert.Equal(Samples.Game.star, fresh.Ask<SaveGameData>(fresh.Client.LoadGameData).star);
        // The new key does not work either without a new application, and the old device gets a
        // fresh account at its next login.
        Assert.Equal(0, Transfer(third, fresh.Tag, fresh.Account.passkey));
        Assert.NotEqual(fresh.Account.id, old.LogIn().Account.id);
    }

    [Fact]
    public void Guessing_pass_keys_locks_out_the_guesser_for_a_while_and_not_the_rightful_device()
    {
        var (ann, thief) = (server.Player("ann"), server.Player("thief"));
        ann.Result(ann.Client.TransferApplication);
        // The guesses contain zeros, which no pass key has, so none can be right by chance.
        for (var guess = 0; guess < 5; guess++)
            Transfer(thief, ann.Tag, $"00000{guess}");

        // Even the right key is refused now. After 0.1 days, or 2.4 hours, the same call succeeds.
        Assert.Equal(0, Transfer(thief, ann.Tag, ann.Account.passkey));
        server.PassDays(0.1);
        Assert.Equal(1, Transfer(thief, ann.Tag, ann.Account.passkey));

        var (bob, bobsNewPhone) = (server.Player("bob"), server.Player("bob's new phone"));
        bob.Result(bob.Client.TransferApplication);
        for (var guess = 0; guess < 6; guess++)
            Transfer(thief, bob.Tag, $"00000{guess}");
        // Six wrong guesses at Bob's account do not hinder another device, so the lock lies on the
        // guesser and not on the account.
        Assert.Equal(1, Transfer(bobsNewPhone, bob.Tag, bob.Account.passkey));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public async Task Behind_a_named_proxy_guesses_count_against_the_address_that_it_forwards_and_else_against_its_own(
        bool named, int ownersResult)
    {
        const string Guesser = "203.0.113.9";
        const string Owner = "198.51.100.7";
        // Without a named proxy the forwarded address is not believed, and both callers count as
        // the one address that they really connect from. The owner is then shut out along with the
        // guesser, hence the expected 0.
        server.Restart(options => named ? options with { Proxies = [IPAddress.Loopback] } : options);
        var ann = server.Player("ann");
        ann.Result(ann.Client.TransferApplication);

        // Twenty devices' worth of guesses from one address, too few from each device to shut it out by itself.
        for (var guess = 0; guess < 20; guess++)
            Assert.Equal(0, await TransferFrom(Guesser, $"guesser {guess % 4}", ann.Tag, $"00000{guess % 10}"));

        // This device name has made no guesses, so the refusal of the right key must come from the
        // address.
        Assert.Equal(0, await TransferFrom(Guesser, "guesser 5", ann.Tag, ann.Account.passkey));
        Assert.Equal(ownersResult, await TransferFrom(Owner, "ann's new phone", ann.Tag, ann.Account.passkey));
    }

    [Fact]
    public void A_database_of_the_first_version_is_brought_up_to_date()
    {
        var ann = server.Player("ann");
        // Applied for before the database is turned back, so the transfer at the end shows that
        // the application and the pass key survive the upgrade.
        ann.Result(ann.Client.TransferApplication);
        server.TurnBackToFirstVersion();
        server.Restart();

        var fresh = server.Device("new");
        Assert.Equal(0, Transfer(fresh, ann.Tag, "000000"));
        Assert.Equal(1, Transfer(fresh, ann.Tag, ann.Account.passkey));
    }

    [Fact]
    public void Leaving_deletes_the_account_and_its_traces()
    {
        var (ann, bob) = (server.Player("ann"), server.Player("bob"));
        // Kept aside because the later login replaces Bob's account.
        var gone = bob.Account;
        ann.Follow(bob.Tag);
        bob.Follow(ann.Tag);
        bob.Save(Samples.Game);

        Assert.True(bob.Succeeds(bob.Client.LeaveAccount));
        Assert.False(bob.Save(Samples.Game));
        // Ann followed Bob and he followed her, so both her list and her history would show him if
        // anything were left.
        Assert.Empty(ann.Ask<GetFollowingList_ReturnData>(ann.Client.GetFollowingList).following);
        Assert.Empty(ann.Ask<GetSocialHistory_ReturnData>(ann.Client.GetSocialHistory).history);
        Assert.NotEqual(gone.id, bob.LogIn().Account.id);
        Assert.Equal("", bob.Ask<SaveGameData>(bob.Client.LoadGameData).last_game_time);
    }

    [Fact]
    public void A_suspended_player_is_told_so_and_can_change_nothing()
    {
        var ann = server.Player("ann");
        Assert.True(server.Running.Suspend(ann.Tag));
        // Login still answers, since that is how the game learns of the suspension; the save is
        // what fails.
        Assert.Equal(1, ann.LogIn().Account.block);
        Assert.False(ann.Save(Samples.Game));
    }

    [Fact]
    public void A_gift_from_the_command_line_is_given_once_and_asked_for_again_is_still_given()
    {
        var ann = server.Player("ann");
        // The exit code is 1 for an unknown player, 2 for a type of gift that is not accepted and
        // 0 when the gift is given. A negative count is allowed, and quotes and dashes must arrive
        // unchanged.
        Assert.Equal(1, Command("gift", "NOBODY", "star", "5", "Hi", "There"));
        Assert.Equal(2, Command("gift", ann.Tag, "beat", "5", "Hi", "There"));
        Assert.Equal(0, Command("gift", ann.Tag, "diamond", "-3", "Désolé", "It's '; --"));

        var gift = ann.Ask<Gift_ResultData>(ann.Client.GetGiftListData).gift.Single();
        Assert.Equal(new() { id = gift.id, type = "diamond", count = -3, title = "Désolé", message = "It's '; --" }, gift);
        Assert.True(ann.Succeeds((done, failed) => ann.Client.GetGiftComplete(gift.id, done, failed)));
        // Asking twice succeeds twice, so a game that lost the first answer can ask again. An id
        // that was never given fails.
        Assert.True(ann.Succeeds((done, failed) => ann.Client.GetGiftComplete(gift.id, done, failed)));
        Assert.Empty(ann.Ask<Gift_ResultData>(ann.Client.GetGiftListData).gift);
        Assert.False(ann.Succeeds((done, failed) => ann.Client.GetGiftComplete(gift.id + 1, done, failed)));

        int Command(params string[] words) =>
            ServerCommand.Run(["--data-dir", server.DataFolder, .. words], TextWriter.Null, TextWriter.Null);
    }

    /// <summary>Asks for a transfer as a proxy would pass it on, with the address that it got the call from.</summary>
    private async Task<int> TransferFrom(string address, string deviceId, string tag, string passkey)
    {
        // The machine's own proxy settings are passed over, so the call reaches the server
        // directly and only the header tells of another address.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Running.Address };
        using var request = new HttpRequestMessage(HttpMethod.Post, CallPath.UserTransfer)
        {
            Content = new StringContent(
                Wire.WriteRequest(new UserTransfer_PostData { device_id = deviceId, tag = tag, passkey = passkey }), Encoding.UTF8, Wire.ContentType),
        };
        request.Headers.Add("X-Forwarded-For", address);
        using var reply = await http.SendAsync(request);
        // A refused transfer is still a successful HTTP reply with result 0; any other status
        // throws and fails the test.
        return Wire.Read<Result_ReturnData>(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).result;
    }

    private static int Transfer(TestDevice device, string tag, string passkey) =>
        device.Result((done, failed) => device.Client.UserTransfer(tag, passkey, done, failed));
}
