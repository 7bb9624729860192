/*
 * Exercises the developer workshop: its text parser and frame rate display on their own, and the
 * importer, scripts and paged list through a running game. Open brings a game to the workshop by
 * way of CheatTests.AsDeveloper and waits until the import buttons are there. Scripts are toggled
 * by clicking their names, so the order of clicks decides which of them are listening when a key
 * or tap arrives.
 */
using Zindora.Core.Saving;
using Zindora.Dev;
using Zindora.Dev.Overlays;
using Zindora.Dev.Scripts;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Tests.Dev;

public sealed class WorkshopTests
{
    /// <summary>
    /// Fields are joined with "|" and records with ";". The cases cover a skipped byte order mark,
    /// line breaks inside quotes, dropped blank lines, and a blank after a comma that goes while
    /// one before it stays. A quote in mid-field and a lone carriage return are plain characters,
    /// and an unclosed quote runs to the end.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",\"d\"\"e\"\r\nx, y", "a|b,c|d\"e;x|y")]
    [InlineData("\uFEFF\"two\r\nlines\",\"\",\n\n\r\n", "two\r\nlines||")]
    [InlineData("a\"b ,c\rd\n\"open", "a\"b |c\rd;open")]
    [InlineData("\n \n", "")]
    public void Comma_separated_text_becomes_records(string text, string records) =>
        Assert.Equal(records, string.Join(';', CSVParser.Parse(text).Select(record => string.Join('|', record))));

    [Fact]
    public void The_frame_rate_is_rounded_up_and_coloured()
    {
        Assert.Equal(("FPS : 8", Theme.Red), DevelopFPS.Describe(8, 1.05f));
        Assert.Equal(("FPS : 20", Theme.Gold), DevelopFPS.Describe(20, 1.02f));
        // 45 frames in 1.02 seconds are 44.1, which rounding to the nearest would show as 44.
        Assert.Equal(("FPS : 45", Theme.Green), DevelopFPS.Describe(45, 1.02f));
    }

    [Fact]
    public void The_importer_buttons_make_the_tables_that_ship_and_the_real_game_follows_untouched()
    {
        using var game = Open();
        var made = Path.Combine(game.DataFolder, "Resources", "Table");
        game.Click("tableCocktail").Step(3);
        Assert.Single(Directory.GetFiles(made));
        game.Click("ImportAll").Until(() => Directory.GetFiles(made).Length == 24, 300);
        // The tables are written below the game's data folder and must match the shipped ones byte
        // for byte, so a changed table or importer fails here.
        Assert.All(Directory.GetFiles(made), file =>
            Assert.Equal(File.ReadAllBytes(Path.Combine(Launch.ContentFolder, "Table", Path.GetFileName(file))), File.ReadAllBytes(file)));

        game.Click("Leave").Until("ModeSelect").Click("StartSaveVersion").IntoClub();
        Assert.Equal((2, 5000), (GameData.Instance.Chapter.Value, GameData.Instance.TotalStar.Value));
        GameData.Instance.AddNormalStar(1);
        Assert.Equal(5001, game.Quit().Stored(SaveKey.Star));
    }

    [Fact]
    public void Each_script_runs_only_while_it_is_switched_on()
    {
        using var game = Open().Click("ScriptsTab").Key(Key.P);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories));

        game.Click(nameof(Test_RealTestYo)).Step(2);
        var orderings = game.Log.Select(line => line.Message).Where(line => line.Length == 4).ToList();
        // Four letters have 4! = 24 orders, and they are logged in dictionary order from abcd to
        // dcba.
        Assert.Equal((24, "abcd", "abdc", "dcba"), (orderings.Count, orderings[0], orderings[1], orderings[^1]));

        game.Click(nameof(UICapture3DCamera)).Wheel(320, 1060, -3).Step(2).See(Target.Text("addsize : 23"))
            .Click(nameof(UICapture3DCamera));
        game.Click(nameof(TEst)).Tap(320, 1060).Click(nameof(TEst)).Click("Overlays").Key(Key.P).Wait(1.2).See(Target.Text("FPS : 3"));
        Assert.Equal(2, Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories).Length);

        var played = game.Click(nameof(SoundTest)).Click("RandomPick").World.Service<SilentAudioOutput>().Played;
        // The list is live, so its length is noted first: the space key and "12x" must add nothing
        // to it.
        var heard = played.Count;
        game.Key(Key.Space);
        SoundTest.PlaySound("12x");
        Assert.Equal(heard, played.Count);
        game.Click("Sound/Field").Type("206").Click("Sound/Play");
        Assert.Equal(heard + 2, played.Count);
    }

    [Fact]
    public void The_paged_list_settles_on_the_nearest_page()
    {
        using var game = Open().Click("ScriptsTab");
        var pages = (ScrollView)game.Find("Pages").Widget;
        var y = (pages.ViewRect.Top + pages.ViewRect.Bottom) / 2;
        // A drag of 100 falls back to the first page, while one of 500 settles one page on, at 0.2
        // of the whole way.
        game.Drag(500, y, 400, y).Wait(2);
        Assert.Equal(0, pages.NormalizedPosition, 0.001);
        game.Drag(560, y, 60, y).Wait(2);
        Assert.Equal(0.2, pages.NormalizedPosition, 0.001);
    }

    private static Playtest Open() => CheatTests.AsDeveloper(Saves.AtChapter(2, 4), "StartWorkshop").Until("ImportAll").Step();
}
