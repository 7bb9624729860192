/*
 * Checks the way of a table from file to container, and the file handling beneath it, in a bench
 * with its own folders. Tables are saved through FileManager or put down as raw text, then loaded,
 * and the outcome is read from the rows, the exception or the log.
 */
using Zindora.Core.Tables;
using Zindora.Tests.Tools;

namespace Zindora.Tests.Core.Tables;

public sealed class TableLoadingTests : ToolBench
{
    [Fact]
    public void A_container_lists_its_rows_in_file_order_and_reports_a_missing_one()
    {
        // Both folders are the same one, so that what FileSave writes is found where the container
        // looks.
        World.Provide(new Folders(PathOf("content"), PathOf("content")));
        FileManager.FileSave("Table", "sounds.bytes", Sounds(1, 2, 3, 4, 5));
        // Saved over a longer table, this must replace it entirely. The keys are not sorted, so
        // the list has to keep the order of the file.
        FileManager.FileSave("Table", "sounds.bytes", Sounds(9, 2));

        var table = new TableContainer<Table_Sound>("sounds");

        Assert.Equal([9, 2], table.GetList().Select(row => row.Index));
        Assert.Null(table.GetData(999));
        Assert.Equal(["Table_Sound No Data : 999"], Logged);
    }

    [Fact]
    public void A_missing_or_damaged_table_stops_the_start_with_its_name()
    {
        Assert.Equal("Table/tableSound Load Failed. textAsset is null", Load().Message);
        Put("content/Table/tableSound.bytes", "damaged");
        Assert.Contains("Table/tableSound", Load().Message);
        Assert.Equal(2, Logged.Count(line => line == "Resource Load Failed Table/tableSound"));

        static LaunchException Load() => Assert.Throws<LaunchException>(() => new TableContainer<Table_Sound>(FileRoot.TABLE_SOUND));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_and_no_path_leaves_the_data_folder()
    {
        Put("private", "private");
        FileManager.FileSave("Table", "sounds", Sounds(1));
        // A directory where the new file would be written makes the next save fail before it can
        // touch the old one.
        Directory.CreateDirectory(SafeFile.NewFileOf(PathOf("data/Table/sounds")));

        Assert.ThrowsAny<Exception>(() => FileManager.FileSave("Table", "sounds", Sounds(2)));
        Assert.Throws<ArgumentException>(() => FileManager.FileSave("..", "private", ["overwritten"]));
        Assert.Throws<ArgumentException>(() => FileManager.DeleteFile(PathOf("private")));

        // Key 1 shows that the failed save did not replace the first table.
        Assert.Equal([1], FileManager.FileLoad<Table_Sound>("Table", "sounds").Keys);
        Assert.Equal("private", File.ReadAllText(PathOf("private")));
    }

    private static Dictionary<int, Table_Sound> Sounds(params int[] keys) =>
        keys.ToDictionary(key => key, key => new Table_Sound { Index = key });
}
