/*
 * Holds the translated text sheets to the English ones and to the places where code depends on
 * their wording. The theories run once per language and read rows by id through SheetFile. The
 * first compares whole sheets, using Skeleton to boil a text down to its placeholders, tags and
 * line breaks; the others look up fixed ids, so renumbering rows breaks them.
 */
using System.Text;
using System.Text.RegularExpressions;
using Zindora.Core.Tables;
using Zindora.Engagement.Tutorial;

namespace Zindora.Tests.Data;

/// <summary>What must hold for the texts in every language.</summary>
public sealed partial class TranslationTests
{
    private const string WordBreak = "\u200B";

    private static readonly string[] Sheets = [FileRoot.TABLE_MULTILANGUAGE, FileRoot.TABLE_MC_MULTILANGUAGE];

    public static TheoryData<SystemLanguage> Languages => [.. TextColumns.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_row_is_written_with_the_placeholders_markup_and_lines_of_the_English(SystemLanguage language) =>
        Assert.All(Sheets, sheet =>
        {
            var (english, texts) = (SheetFile.English(sheet), SheetFile.Texts(sheet, language));
            Assert.Equal($"{language}", new SheetFile(SheetFile.NameIn(sheet, language)).Columns[^1]);
            // Both differences must be empty for the id sets to be equal, and a row without
            // English would make the lookup of english[text.Key] below throw.
            Assert.Empty(english.Keys.Except(texts.Keys));
            Assert.Empty(texts.Keys.Except(english.Keys));
            Assert.All(texts, text =>
            {
                // .NET does not count U+200B as white space, so a text of nothing but word breaks
                // would pass as filled if they stayed in.
                Assert.False(string.IsNullOrWhiteSpace(text.Value.Replace(WordBreak, "")));
                Assert.DoesNotContain('\r', text.Value);
                Assert.Equal(Skeleton(english[text.Key]), Skeleton(text.Value));
                // Throws on a malformed format string, such as one with a lone closing brace,
                // which Pieces does not match and Skeleton therefore cannot show.
                CompositeFormat.Parse(text.Value);
            });
        });

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_last_chapter_reads_the_same_under_both_of_its_ids(SystemLanguage language)
    {
        var texts = SheetFile.Texts(FileRoot.TABLE_MULTILANGUAGE, language);
        Assert.Equal((texts[758], texts[759]), (texts[461], texts[547]));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Texts_that_are_also_shown_with_their_break_taken_out_keep_a_space(SystemLanguage language)
    {
        var texts = SheetFile.Texts(FileRoot.TABLE_MULTILANGUAGE, language);
        Assert.All([23, 24], id => Assert.Contains(" \n", texts[id]));
    }

    // The buy button shows what a level adds ("+10"), so a goal must name the level as the row's title writes it.
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_tutorials_level_goals_read_as_the_rows_title_does(SystemLanguage language)
    {
        // A step's goal has the id 5101 + 2 * step, so step 3 would read row 5107.
        const int Words = 5101;
        var texts = SheetFile.Texts(FileRoot.TABLE_MULTILANGUAGE, language);
        Assert.Contains(string.Format(texts[6], TutorialManager.maxDjLevel), texts[Words + TutorialStep.TrainDJ * 2]);
        Assert.Contains(string.Format(texts[6], TutorialManager.MaxCocktailLevel), texts[Words + TutorialStep.LevelCocktail * 2]);
    }

    // A notice is cancelled by a part of its message, and the first one that contains it goes.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Cancelling_a_notice_cannot_close_another(SystemLanguage language)
    {
        var (tables, texts) = (TableManager.Instance, SheetFile.Texts(FileRoot.TABLE_MULTILANGUAGE, language));
        int[] cancelled = [835, 836, 931, .. tables.tableSkillBase.GetList().Skip(1).Take(3).Select(row => row.Name)];
        // The cancelled ids are listed too, so that each finds itself below; an id that came in
        // twice would be found twice and fail.
        int[] notices =
        [
            .. cancelled, 397, 520, 521, 522, 523, 525, 527, 556, 557, 634, 653, 669, 734,
            .. tables.tableShop.GetList().Select(row => row.Description),
            .. tables.tableCluber.GetList().Select(row => row.Name),
        ];
        Assert.All(cancelled, id => Assert.Equal([id], notices.Where(notice => texts[notice].Contains(texts[id]))));
    }

    /// <summary>Placeholders may change places in a sentence, so the pieces are sorted.</summary>
    private static string Skeleton(string text) =>
        string.Concat(Pieces().Matches(text).Select(piece => piece.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// For "&lt;b&gt;{0}&lt;/b&gt;\n" the sorted pieces give "\n&lt;/b&gt;&lt;b&gt;{0}", so a lost
    /// tag or a changed placeholder number shows.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\n")]
    private static partial Regex Pieces();
}
