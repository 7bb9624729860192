using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Editor;
using Zindora.Editor.Models;
using Zindora.Tests.Data;
using Zindora.Ui.Kit;
using Zindora.Ui.TimeTravel;

namespace Zindora.Tests.Languages;

/// <summary>
/// That every name has room in the slot that shows it, in each language. One slot of each kind is measured with every name it
/// may hold, so no walk has to meet every item.
/// </summary>
public sealed class NameFitTests
{
    private const double SettleSeconds = 0.7;

    /// <summary>A level of three digits, which a row of beats reaches in a long evening.</summary>
    private const int LongLevel = 100;

    private const string RowLines = "Lines/";
    private const string DearestBooth = "Booth2082";

    private readonly SortedSet<string> flaws = [];

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void Every_name_of_the_own_club_has_room_on_its_cards(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        var data = GameData.Instance;
        MyClub_BaseModel[] forSale = [.. data.MC_FieldDecoList, .. data.MC_PropList, .. data.MC_DJList.Where(item => item.Type == MyClub_DJType.Booth)];

        game.Click("MapButton").Wait(SettleSeconds).Click("Map/MyClub").Wait(SettleSeconds).BackToTheFloor();
        game.Click("EditButton").Wait(SettleSeconds).Click("EditDecor").Wait(SettleSeconds);
        Measure(game, "DecorSelector", "a card", forSale.Select(item => item.Title));
        game.Click("Close").Wait(SettleSeconds).Click("EditDj").Wait(SettleSeconds);
        Measure(game, "DJList", "a DJ's card", Titles(MyClub_DJType.DJ));
        // A booth being tried out shows the word for buying beside its price, the dearest of all.
        game.Click("BoothTab").Wait(SettleSeconds).Click(DearestBooth).Wait(SettleSeconds);
        Measure(game, $"{DearestBooth}/Card/PriceTag/BuyMark", "Label", "a card's buy mark", [game.TextOf($"{DearestBooth}/BuyMark/Row/Label")]);
        game.Click("MusicTab").Wait(SettleSeconds);
        Measure(game, "MusicList", "a track's row", Titles(MyClub_DJType.Music));
        game.BackToTheFloor().Click("EditButton").Wait(SettleSeconds).Click("Package1").Wait(SettleSeconds);
        Measure(game, "PackagePopup", "a package's or the cart's card", forSale.Select(item => item.Title));
        AssertFlawless();

        IEnumerable<string> Titles(MyClub_DJType type) => data.MC_DJList.Where(item => item.Type == type).Select(item => item.Title);
    }

    // A row's title is its name after its level, or after the word for what is not had yet.
    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void Every_name_of_the_menu_has_room_in_its_rows_title(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        var tables = TableManager.Instance;
        game.OpenMenu("DJTab").Wait(1);
        Measure(game, RowLines, "a row's title", Titled(tables.tableSkillBase.GetList().Select(row => row.Name)));
        Measure(game, RowLines, "a row's title", Titled(tables.tableCocktail.GetList().Select(row => row.Name)));
        Measure(game, RowLines, "a row's title", Titled(tables.tableCluber.GetList().Select(row => row.Name)));
        Measure(game, RowLines, "a row's title", Titled(tables.tableIAPCluber.GetList().Select(row => row.Name)));
        AssertFlawless();

        static IEnumerable<string> Titled(IEnumerable<int> names) =>
            from name in names
            from prefix in new[] { Texts.GetText(TextId.Wanted), Texts.Format(TextId.Level, LongLevel) }
            select $"{prefix} {Texts.GetText(name).Colored(Color.White)}";
    }

    // A beginner is told on the map how many more clubbers open the next club; the most is a whole era's worth.
    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void The_maps_hint_at_the_next_era_has_room_on_its_plate(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.AtChapter(1, 10), Language = language }).IntoClub();
        game.Click("MapButton").Wait(1);
        Measure(game, "Chapter2/Plate", "Detail", "the map's plate", [Texts.Format(UITimeTravelMap.LockHintText, Global.ChapterOpenCluberCnt)]);
        AssertFlawless();
    }

    private void Measure(Playtest game, string slot, string what, IEnumerable<string> texts) =>
        Measure(game, slot, slot == RowLines ? "Title" : "Name", what, texts);

    private void Measure(Playtest game, string slot, string name, string what, IEnumerable<string> texts)
    {
        game.World.Enter();
        var label = Inspector.All().Select(seen => seen.Widget).OfType<Label>()
            .First(label => label.Owner.Path.Contains(slot) && label.Owner.Name == name);
        var shown = label.Text;
        foreach (var text in texts.Distinct())
        {
            // A label that is as wide as its words takes the room that its row leaves it.
            label.Text = text;
            label.UpdateLayout();
            if (label.Spills || label.BreaksWord || label.LacksGlyph)
            {
                var flaw = label.Spills ? "spills" : label.BreaksWord ? "breaks a word" : "lacks a glyph";
                flaws.Add($"\"{label.ReadableText}\" {flaw} on {what} at {label.FittedSize}");
            }
        }
        label.Text = shown;
    }

    private void AssertFlawless() => Assert.True(flaws.Count == 0, string.Join('\n', flaws));
}
