/*
 * Checks that settings survive restarts, damaged files, failed writes and killed processes. Most
 * tests play several short sessions on one folder, each with a new world and store; ending a
 * session writes what it set. Beside the settings file stand a last good copy, from which
 * unreadable values are recovered, and damaged files that were set aside. Warnings from the
 * sessions gather in one list, so a test can tell how often the player's log would have been
 * bothered.
 */
namespace Zindora.Tests.Engine.Storage;

public sealed class StoreTests : IDisposable
{
    private const int KeysPerFlush = 300;

    private readonly string folder = Directory.CreateTempSubdirectory("zindora-").FullName;
    private readonly List<string> warnings = [];

    private string Settings => Path.Combine(folder, SettingsFile.Name);

    /// <summary>Gives every key the same rising number, flush after flush, and prints each number that is on the disk.</summary>
    internal static void FlushUntilKilled(string folder)
    {
        using var world = new World();
        var file = new SettingsFile(Path.Combine(folder, SettingsFile.Name), Console.Error.WriteLine);
        world.Provide(new Store(file));
        // Goes on from the number on the disk, so the numbers keep rising from one killed process
        // to the next.
        for (var round = Store.GetInt("key0") + 1; ; round++)
        {
            for (var key = 0; key < KeysPerFlush; key++)
                Store.SetInt($"key{key}", round);
            Store.Flush();
            // The number may be printed only once it is written, because the reader takes a
            // printed number as a promise that it is on the disk.
            file.WaitUntilWritten();
            Console.WriteLine(round);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_type_survives_a_restart_in_a_file_that_only_its_owner_reads()
    {
        Run(() =>
        {
            Store.SetInt("star", 5);
            Store.SetFloat("volume", -2.1f);
            Store.SetDouble("end", 1772366400.123456);
            Store.SetDouble("broken", double.NaN);
            Store.SetBool("seen", true);
            Store.SetText("talk \"1\"", "안녕\n\ud800");
        });

        Run(() =>
        {
            Assert.Equal((5, -2.1f, 1772366400.123456), (Store.GetInt("star"), Store.GetFloat("volume"), Store.GetDouble("end")));
            Assert.Equal((double.NaN, true), (Store.GetDouble("broken"), Store.GetBool("seen")));
            // The text ends in half a surrogate pair, which is no valid character, so only the
            // part before it is required to come back.
            Assert.StartsWith("안녕\n", Store.GetText("talk \"1\""));
            Assert.Equal(0, Store.GetInt("missing"));
        });
        // Each value is stored under the name of its type, which is how a value of the wrong type
        // can be told later.
        Assert.Contains("\"star\": {\"int\": 5}", File.ReadAllText(Settings));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Settings));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"star\": {\"int\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"star\": 2}")]
    [InlineData("{\"star\": {\"int\": 1e99}}")]
    [InlineData("{\"star\": {\"text\": null}}")]
    [InlineData("{\"star\": {\"colour\": 2}}")]
    public void A_damaged_file_is_set_aside_and_loses_only_the_last_flush(string damage)
    {
        Run(() => Store.SetInt("star", 1));
        // The second session leaves the first one's file as the last good copy. With the newest
        // file damaged, star is 1 again, and adding 10 gives 11, not 12.
        Run(() => Store.SetInt("star", 2));
        File.WriteAllText(Settings, damage);

        Run(() => Store.SetInt("star", Store.GetInt("star") + 10));

        Run(() => Assert.Equal(11, Store.GetInt("star")));
        Assert.Equal(damage, File.ReadAllText(Settings + ".damaged-1"));
        // The sessions after the damage open the store twice, yet only the first of them finds
        // anything to warn about.
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData("{\"text\": \"12x\"}", "chapter")]
    [InlineData("{\"bool\": true}", "chapter")]
    [InlineData("{\"double\": 6.5}", "chapter")]
    [InlineData("{\"int\": 7}", "talk")]
    [InlineData("{\"text\": \"bad\"}", "talk")]
    [InlineData("{\"text\": \"LONG\"}", "talk")]
    public void A_value_that_cannot_be_read_comes_from_the_last_good_file_and_never_replaces_it(string damage, string key)
    {
        Run(() =>
        {
            Store.SetInt("chapter", 6);
            Store.SetText("talk", "hello");
        });
        // Another save, so that a last good file with both values exists before the newest is
        // damaged.
        Run(() => Store.SetInt("star", 1));
        // Here the file as a whole stays readable and one value is wrong: of another type, a
        // fraction for a whole number, refused by the caller's check, or far too long.
        var damaged = StoredFiles.Damage(Settings, (key, damage.Replace("LONG", new string('9', 10_000_000))));

        using (var world = new World())
        {
            var settings = new SettingsFile(Settings, warnings.Add);
            world.Provide(new Store(settings));
            Assert.Equal((6, "hello"), (Store.GetInt("chapter"), Store.GetText("talk", "", text => text != "bad")));
            Assert.Equal(6, Store.GetInt("chapter"));
            Assert.True(Store.TakeDamageNews());
            Assert.False(Store.TakeDamageNews());
            // Two saves, because the first alone would leave the older file as the good one. After
            // both, neither file may have lost the recovered values.
            for (var autosave = 2; autosave <= 3; autosave++)
            {
                Store.SetInt("star", autosave);
                Store.Flush();
                settings.WaitUntilWritten();
            }
        }

        foreach (var file in new[] { Settings, Settings + ".good" })
            Assert.Equal((6, "hello"), (StoredFiles.Read(file)["chapter"], StoredFiles.Read(file)["talk"]));
        Assert.Equal(damaged, File.ReadAllText(Settings + ".damaged-1"));
        Assert.Single(warnings);
    }

    [Fact]
    public void A_value_that_cannot_be_read_nor_found_in_the_last_good_file_is_kept_as_far_as_it_can_be()
    {
        Run(() => Store.SetText("marks", new string('1', 10_000_000)));

        Run(() => Store.SetText("notes", new string('2', Store.MaxTextLength + 1)));

        Run(() =>
        {
            // The text is in the last good file as well, but too long there too. So the caller's
            // last function cuts it to 30 characters, and the next session finds the shortened
            // text stored.
            Assert.Equal(new string('1', 30), Store.GetText("marks", "", text => text.Length <= 30, text => text[..30]));
            Assert.Equal(("", 0), (Store.GetText("notes"), Store.GetInt("marks")));
        });
        Run(() => Assert.Equal((new string('1', 30), false), (Store.GetText("marks"), Store.Has("notes"))));
    }

    [Fact]
    public void A_write_that_failed_is_made_up_for_later()
    {
        var file = new SettingsFile(Settings, warnings.Add);
        // A folder where the new file should go makes the write fail on any system.
        var obstacle = Directory.CreateDirectory(SafeFile.NewFileOf(Settings));
        file.Save([new("star", 7)]);
        file.WaitUntilWritten();
        Assert.Single(warnings);

        obstacle.Delete();
        // Nothing is saved again in between: the file itself must remember what it could not
        // write.
        file.Retry();
        file.WaitUntilWritten();

        Assert.Equal(7, file.Load()["star"]);
    }

    [FullDeviceFact]
    public void A_full_disk_is_reported_until_a_write_gets_through()
    {
        var file = new SettingsFile(Settings, warnings.Add);
        file.Save([new("star", 1)]);
        file.WaitUntilWritten();

        // Writes to the new file now go through the link to a device that reports itself full.
        var full = File.CreateSymbolicLink(SafeFile.NewFileOf(Settings), FullDeviceFactAttribute.Device);
        for (var star = 2; star <= 4; star++)
        {
            file.Save([new("star", star)]);
            file.WaitUntilWritten();
            Assert.True(file.IsFailing);
        }
        full.Delete();
        file.Retry();
        file.WaitUntilWritten();

        Assert.False(file.IsFailing);
        Assert.Equal(4, file.Load()["star"]);
        // Three failed writes and one success make two warnings in all, so a lasting failure does
        // not warn anew at each attempt.
        Assert.Equal(2, warnings.Count);
        Assert.Contains("No space left", warnings[0]);
    }

    [Fact]
    public void Killing_a_process_while_it_flushes_leaves_the_store_whole()
    {
        for (var kill = 0; kill < 15; kill++)
        {
            int acknowledged;
            using (var writer = new ChildProcess("Zindora.Tests", [folder]))
            {
                writer.Process.StandardOutput.ReadLine();
                acknowledged = int.Parse(writer.Process.StandardOutput.ReadLine()!);
                // Waiting 0 to 14 milliseconds lets the end come at different points of a flush.
                Thread.Sleep(kill);
            }

            var values = new SettingsFile(Settings, warnings.Add).Load();

            Assert.Equal(KeysPerFlush, values.Count);
            // One distinct value among all 300 keys means no flush was stored by halves. It may be
            // newer than the last number read, since the writer went on, but not older.
            Assert.InRange((int)Assert.Single(values.Values.Distinct()), acknowledged, int.MaxValue);
            Assert.Empty(warnings);
        }
    }

    /// <summary>
    /// Plays one session. Disposing the world at its end is what gets the values to the disk, as
    /// the callers do not flush.
    /// </summary>
    private void Run(Action play)
    {
        using var world = new World();
        world.Provide(new Store(new SettingsFile(Settings, warnings.Add)));
        play();
    }
}
