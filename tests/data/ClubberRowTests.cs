using Zindora.Core.Tables;

namespace Zindora.Tests.Data;

/// <summary>The layout and the names of the clubber rows, which the field, the collection and the saves count on.</summary>
public sealed class ClubberRowTests
{
    private const int BlockSize = 36;

    private static IReadOnlyList<Table_Cluber> Clubbers => Tables.tableCluber.GetList();

    [Fact]
    public void Each_chapter_is_a_block_of_celebrities_then_normal_clubbers_then_extras()
    {
        Assert.Equal(Enumerable.Range(1, 6 * BlockSize), Clubbers.Select(row => row.Index));
        Assert.All(Clubbers.Chunk(BlockSize), (block, before) =>
        {
            var chapter = before + 1;
            var (celebrities, normal, extras) = (block[..5], block[5..30], block[30..]);
            Assert.All(block, row => Assert.Equal(chapter, row.Chapter));
            Assert.All(celebrities, row => Assert.Equal(CluberType.Celeb, row.Type));
            Assert.All(normal, row => Assert.Equal(CluberType.Cluber, row.Type));
            Assert.All(extras, row => Assert.Equal(CluberType.Extra, row.Type));

            Assert.Equal(Enumerable.Range(1, 5), celebrities.Select(row => row.Position).Order());
            Assert.Equal(Enumerable.Range(6, 25), normal.Select(row => row.Position).Order());

            Assert.All(celebrities, row => Assert.Contains("_sp_", row.SpriteAddress));
            Assert.Equal(Numbered($"p0{chapter}_thum_char_nor_", 25), normal.Select(row => row.SpriteAddress).Order());
            Assert.Equal(Numbered($"p0{chapter}_char_ext_", 6), extras.Select(row => row.PrefabAddress));
        });
    }

    [Fact]
    public void The_first_normal_clubber_is_the_one_the_tutorial_asks_for() =>
        Assert.Equal("p01_thum_char_nor_18", Tables.tableCluber[6].SpriteAddress);

    // A celebrity's announcement is remembered under its name id.
    [Fact]
    public void Every_clubber_has_a_name_and_a_line_of_their_own()
    {
        var english = SheetFile.English(FileRoot.TABLE_MULTILANGUAGE);
        Assert.Distinct(Clubbers.Select(row => english[row.Name]));
        Assert.Distinct(Clubbers.Select(row => english[row.Description]));
    }

    // Actors are found, and told apart, by what their object names contain.
    [Fact]
    public void Object_names_tell_DJs_and_extras_from_everyone_else()
    {
        var stage = Tables.tableMyClubDJDeco.GetList();
        (string Name, bool IsDJ, bool IsExtra)[] objects =
        [
            .. Clubbers.Select(row => (row.PrefabAddress, false, row.Type == CluberType.Extra)),
            .. stage.Select(row => (row.PrefabAddress, row.Type == MyClub_DJType.DJ, false)),
            .. Tables.tableIAPCluber.GetList().Select(row => (row.PrefabAddress, false, false)),
            .. Tables.tableMyClubProp.GetList().Select(row => (row.PrefabAddress, false, false)),
        ];

        Assert.Distinct(objects.Select(one => one.Name));
        Assert.All(objects, one => Assert.Equal((one.IsDJ, one.IsExtra), (one.Name.Contains("dj"), one.Name.Contains("ext"))));
        Assert.All(stage, row => Assert.Single(stage, other => other.PrefabAddress.Contains(row.PrefabAddress)));
    }

    [Fact]
    public void The_eight_premium_clubbers_have_one_of_each_active_skill_and_five_passive_ones()
    {
        var rows = Tables.tableIAPCluber.GetList();
        Assert.Equal(Enumerable.Range(1, 8), rows.Select(row => row.Index));
        Assert.Equal(Numbered("p00_char_mgr_", 8), rows.Select(row => row.PrefabAddress));

        // Having a cool-down is what makes a skill read as active.
        IAPCluberSkillType[] active = [IAPCluberSkillType.Active_Bubble, IAPCluberSkillType.Active_BeatX, IAPCluberSkillType.Active_Star];
        Assert.Equal(active, rows.Where(row => row.SkillCooltime > 0).Select(row => row.SkillType).Order());
        Assert.All(rows.Where(row => row.SkillCooltime <= 0), row =>
            Assert.True(row.SkillType is IAPCluberSkillType.Passive_CocktailSale or IAPCluberSkillType.Passive_CluberSale));
    }

    // Each offer promises the 25 % that two clubbers of one kind give together.
    [Theory]
    [InlineData(4, 782, IAPCluberSkillType.Passive_CocktailSale)]
    [InlineData(8, 820, IAPCluberSkillType.Passive_CocktailSale)]
    [InlineData(6, 816, IAPCluberSkillType.Passive_CluberSale)]
    [InlineData(7, 818, IAPCluberSkillType.Passive_CluberSale)]
    public void The_package_offers_describe_the_premium_clubbers_they_grant(int index, int nameInOffer, IAPCluberSkillType discount)
    {
        var row = Tables.tableIAPCluber[index];
        Assert.Equal((nameInOffer, discount), (row.Name, row.SkillType));
    }

    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => $"{stem}{n:00}");
}
