using Zindora.Core.Tables;

namespace Zindora.Tests.Data;

/// <summary>The numbering of the own club's items, from which defaults, packages and unlocks are worked out.</summary>
public sealed class EditorRowTests
{
    private const int LastByProgress = 2070;

    [Fact]
    public void Each_decoration_category_has_a_free_default_and_an_item_in_every_package()
    {
        var rows = Tables.tableMyClubDeco.GetList().Where(row => row.isActive).ToList();
        Assert.All(rows, row =>
        {
            Assert.Equal((int)row.Category, row.Index / 1000);
            Assert.True(Enum.IsDefined(row.Category) && Enum.IsDefined(row.UICategory));
            if (row.Index % 100 == 1)
                Assert.Equal((0, 0, MyClub_UnlockType.None), (row.Price, row.PackageIndex, row.UnlockType));
            else
                Assert.InRange(row.Price, 10, 100);
        });
        Assert.All(Enum.GetValues<FieldDecoCategory>(), category =>
        {
            var items = rows.FindAll(row => row.Category == category);
            Assert.Single(items, row => row.Index == (int)category * 1000 + 1);
            Assert.Equal([1, 2, 3], items.Select(row => row.PackageIndex).Where(package => package != 0).Order());
        });
        Assert.True(rows.Count(row => row.Price > 0 && row.PackageIndex == 0) >= 20);
        Assert.Distinct(rows.Select(row => row.PrefabAddress));
    }

    [Theory]
    [InlineData(MyClub_DJType.DJ, 1001, 2000, 1011)]
    [InlineData(MyClub_DJType.Booth, 2001, int.MaxValue, 2011)]
    public void Each_chapter_earns_three_DJs_and_three_booths(MyClub_DJType type, int lowest, int highest, int first)
    {
        var rows = Tables.tableMyClubDJDeco.GetList()
            .Where(row => row.Type == type && row.isActive).OrderBy(row => row.ArrayIndex).ToList();
        Assert.All(rows, (row, place) => Assert.Equal(place, row.ArrayIndex));
        Assert.All(rows, row => Assert.InRange(row.Index, lowest, highest));
        Assert.Equal(first, rows[0].Index);

        var earned = rows.FindAll(row => row.Index <= LastByProgress);
        Assert.Equal(18, earned.Count);
        Assert.All(earned, row =>
            Assert.Equal((row.ArrayIndex / 3 + 1, row.ArrayIndex % 3 * 15, 0), (row.UnlockValue1, row.UnlockValue2, row.Price)));
        Assert.All(rows.Except(earned), row => Assert.InRange(row.Price, 10, 100));
    }

    [Fact]
    public void The_packages_booths_and_track_and_both_props_are_there()
    {
        Assert.All([2082, 2083, 2084], index =>
            Assert.True(Tables.tableMyClubDJDeco[index] is { Type: MyClub_DJType.Booth, isActive: true }));
        Assert.True(Tables.tableMyClubBGM[118].IsActive);
        Assert.Equal([3001, 3002], Tables.tableMyClubProp.GetList().Where(row => row.isActive).Select(row => row.Index));
        Assert.Equal("mc_prop_01", Tables.tableMyClubProp[3001].PrefabAddress);
    }

    // Tracks share one list with the DJs, told apart by their numbers.
    [Fact]
    public void Every_track_is_a_looping_sound_numbered_below_the_DJs()
    {
        var tracks = Tables.tableMyClubBGM.GetList().Select(row => row.Index).Concat([101, 103, 105, 107, 109, 111]).ToList();
        Assert.Distinct(tracks);
        Assert.All(tracks, index => Assert.True(index < 1000 && Tables.tableSound[index].IsLoop));
    }
}
