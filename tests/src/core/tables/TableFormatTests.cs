/*
 * Checks the table reader and writer against the framework's BinaryFormatter, so that a mistake
 * made alike in both cannot hide. Written and Formatted turn a table into bytes with either side,
 * CheckBothWays reads them back across, and AssertSame compares keys, their order and the members.
 * The remaining tests feed the reader foreign, mismatched and damaged files, where
 * InvalidDataException is the one error it may raise.
 */
using System.Runtime.Serialization.Formatters;
using System.Runtime.Serialization.Formatters.Binary;
using Zindora.Core.Tables;
using Zindora.Core.Tables.Format;

#pragma warning disable SYSLIB0011, SYSLIB0050 // The framework's formatter is the independent check of our own format code.

namespace Zindora.Tests.Core.Tables;

public sealed class TableFormatTests
{
    /// <summary>
    /// Chosen for the awkward cases: keys out of order and below zero, an enum value without a
    /// name, a null string, and a string used twice, which the format stores once and then refers
    /// to.
    /// </summary>
    private static readonly Dictionary<int, Table_Sound> Sounds = new()
    {
        [203] = new() { Index = 203, Sound_Type = Table_Sound.SoundType.Fx, FileName = "클릭", IsOnly = true, DelayTime = 0.25f },
        [-1] = new() { Index = -1, Sound_Type = (Table_Sound.SoundType)9, FileName = null!, IsLoop = true },
        [7] = new() { Index = 7, FileName = "클릭", BGMPlay_Type = Table_Sound.BGMPlayType.Change },
    };

    /// <summary>
    /// The multiple does not fit into 32 bits, so a reader that narrows it is caught.
    /// </summary>
    private static readonly Dictionary<int, Table_SkillLightingShow> Shows =
        new() { [1] = new() { Lv = 1, Skilltime = 0.1, Multiple = 1L << 40 } };

    /// <summary>
    /// Nulls in a row are stored as one record with a count, and repeated text as a reference. The
    /// 300 accented letters take 600 bytes in UTF-8, which needs a length prefix of more than one
    /// byte.
    /// </summary>
    private static readonly Dictionary<int, string?[]> Texts = new()
    {
        [9] = [null, null, null, "same", "same", ""],
        [2] = [new string('é', 300), "two\nlines"],
    };

    [Fact]
    public void Our_files_and_the_frameworks_formatter_read_each_other()
    {
        CheckBothWays(Sounds);
        CheckBothWays(Shows);
        CheckBothWays(Texts);
        CheckBothWays(new Dictionary<int, Table_Cluber>());
    }

    [Fact]
    public void Rows_are_read_by_member_name_whatever_their_class_was_called()
    {
        var foreign = new Dictionary<int, Reordered> { [3] = new() { Multiple = 455, Extra = "ignored", InviteCnt = 3 } };
        // The fields come in another order and with one that the row class lacks, so matching by
        // position would fail. The three bytes after the end of the data must be ignored.
        var row = TableReader.Read<Table_CluberCost>([.. Formatted(foreign, FormatterTypeStyle.TypesAlways), 1, 2, 3])[3];
        Assert.Equal((3, 455L), (row.InviteCnt, row.Multiple));
    }

    [Fact]
    public void A_file_of_another_kind_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => TableReader.Read<Table_Cluber>(Written(Sounds)));
        Assert.Throws<InvalidDataException>(() => TableReader.Read<string?[]>(Written(Sounds)));
        Assert.Throws<InvalidDataException>(() => TableReader.Read<Table_Sound>(Written(Texts)));
        // The row type is right here, but the file holds a single row and not a dictionary of
        // rows.
        Assert.Throws<InvalidDataException>(() => TableReader.Read<Table_Sound>(Formatted(Sounds[7], FormatterTypeStyle.TypesAlways)));
    }

    [Fact]
    public void Damage_anywhere_in_a_file_raises_only_the_documented_error()
    {
        foreach (var whole in new[] { Written(Sounds), Formatted(Sounds, FormatterTypeStyle.TypesWhenNeeded) })
        {
            for (var at = 0; at < whole.Length; at++)
            {
                // Cutting the file at any point must be noticed, even when just the last byte is
                // missing.
                Assert.Throws<InvalidDataException>(() => TableReader.Read<Table_Sound>(whole[..at]));
                foreach (var damage in new byte[] { 0x03, 0x7F, 0xFF })
                {
                    var error = Record.Exception(() => TableReader.Read<Table_Sound>([.. whole[..at], damage, .. whole[(at + 1)..]]));
                    // A changed byte may still leave a readable file, for instance within a
                    // number, so no error is accepted too. Any other exception means that damage
                    // got past the reader's own checks.
                    Assert.True(error is null or InvalidDataException, $"Byte {at}: {error}");
                }
            }
        }
    }

    private static void CheckBothWays<T>(Dictionary<int, T> table) where T : class
    {
        AssertSame(table, (Dictionary<int, T>)new BinaryFormatter().Deserialize(new MemoryStream(Written(table))));
        AssertSame(table, TableReader.Read<T>(Written(table)));
        AssertSame(table, TableReader.Read<T>(Formatted(table, FormatterTypeStyle.TypesAlways)));
        AssertSame(table, TableReader.Read<T>(Formatted(table, FormatterTypeStyle.TypesWhenNeeded)));
    }

    private static void AssertSame<T>(Dictionary<int, T> expected, Dictionary<int, T> actual)
    {
        // Compared as lists because the order of the rows must survive as well.
        Assert.Equal(expected.Keys.ToList(), actual.Keys.ToList());
        Assert.Equal(expected.Values.Select(Members), actual.Values.Select(Members));

        // A string array can be seen as an object array, so text rows are compared by element.
        // Rows of other classes are compared by their public fields.
        static object?[] Members(T row) => row as object?[] ?? [.. typeof(T).GetFields().Select(field => field.GetValue(row))];
    }

    private static byte[] Written<T>(Dictionary<int, T> table) where T : class
    {
        var stream = new MemoryStream();
        TableWriter.Write(stream, table);
        return stream.ToArray();
    }

    private static byte[] Formatted(object graph, FormatterTypeStyle style)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { TypeFormat = style }.Serialize(stream, graph);
        return stream.ToArray();
    }

    [Serializable]
    private sealed class Reordered
    {
        public long Multiple;
        public string? Extra;
        public int InviteCnt;
    }
}
