using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Tests.Editor;
using Zindora.Tests.Server;
using static Zindora.Tests.Editor.EditorSteps;

namespace Zindora.Tests.Core.Saving;

/// <summary>One data folder through the accidents that could cost a player their game.</summary>
public sealed class LostProgressTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zindora-").FullName;
    private int runs = 100;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_cloud_load_brings_back_the_diamonds_of_the_cloud_save()
    {
        using var game = Play(Saves.AtChapter(2, 3));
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
        if (Directory.Exists(Path.Combine(folder, name)))
            Directory.Delete(Path.Combine(folder, name), recursive: true);
        File.Delete(Path.Combine(folder, name));
        Play().Dispose();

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
        Play(Saves.Returning).Dispose();

        using var game = Play(server: server);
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

        using var game = Play().IntoOwnClub();
        Assert.Equal("mc_bar_02", Shown(FieldDecoCategory.Cocktail_Bar));
    }

    private static void CloudLoad(Playtest game) =>
        game.Click("CloudLoad").Until("DialogBox/Yes").Click("DialogBox/Yes").Until(Target.Text("Load Game Data.")).IntoClub();

    // Each run has a seed of its own, or two servers would give out the same tag.
    private Playtest Play(Save? save = null, TestServer? server = null) =>
        Playtest.Start(new PlaytestOptions { Game = new(folder, server?.Running.Address), Save = save, Seed = ++runs }).IntoClub().Wait(1);
}
