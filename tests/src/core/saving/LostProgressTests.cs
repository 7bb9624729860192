/*
 * Plays the game again and again on one temporary folder and harms what lies there between the
 * runs. A test usually makes progress with Play, disposes that run, damages the settings file, its
 * ".good" copy or the server's data, and starts anew. It then compares the running GameData, the
 * files on disk and the server's copy with what was earned. A run has to end before its files are
 * touched or the next one starts, which is why many are disposed at once or held in a using block.
 */
using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Tests.Editor;
using Zindora.Tests.Engine.Storage;
using Zindora.Tests.Server;
using static Zindora.Tests.Editor.EditorSteps;

namespace Zindora.Tests.Core.Saving;

/// <summary>One data folder through the accidents that could cost a player their game.</summary>
public sealed class LostProgressTests : IDisposable
{
    // The beats of every save made by the playtests, which a minute of income does not change.
    private const string Rich = "1.000ZZ";
    /// <summary>
    /// These are numbers in the text table. The tests look on screen for whatever Texts.GetText
    /// gives for them, so rewording a notice breaks nothing here.
    /// </summary>
    private const int DamagedText = 5520;
    private const int FailingText = 5521;
    private const int WorkingText = 5522;
    private const int CloudDamagedText = 4063;
    private const int TakenBackText = 5526;
    private static readonly string DJLevel = SaveKey.SkillLv(SkillType.Skill_DJ);

    /// <summary>
    /// The test framework creates the class anew for each case, so runs within one test share this
    /// folder and different tests do not.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zindora-").FullName;
    /// <summary>
    /// Raised before it is used, so the seeds in a test run 101, 102 and so on.
    /// </summary>
    private int runs = 100;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_cloud_load_brings_back_the_diamonds_of_the_cloud_save()
    {
        using var game = Play(Saves.AtChapter(2, 3));
        // The ready save holds 500 diamonds, so 77 after the load shows that the upload carried
        // the changed amount.
        GameData.Instance.Diamond.Value = 77;
        game.Click("SettingButton").Click("CloudSave").Until("DialogBox/Yes").Click("DialogBox/Yes")
            .Until("DialogBox/OK").Click("DialogBox/OK");
        CloudLoad(game);
        Assert.Equal(77, GameData.Instance.Diamond.Value);
    }

    [Theory]
    [InlineData("device-id")]
    [InlineData("cookies.json")]
    [InlineData("server")]
    public void A_deleted_file_is_made_good_before_both_settings_files_are_damaged(string name)
    {
        Play(Saves.AtChapter(3, 12)).Dispose();
        // The name "server" is a folder, which File.Delete would refuse. Once it is gone, or if
        // the file is missing, File.Delete does nothing and does not throw.
        if (Directory.Exists(Path.Combine(folder, name)))
            Directory.Delete(Path.Combine(folder, name), recursive: true);
        File.Delete(Path.Combine(folder, name));
        // This run is the only chance to make the deleted file good, since the settings it could
        // be rebuilt from are ruined next.
        Play().Dispose();

        // The pattern also matches the ".good" copy. A lone "{" is not valid JSON, so neither file
        // can supply the chapter or the diamonds, and they have to come from elsewhere in the
        // folder.
        foreach (var file in Directory.GetFiles(folder, SettingsFile.Name + "*"))
            File.WriteAllText(file, "{");
        using var game = Play();
        Assert.Equal((3, 500), (GameData.Instance.Chapter.Value, GameData.Instance.Diamond.Value));
    }

    [Fact]
    public void A_lesser_game_does_not_save_itself_over_the_one_on_a_shared_server()
    {
        using var server = new TestServer();
        Play(Saves.AtChapter(3, 12), server).Dispose();
        // This run is given no shared server. It leaves a lesser game in the folder, which the
        // next run brings to the server that holds chapter 3.
        Play(Saves.Returning).Dispose();

        using var game = Play(server: server);
        // Had the lesser game been saved on arrival, this load would bring that one back instead
        // of chapter 3 and 500 diamonds.
        CloudLoad(game.Click("SettingButton"));
        Assert.Equal((3, 500), (GameData.Instance.Chapter.Value, GameData.Instance.Diamond.Value));
    }

    [Fact]
    public void A_club_furnished_on_one_server_is_not_undone_by_the_older_one_on_another()
    {
        using var server = new TestServer();
        using (var home = Play(Decorator()))
            home.IntoEditor().Use("EditorDone");
        using (var away = Play(server: server))
            away.IntoEditor().Use("Package1", "PackagePopup/Get");

        // Back on the first server, which knows only the club from before the package was taken;
        // the bar on show has to be the newer one.
        using var game = Play().IntoOwnClub();
        Assert.Equal("mc_bar_02", Shown(FieldDecoCategory.Cocktail_Bar));
    }

    [Fact]
    public void Values_that_cannot_be_read_come_back_from_the_last_good_file_which_two_autosaves_later_still_holds_them()
    {
        Play(Saves.AtChapter(6, 10)).Dispose();
        Play().Dispose();
        // The diamonds have the right digits but are stored as text instead of a whole number, and
        // that counts as damage just like the stray characters in the others.
        StoredFiles.Damage(Settings,
            (SaveKey.Chapter, "{\"text\": \"12x\"}"), (DJLevel, "{\"text\": \"3060x\"}"), (ConstKey.DiamondKey, "{\"text\": \"500\"}"),
            (SaveKey.Beat, "{\"text\": \"1.000Z?\"}"));

        using var game = Play().Until(Target.Text(Texts.GetText(DamagedText)), 10);
        var data = GameData.Instance;
        Assert.Equal((6, 3060, 500), (data.Chapter.Value, data.DJLv.Value, data.Diamond.Value));
        Assert.Equal(Rich, Generator.ChangeABC(data.BeatModel.Amount.Value));
        game.Wait(10).Quit();

        // The last good copy is checked as well, because autosaves renew it: had the game gone on
        // with reset values, they would have replaced the good ones there by now.
        foreach (var file in new[] { Settings, Settings + ".good" })
        {
            var stored = StoredFiles.Read(file);
            Assert.Equal((6, 3060, 500), (stored[SaveKey.Chapter], stored[DJLevel], stored[ConstKey.DiamondKey]));
        }
        Assert.Contains("12x", File.ReadAllText(Settings + ".damaged-1"));
    }

    // The start-up's own ask for the server's copy may fail; the copy is asked again before the automatic save.
    [Theory]
    [InlineData("damaged", false)]
    [InlineData("missing", false)]
    [InlineData("damaged", true)]
    public void A_value_that_neither_file_can_read_comes_back_from_the_server_whose_copy_is_never_saved_over(
        string lastGood, bool startUpAskFails)
    {
        Play(Saves.AtChapter(2, 3)).Dispose();
        Play().Dispose();
        StoredFiles.Damage(Settings, (SaveKey.Star, "{\"text\": \"x\"}"));
        if (lastGood == "missing")
            File.Delete(Settings + ".good");
        else
            StoredFiles.Damage(Settings + ".good", (SaveKey.Star, "{\"text\": \"y\"}"));

        // Start is used instead of Play so that the network can be rigged before the club opens
        // and asks for the server's copy.
        using (var game = Start())
        {
            var asks = 0;
            // Only the first ask for the copy fails. The counter stands last in the condition, so
            // other calls do not raise it, and later asks, ServerCopy's included, get through.
            game.Network.Fails = call => call == CallPath.GetGameData && startUpAskFails && asks++ == 0;
            game.IntoClub().Until(Target.Text(Texts.GetText(DamagedText)), 10).Wait(10);
            // After a failed first ask the stars stay at 0 for the rest of this run, though
            // autosaves have had time to happen; the server must still hold 5000. The next start
            // then brings them back.
            Assert.Equal(startUpAskFails ? 0 : 5000, GameData.Instance.TotalStar.Value);
            Assert.Equal(5000, ServerCopy(game).star);
        }

        using var next = Play();
        Assert.Equal(5000, GameData.Instance.TotalStar.Value);
        Assert.Equal(5000, ServerCopy(next.Wait(10)).star);
    }

    // Out of its bounds, or readable only in part: the last good file gives it back where it holds it whole, else the server's
    // copy does before the club opens, and the damaged file is kept aside.
    [Theory]
    [InlineData("star", "{\"int\": -500}", false)]
    [InlineData("star", "{\"int\": -500}", true)]
    [InlineData("diamond", "{\"int\": -7}", true)]
    [InlineData("diamond", "{\"text\": \"x\"}", true)]
    [InlineData("chapter", "{\"int\": -1}", true)]
    [InlineData("chapter", "{\"int\": 99}", false)]
    [InlineData("Skill_DJ_lv", "{\"int\": 2147483647}", true)]
    [InlineData("cluber", "{\"text\": \"11\"}", false)]
    [InlineData("cluber", "{\"text\": \"11\"}", true)]
    [InlineData("cluber", "{\"text\": \"1111111111x\"}", true)]
    [InlineData("cluber", "{\"text\": \"x\"}", true)]
    public void A_value_out_of_bounds_or_kept_in_part_comes_back_whole_from_the_last_good_file_or_the_server(
        string key, string damage, bool alsoLastGood)
    {
        Play(Saves.AtChapter(3, 12)).Dispose();
        Play().Dispose();
        // Read before the damage, so the expected value is what the game itself stored under this
        // key.
        var whole = StoredFiles.Read(Settings)[key];
        StoredFiles.Damage(Settings, (key, damage));
        if (alsoLastGood)
            StoredFiles.Damage(Settings + ".good", (key, damage));

        using var game = Play().Until(Target.Text(Texts.GetText(DamagedText)), 10);
        // A clubber text cut down to "11" can be read without error but stands for two clubbers
        // only, and the count of 72 would expose it.
        Assert.Equal((3, 72), (GameData.Instance.Chapter.Value, GameData.Instance.CluberList.Count(cluber => cluber.IsPurchased)));
        Assert.Equal((5000, 500), (GameData.Instance.TotalStar.Value, GameData.Instance.Diamond.Value));
        Assert.Equal(whole, Store.Values[key]);
        Assert.False(Store.Has(LostValues.Key));
        Assert.Contains(damage, File.ReadAllText(Settings + ".damaged-1"));
        game.Wait(10);
        // GameSnapshot.Values lays the server's copy out under the Store's keys, so one key serves
        // for the disk, the Store and the server.
        Assert.Equal(whole, GameSnapshot.Values(ServerCopy(game))!.Find(value => value.Key == key).Value);
    }

    // The server out of reach at the start leaves them waiting; once it answers, an upload that the player asks for takes them
    // back first, in a club started again.
    [Theory]
    [InlineData("CloudSave")]
    [InlineData("Give")]
    public void An_upload_never_sends_what_waits_for_the_server_over_its_copy_but_takes_it_back_first(string upload)
    {
        Play(Saves.AtChapter(2, 3)).Dispose();
        Play().Dispose();
        foreach (var file in new[] { Settings, Settings + ".good" })
            StoredFiles.Damage(file, (SaveKey.Star, "{\"text\": \"x\"}"), (ConstKey.DiamondKey, "{\"text\": \"y\"}"));

        using var game = WaitingForTheServer();
        game.Click("SettingButton");
        if (upload == "CloudSave")
            game.Click("CloudSave").Until("DialogBox/Yes").Click("DialogBox/Yes");
        else
            game.Click("TransferButton").Click("Give");
        // Either button ends in the same notice, and OK starts the club again. Only then are the
        // amounts read, as they come back with the restart and not in the running club.
        game.Until(Target.Text(Texts.GetText(TakenBackText))).Click("DialogBox/OK").Until(Target.Text("Load Game Data.")).IntoClub();
        Assert.Equal((5000, 500), (GameData.Instance.TotalStar.Value, GameData.Instance.Diamond.Value));
        Assert.Equal((5000, 500), (ServerCopy(game).star, ServerCopy(game).diamond));
    }

    [Fact]
    public void The_own_club_is_not_saved_over_the_diamonds_that_wait_for_the_server_and_goes_up_with_them_later()
    {
        Play(Decorator()).Dispose();
        Play().Dispose();
        foreach (var file in new[] { Settings, Settings + ".good" })
            StoredFiles.Damage(file, (ConstKey.DiamondKey, "{\"int\": -7}"));

        using (var game = WaitingForTheServer())
        {
            game.IntoEditor().Use("EditorDone").Wait(5);
            // The finished club would normally go up with the whole game. It is held back and
            // marked as unsent, because sending it now would replace the 500 diamonds with the
            // reset amount.
            Assert.Equal(500, ServerCopy(game).diamond);
            Assert.True(UnsentClub.IsMarked);
        }
        using var next = Play().Wait(10);
        Assert.Equal(500, GameData.Instance.Diamond.Value);
        Assert.False(UnsentClub.IsMarked);
    }

    [Fact]
    public void Endless_texts_in_stored_settings_are_damage_and_a_cloud_save_still_goes_through()
    {
        Play(Saves.AtChapter(3, 12)).Dispose();
        Play().Dispose();
        var clubbers = (string)StoredFiles.Read(Settings)[SaveKey.Cluber];
        var endless = (SaveKey.Cluber, $"{{\"text\": \"{clubbers + new string('1', 10_000_000)}\"}}");
        StoredFiles.Damage(Settings + ".good", endless);
        // The beats are spoiled in the main file alone, so the last good file can supply them. The
        // clubbers are spoiled in both, which leaves no settings file that holds them whole.
        StoredFiles.Damage(Settings, endless, (SaveKey.Beat, $"{{\"text\": \"{new string('9', 1_000_000)}\"}}"));

        using var game = Play();
        Assert.Equal((3, 12), (GameData.Instance.Chapter.Value, GameData.Instance.CountPurchased(3)));
        Assert.Equal(Rich, Generator.ChangeABC(GameData.Instance.BeatModel.Amount.Value));
        game.Click("SettingButton").Click("CloudSave").Until("DialogBox/Yes").Click("DialogBox/Yes").Until("DialogBox/OK");
        Assert.Equal(clubbers, StoredFiles.Read(Settings)[SaveKey.Cluber]);
    }

    [Theory]
    [InlineData("beat", 100_000)]
    [InlineData("cluber", 1_000_000)]
    [InlineData("mission_value", 100_000)]
    public void A_cloud_save_with_an_endless_text_is_a_damaged_one(string field, int length)
    {
        using var game = Play(Saves.AtChapter(2, 3));
        var digits = new string('1', length);
        // The forged reply is the present game, marked as a success, with one text spoiled below;
        // a refusal can therefore only be due to that field.
        var copy = GameSnapshot.Take() with { result = ResultCode.Success };
        copy = field switch
        {
            "beat" => copy with { beat = digits },
            "cluber" => copy with { cluber = digits },
            _ => copy with { mission_value = [.. copy.mission_value[..2], digits, .. copy.mission_value[3..]] },
        };
        game.Network.Forges = call => call == CallPath.GetGameData ? Wire.Write(copy) : null;

        game.Click("SettingButton").Click("CloudLoad").Until("DialogBox/Yes").Click("DialogBox/Yes")
            .Until(Target.Text(Texts.GetText(CloudDamagedText)));
        Assert.Equal(Rich, Generator.ChangeABC(GameData.Instance.BeatModel.Amount.Value));
    }

    [Fact]
    public void Negative_stars_from_a_cloud_load_are_none_and_from_an_edited_save_those_of_the_last_good_file()
    {
        using (var game = Play(Saves.AtChapter(2, 3)))
        {
            // Added up as they stand, these would make -993 stars. The negative part counts as 0,
            // which leaves the 7 of pay_star.
            var copy = GameSnapshot.Take() with { result = ResultCode.Success, star = -1000, pay_star = 7 };
            game.Network.Forges = call => call == CallPath.GetGameData ? Wire.Write(copy) : null;
            CloudLoad(game.Click("SettingButton"));
            Assert.Equal(7, GameData.Instance.TotalStar.Value);
            Assert.Equal(0, Store.GetInt(SaveKey.Star));
        }
        StoredFiles.Damage(Settings, (SaveKey.PayStar, "{\"int\": -100}"));

        using var edited = Play();
        Assert.Equal(7, GameData.Instance.TotalStar.Value);
    }

    // The full device stands in for the new file that each flush writes.
    [FullDeviceFact]
    public void A_full_disk_is_shown_while_it_lasts_and_what_was_kept_back_is_saved_after()
    {
        using var game = Play(Saves.AtChapter(2, 3));
        // The link sits where the flush creates its new file, so each write there fails for lack
        // of space while the settings file itself is left alone.
        var full = File.CreateSymbolicLink(SafeFile.NewFileOf(Settings), FullDeviceFactAttribute.Device);
        GameData.Instance.Diamond.Value = 123;

        game.Until(Target.Text(Texts.GetText(FailingText)), 20).Wait(20).See(Target.Text(Texts.GetText(FailingText)));
        // The failed flushes have not touched the old file: it still says 500 while the running
        // game holds 123. Deleting the link then lets the next flush succeed.
        Assert.Equal(500, StoredFiles.Read(Settings)[ConstKey.DiamondKey]);
        full.Delete();

        game.Until(Target.Text(Texts.GetText(WorkingText)), 20).UntilGone(Target.Text(Texts.GetText(FailingText))).Quit();
        Assert.Equal(123, StoredFiles.Read(Settings)[ConstKey.DiamondKey]);
    }

    /// <summary>
    /// The last good copy lies beside this file with ".good" added to its name, and a damaged one
    /// is set aside with ".damaged-1".
    /// </summary>
    private string Settings => Path.Combine(folder, SettingsFile.Name);

    /// <summary>A start that cannot reach the server, so that what damage reset waits for its copy; then the server answers.</summary>
    private Playtest WaitingForTheServer()
    {
        var game = Start();
        game.Network.GoOffline();
        game.IntoClub().Until(Target.Text(Texts.GetText(DamagedText)), 10);
        Assert.NotEqual("", Store.GetText(LostValues.Key));
        game.Network.GoOnline();
        // The server answers from GoOnline on, but the game learns of it only when its own checker
        // looks again; an upload clicked sooner would still find it offline.
        return game.Until(() => NetworkStateChecker.IsOnline, 10, "the server");
    }

    /// <summary>
    /// The settings window has to be open already. The load starts the club again, so callers look
    /// up GameData.Instance afterwards instead of holding on to an earlier one.
    /// </summary>
    private static void CloudLoad(Playtest game) =>
        game.Click("CloudLoad").Until("DialogBox/Yes").Click("DialogBox/Yes").Until(Target.Text("Load Game Data.")).IntoClub();

    /// <summary>
    /// The reply arrives through a callback while the game is stepped, so Until runs the game until
    /// it is there. That also makes the final non-null claim hold, since the wait ends only once a
    /// copy has come.
    /// </summary>
    private static SaveGameData ServerCopy(Playtest game)
    {
        SaveGameData? copy = null;
        game.World.Enter();
        ServerManager.Instance.LoadGameData(reply => copy = reply);
        game.Until(() => copy is not null, 10, "the server's copy");
        return copy!;
    }

    /// <summary>
    /// Without a save the run goes on from what the folder holds, and without a server no address
    /// is passed on.
    /// </summary>
    private Playtest Play(Save? save = null, TestServer? server = null) => Start(save, server).IntoClub().Wait(1);

    // Each run has a seed of its own, or two servers would give out the same tag.
    private Playtest Start(Save? save = null, TestServer? server = null) =>
        Playtest.Start(new PlaytestOptions { Game = new(folder, server?.Running.Address), Save = save, Seed = ++runs });
}
