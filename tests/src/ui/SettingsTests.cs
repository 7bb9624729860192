/*
 * Drives the settings panel by clicks: sound options, cloud save and load, leaving the account,
 * and moving it to another device. Tests without a server steer the network through Fails, which
 * makes chosen calls fail, and Forges, which supplies a reply; the two transfer tests run a
 * TestServer shared by two games. Store and GameData.Instance are static and serve the game
 * started last, so values of the old device must be read before the second one starts. Outcomes
 * are judged by dialog texts, HasQuit and what Stored still finds.
 */
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Tests.Server;
using Zindora.Ui;

namespace Zindora.Tests.Ui;

public sealed class SettingsTests
{
    [Fact]
    public void Options_are_heard_at_once_and_kept_when_the_panel_closes()
    {
        using var game = OpenSettings();
        game.Click("DJTalkToggle").Click("SoundButton").Click("MusicToggle").Click("EffectsVolume");
        Assert.Equal(-80, MixerGroups.Instance.BGMVolume);
        Assert.Equal(-15, MixerGroups.Instance.SfxVolume, tolerance: 1f);
        // Volumes reach the mixer at once, but the talk toggle reaches GameSettings only when the
        // panel closes: still true here, false after the restart.
        Assert.True(GameSettings.Current.isOnDJTalk);

        game.Key(Key.Escape).Key(Key.Escape).Restart().UntilClub();
        // The alert option was not touched, so it must come back unchanged; the others prove that
        // the choices outlived the restart.
        Assert.True(GameSettings.Current is { isOnDJTalk: false, isOnBGM: false, isOnGameAlert: true, sfxVolume: > -16 and < -14 });
    }

    /// <summary>
    /// Saving to the cloud also reads the game data first, so either call can break it.
    /// </summary>
    [Theory]
    [InlineData("CloudSave", CallPath.GetGameData)]
    [InlineData("CloudSave", CallPath.SaveGameData)]
    [InlineData("CloudLoad", CallPath.GetGameData)]
    public void A_failed_cloud_request_says_so_and_lets_the_player_go_on(string button, string failingCall)
    {
        using var game = OpenSettings();
        game.Network.Fails = call => call == failingCall;
        game.Click(button).Until("DialogBox");
        // The first dialog may be the question or already the failure, and only the question has a
        // Yes.
        if (game.IsVisible("DialogBox/Yes"))
            game.Click("DialogBox/Yes");
        game.Until(Target.Text("Oops!")).Click("DialogBox/OK").Click("Settings/Close").SeeNo("Settings");
    }

    /// <summary>
    /// Null stands for dismissing the dialog with Escape.
    /// </summary>
    [Theory]
    [InlineData("DialogBox/OK")]
    [InlineData("DialogBox/Close")]
    [InlineData(null)]
    public void Leaving_takes_the_exact_tag_wipes_the_device_and_quits_however_it_is_dismissed(string? press)
    {
        using var game = OpenSettings();
        var tag = Store.GetText(ConstKey.Tag);
        // One extra letter must leave the panel open; End and Backspace below then restore the
        // exact tag.
        game.Click("LeaveButton").Click("DialogBox/Yes").Click("TagField").Type(tag + "x")
            .Click("LeaveAccount/Confirm").See("LeaveAccount");
        game.Click("TagField").Key(Key.End).Key(Key.Backspace).Click("LeaveAccount/Confirm").Until(Target.Text("has been deleted"));
        // Gives the game time to run on, so a save made after the wipe would show up in Store.
        game.Wait(5);
        Assert.Empty(Store.Values);

        _ = press is null ? game.Key(Key.Escape) : game.Click(press);
        Assert.True(game.HasQuit);
        Assert.Null(game.Stored(SaveKey.Chapter));
    }

    /// <summary>
    /// With null nothing is forged and the call fails; the other case gets an answer whose result
    /// is 0.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"result": 0}""")]
    public void A_leave_that_fails_or_is_refused_says_so_and_keeps_the_game(string? reply)
    {
        using var game = OpenSettings();
        game.Network.Fails = call => call == CallPath.LeaveAccount;
        game.Network.Forges = call => call == CallPath.LeaveAccount ? reply : null;
        game.Click("LeaveButton").Click("DialogBox/Yes").Click("TagField").Type(Store.GetText(ConstKey.Tag)).Click("LeaveAccount/Confirm");

        game.Until(Target.Text("Oops!")).Click("DialogBox/OK").Click("Settings/Close").SeeNo("Settings");
        Assert.False(game.HasQuit);
        // The save from OpenSettings is at chapter 1, so finding 1 shows the device was not wiped.
        Assert.Equal(1, game.Stored(SaveKey.Chapter));
    }

    [Theory]
    [InlineData(CallPath.SaveGameData)]
    [InlineData(CallPath.SaveMyClubData)]
    public void An_account_is_not_offered_until_its_game_and_club_are_on_the_server(string failingCall)
    {
        using var game = OpenSettings();
        game.Network.Fails = call => call == failingCall;
        game.Click("TransferButton").Click("Give").Until(Target.Text("Oops!")).SeeNo("Codes");
        // The codes must not even be requested while either upload fails, or another device could
        // take an account whose data is missing.
        Assert.DoesNotContain(CallPath.TransferApplication, game.Network.Calls);
    }

    [Fact]
    public void An_account_moves_to_another_device_with_its_latest_progress()
    {
        using var server = new TestServer();
        var shared = new PlaytestOptions { Game = new(Server: server.Running.Address) };
        using var old = Playtest.Start(shared with { Save = Saves.AtChapter(2, 3) }).IntoClub();
        // Stars earned after the start make sure the move carries the latest progress and not just
        // the loaded save.
        GameData.Instance.AddNormalStar(77);
        var (tag, key, stars) = (Store.GetText(ConstKey.Tag), Store.GetText(ConstKey.PassKey), GameData.Instance.TotalStar.Value);
        old.Click("SettingButton").Click("TransferButton").Click("Give").Until(Target.Text($"PASSKEY : {key}"));

        using (var other = Playtest.Start(shared with { Save = Saves.Returning, Seed = 2 }).IntoClub())
        {
            other.Click("SettingButton").Click("TransferButton").Click("Take");
            // A wrong key is refused without spoiling the move: the right one works straight
            // after.
            other.RequestAccount(tag, "WRONG1").Until(Target.Text("didn't work")).Click("DialogBox/OK");
            other.RequestAccount(tag, key).Until(Target.Text("has moved")).Click("DialogBox/Close");
            Assert.True(other.HasQuit);
            other.Restart().UntilClub();
            // The restart logs in as the moved account, so chapter 2 and the old device's stars
            // replace the returning save.
            Assert.Equal((2, stars), (GameData.Instance.Chapter.Value, GameData.Instance.TotalStar.Value));
        }

        // The old device learns of the move when its transfer panel closes, then quits and loses
        // its save.
        old.Click("Transfer/Close").Until(Target.Text("has moved")).Key(Key.Escape);
        Assert.True(old.HasQuit);
        Assert.Null(old.Stored(SaveKey.Chapter));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_whose_answer_was_lost_is_finished_by_the_next_start_that_finds_it_made(bool rightKey)
    {
        using var server = new TestServer();
        var shared = new PlaytestOptions { Game = new(Server: server.Running.Address) };
        using var old = Playtest.Start(shared with { Save = Saves.AtChapter(2, 3) }).IntoClub();
        var (tag, key, stars) = (Store.GetText(ConstKey.Tag), Store.GetText(ConstKey.PassKey), GameData.Instance.TotalStar.Value);
        old.Click("SettingButton").Click("TransferButton").Click("Give").Until(Target.Text($"PASSKEY : {key}"));

        using var other = Playtest.Start(shared with { Save = Saves.Returning, Seed = 2 }).IntoClub();
        var ownTag = Store.GetText(ConstKey.Tag);
        // The request still reaches the server and only its answer is lost, so the player's device
        // cannot know whether the move was made.
        other.Network.LoseAnswersTo(CallPath.UserTransfer);
        // The tag is typed in lower case and must still match; the last assertion expects it back
        // in its stored form.
        other.Click("SettingButton").Click("TransferButton").Click("Take").RequestAccount(tag.ToLowerInvariant(), rightKey ? key : "WRONG1")
            .Until(Target.Text("Check your connection")).Click("DialogBox/OK");

        if (!rightKey)
        {
            // With a wrong key the server moved nothing, so the next start keeps the device's own
            // tag and settles the open question.
            other.Restart().UntilClub();
            Assert.Equal(ownTag, Store.GetText(ConstKey.Tag));
            Assert.False(AccountMove.IsUnsettled);
            return;
        }

        // Asked again once the line is back, a move that was made is refused: only the next login can tell, and the player hears so.
        other.Network.GoOnline();
        other.RequestAccount(tag, key).Until(Target.Text("may have moved")).SeeNo(Target.Text("didn't work")).Click("DialogBox/OK");
        // This login discovers the move and wipes the old save; it takes one more restart to come
        // up as the moved account.
        other.Restart().Until(Target.Text("has moved")).Click("BlockDialog/Exit");
        Assert.True(other.HasQuit);
        Assert.Null(other.Stored(SaveKey.Chapter));
        other.Restart().UntilClub();
        Assert.Equal((2, stars, tag), (GameData.Instance.Chapter.Value, GameData.Instance.TotalStar.Value, Store.GetText(ConstKey.Tag)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_the_transfer_panel_closes_it_asks_whether_the_account_has_gone(bool alongWithTheSettings)
    {
        using var game = OpenSettings();
        // A result of 1 from the check means that the account has gone.
        game.Network.Forges = call => call == CallPath.TransferCheck ? """{"result": 1}""" : null;
        game.Click("TransferButton").See("Transfer");
        if (alongWithTheSettings)
            UIController.Current.GoStarShop();
        else
            game.Click("Transfer/Close");

        game.Until(Target.Text("has moved")).Click("DialogBox/OK");
        Assert.True(game.HasQuit);
        // Exactly one check may be sent, even when going to the star shop closes the panel
        // together with the settings.
        Assert.Single(game.Network.Calls, call => call == CallPath.TransferCheck);
    }

    private static Playtest OpenSettings() => Playtest.Start(Saves.AtChapter(1, 2)).IntoClub().Click("SettingButton").Wait(0.2);
}
