/*
 * Checks how texts are looked up by key and language, and how a label keeps up when the language
 * changes. The constructor writes two small tables, picks German and only then calls Init, so each
 * test starts from the same rows, with Korean in column 0 and English in column 1. Label tests
 * change the language through Switch, which sets it first and then tells the scene tree.
 */
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Tests.Tools;

namespace Zindora.Tests.Core.Text;

public sealed class LocalisedTextTests : ToolBench
{
    private readonly Label label;

    public LocalisedTextTests()
    {
        World.Provide(new Folders(PathOf("content"), PathOf("content")));
        Ship(FileRoot.TABLE_MULTILANGUAGE, new() { [5] = ["레벨 {0}", "Lv {0}"], [6] = ["{1}의 {0}", "{0} of {1}"], [7] = ["별", "Star"] });
        Ship(FileRoot.TABLE_MC_MULTILANGUAGE, new() { [7] = ["무대", "Stage"] });
        GameSettings.Current.Language = SystemLanguage.German;
        MultiText.Instance.Init();
        label = Place(new Label("untouched"));
    }

    [Fact]
    public void An_unsupported_language_reads_English_and_what_is_missing_reads_empty()
    {
        var texts = MultiText.Instance;
        Assert.Equal(SystemLanguage.English, LanguageManager.CurLang);
        // The last two lookups fail in different ways: key 8 has no row, and language 2 lies past
        // the two columns. Both give an empty text and a log line of their own, in call order.
        Assert.Equal(["Star", "Stage", "무대", "", ""],
            new[] { texts.GetText(7), texts.GetMCText(7), texts.GetMCText(7, 0), texts.GetText(8), texts.GetText(7, 2) });
        Assert.Equal(["No Multi Language Text Data. idx : 8", "No Support Language idx : 2"], Logged);
    }

    [Fact]
    public void A_text_with_too_few_arguments_is_shown_raw_and_logged_once()
    {
        Assert.Equal(("{0} of {1}", "{0} of {1}"), (MultiText.Instance.Format(6, 1), MultiText.Instance.Format(6)));
        Assert.Single(Logged);
    }

    [Fact]
    public void A_label_follows_its_numbers_and_the_language_even_when_hidden_at_the_change()
    {
        var text = label.Owner.Add(new LocalizeText(label) { PrevKey = 5, PrevStr = "3" });
        Step(1);
        Assert.Equal("untouched", label.Text);

        // The part set up with key 5 comes first and is joined with a blank: "Lv 3", then "1 of
        // 9".
        text.Show(6, 1, "9");
        Assert.Equal("Lv 3 1 of 9", label.Text);

        Switch(SystemLanguage.Korean);
        Assert.Equal("레벨 3 9의 1", label.Text);

        label.Owner.Hide();
        // The change is broadcast while the owner is hidden, so the label has to catch up once it
        // is shown again.
        Switch(SystemLanguage.English);
        label.Owner.Show();
        Assert.Equal("Lv 3 1 of 9", label.Text);
        Assert.Empty(Logged);
    }

    [Fact]
    public void Combined_texts_are_joined_without_a_blank()
    {
        label.Owner.Add(new MultitextCombiner(label, 7, 7));
        Assert.Equal("StarStar", label.Text);
        Switch(SystemLanguage.Korean);
        Assert.Equal("별별", label.Text);
    }

    private static void Ship(string name, Dictionary<int, string[]> texts) =>
        FileManager.FileSave(FileRoot.TABLE_PATH, name + FileRoot.TABLE_ENDING, texts);

    private void Switch(SystemLanguage language)
    {
        LanguageManager.SetLanguage(language);
        World.Scenes.Root.Broadcast<ILocalized>(part => part.OnLocalize());
    }
}
