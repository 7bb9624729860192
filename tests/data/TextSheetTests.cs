using System.Text;
using Zindora.Core.Tables;

namespace Zindora.Tests.Data;

/// <summary>The English texts: that they exist, take the arguments they are given and keep the lines that labels split.</summary>
public sealed class TextSheetTests
{
    private static readonly Dictionary<int, string> Game = SheetFile.English(FileRoot.TABLE_MULTILANGUAGE);
    private static readonly Dictionary<int, string> Editor = SheetFile.English(FileRoot.TABLE_MC_MULTILANGUAGE);

    [Fact]
    public void Every_text_that_a_row_names_exists_and_needs_no_more_arguments_than_it_gets()
    {
        AssertTexts(Game, Tables.tableCluber, row => [(row.Name, 0), (row.Description, 0)]);
        AssertTexts(Game, Tables.tableCocktail, row => [(row.Name, 0)]);
        AssertTexts(Game, Tables.tableIAPCluber, row =>
            [(row.Name, 0), (row.Description, 0), (row.SkillName, 0), (row.SkillDescription, row.SkillCooltime > 0 ? 3 : 2)]);
        AssertTexts(Game, Tables.tableSkillBase, row => [(row.Name, 0), (row.Description, SkillArguments((SkillType)row.Index))]);
        AssertTexts(Game, Tables.tableShop, row =>
            [(row.Name, 0), (row.Description, ShopArguments(row.Index)), (row.DontOwnAdsFreeDecription, ShopArguments(row.Index))]);
        AssertTexts(Game, Tables.tableDiamondShop, row => [(row.Name, 0), (row.Description, 0)]);
        AssertTexts(Game, Tables.tableGiftAds, row => [(row.Description, 1)]);
        AssertTexts(Game, Tables.tableAchivement, row => [(row.Name, 1), (row.Description, 1)]);
        AssertTexts(Game, Tables.tableDailyMission, row => [(row.Name, 0), (row.Description, 1)]);
        AssertTexts(Game, Tables.tableCelebMission, row => [(row.Description, 1)]);
        AssertTexts(Editor, Tables.tableMyClubDeco, row => [(row.Name, 0)]);
        AssertTexts(Editor, Tables.tableMyClubDJDeco, row => [(row.Name, 0)]);
        AssertTexts(Editor, Tables.tableMyClubProp, row => [(row.Name, 0)]);
    }

    [Fact]
    public void Every_stage_of_an_achievement_is_named_with_its_numeral_the_finished_one_too() =>
        Assert.All(Tables.tableAchivement.GetList(), row => Assert.Contains("{0}", Game[row.Name]));

    [Theory]
    [InlineData("the DJ's chatter", 473, 518)]
    [InlineData("the DJ's chatter in the own club", 883, 887)]
    [InlineData("chapter labels", 456, 461)]
    [InlineData("chapter titles", 542, 547)]
    [InlineData("chapter names", 664, 668)]
    public void Texts_that_are_counted_through_have_no_gap(string what, int first, int last) =>
        Assert.All(Enumerable.Range(first, last - first + 1), id => Assert.True(Game.ContainsKey(id), $"{what} lack text {id}"));

    [Fact]
    public void Texts_that_are_split_over_two_labels_have_two_lines() =>
        Assert.All([22, 23, 24, 25, 33, 34, 391, 527, 670], id => Assert.Equal(2, Game[id].Split('\n').Length));

    private static int SkillArguments(SkillType skill) => skill switch
    {
        SkillType.Skill_DJ => 0,
        SkillType.Skill_HeartBeat or SkillType.Skill_LightingShow => 2,
        _ => 1,
    };

    private static int ShopArguments(int index) => index switch
    {
        5 or 6 or 7 or 9 => 2,
        10 or >= 13 => 0,
        _ => 1,
    };

    private static void AssertTexts<T>(Dictionary<int, string> texts, TableContainer<T> table, Func<T, (int Id, int Arguments)[]> named)
        where T : class =>
        Assert.All(table.GetList().SelectMany(named), text =>
            Assert.InRange(CompositeFormat.Parse(texts[text.Id]).MinimumArgumentCount, 0, text.Arguments));
}
