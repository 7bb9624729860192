/*
 * Serializes a dictionary of rows from front to back in a single pass. `WriteTable` fixes the
 * order: header, dictionary, comparer, pairs, rows, end. Earlier records point to later ones by
 * id, so the ids of the fixed objects and the rows are settled before anything is written, and
 * `nextId` numbers the rest. `BeginObject` and `WriteText` remember what has been written and put
 * a short reference in place of a repeat. One instance serves one table, since this memory belongs
 * to a single stream.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Zindora.Core.Tables.Format;

/// <summary>Writes a table as the [MS-NRBF] stream of a dictionary. The same rows always give the same bytes.</summary>
public sealed class TableWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ComparerId = 3;
    private const int PairsId = 4;
    /// <summary>
    /// Rows take consecutive ids from here, in table order.
    /// </summary>
    private const int FirstRowId = 5;
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Generic = "System.Collections.Generic.";
    private const string KeyArgument = $"[System.Int32, {CoreLibrary}]";
    private const string ComparerClass = $"{Generic}GenericEqualityComparer`1[{KeyArgument}]";

    private readonly BinaryWriter output;
    /// <summary>
    /// Class name to the id of the first object written with it.
    /// </summary>
    private readonly Dictionary<string, int> layoutIds = [];
    private readonly Dictionary<string, int> textIds = [];
    private int nextId;

    private TableWriter(BinaryWriter output, int rowCount)
    {
        this.output = output;
        // Starts past the ids kept for rows: three rows own 5, 6 and 7, so the next free id is 8.
        nextId = FirstRowId + rowCount;
    }

    /// <summary>Writes rows of a row class, or arrays of texts, in the order the table lists them.</summary>
    public static void Write<T>(Stream stream, IReadOnlyDictionary<int, T> table) where T : class
    {
        // The caller keeps ownership of the stream, which stays open.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new TableWriter(output, table.Count).WriteTable(table);
    }

    private void WriteTable<T>(IReadOnlyDictionary<int, T> table) where T : class
    {
        // Text arrays need only core types, so they name the core library and get no library
        // record of their own.
        var holdsTexts = typeof(T) == typeof(string[]);
        var library = holdsTexts ? CoreLibrary : typeof(T).Assembly.GetName().Name!;
        var arguments = $"`2[{KeyArgument},[{typeof(T).FullName}, {library}]]";
        var pairClass = $"{Generic}KeyValuePair{arguments}";

        WriteHeader(holdsTexts ? null : library);
        WriteDictionary($"{Generic}Dictionary{arguments}", pairClass, table.Count);
        // Keys and values are walked separately and matched by position, so both must come in the
        // same order and the table must not change in between.
        WritePairs(pairClass, table.Keys, table.Count, Member.Of(RowLayout.Value, typeof(T)));
        WriteRows(typeof(T), table.Values);
        output.Write(SerializationRecordType.MessageEnd);
    }

    private void WriteHeader(string? library)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        WriteRecord(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        if (library is null)
            return;
        WriteRecord(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);
    }

    private void WriteDictionary(string dictionaryClass, string pairClass, int count)
    {
        BeginObject(RootId, dictionaryClass, isSystemClass: true,
            Member.Of(RowLayout.Version, typeof(int)),
            new Member(RowLayout.Comparer, MemberKind.SystemClass, ComparerClass),
            Member.Of(RowLayout.HashSize, typeof(int)),
            new Member(RowLayout.Pairs, MemberKind.SystemClass, pairClass + "[]"));
        // Values follow in the order of the members above. Both the version and the hash size take
        // the row count, so neither depends on how the dictionary was built.
        output.Write(count);
        WriteRecord(SerializationRecordType.MemberReference, ComparerId);
        output.Write(count);
        WriteRecord(SerializationRecordType.MemberReference, PairsId);
        // The comparer has no members, so its layout is the whole object.
        BeginObject(ComparerId, ComparerClass, isSystemClass: true);
    }

    private void WritePairs(string pairClass, IEnumerable<int> keys, int count, Member value)
    {
        const int Rank = 1;
        WriteRecord(SerializationRecordType.BinaryArray, PairsId);
        output.Write(RowLayout.SingleDimension);
        output.Write(Rank);
        output.Write(count);
        output.Write((byte)MemberKind.SystemClass);
        output.Write(pairClass);

        Member[] members = [Member.Of(RowLayout.Key, typeof(int)), value];
        var rowId = FirstRowId;
        foreach (var key in keys)
        {
            // The first pair spells out the layout; later ones shrink to two ids, followed by the
            // key and a reference to a row not yet written.
            BeginObject(NextValueId(), pairClass, isSystemClass: true, members);
            output.Write(key);
            WriteRecord(SerializationRecordType.MemberReference, rowId++);
        }
    }

    private void WriteRows(Type type, IEnumerable<object> rows)
    {
        var fields = RowLayout.Fields(type);
        var members = Array.ConvertAll(fields, field => Member.Of(field.Name, field.FieldType));
        // Counts again from the same start as in `WritePairs`, so that each row gets the id its
        // pair refers to.
        var rowId = FirstRowId;
        foreach (var row in rows)
        {
            if (row is string?[] texts)
            {
                WriteRecord(SerializationRecordType.ArraySingleString, rowId++, texts.Length);
                Array.ForEach(texts, WriteValue);
            }
            else
            {
                BeginObject(rowId++, type.FullName!, isSystemClass: false, members);
                // Field order equals member order, as both come from `fields`; a reader has
                // nothing else to tell the values apart.
                Array.ForEach(fields, field => WriteValue(field.GetValue(row)));
            }
        }
    }

    private void WriteValue(object? value)
    {
        // Primitives go out bare, since the layout has declared their type; nulls, texts and enums
        // are records.
        switch (value)
        {
            case null: output.Write(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case string text: WriteText(text); break;
            default:
                BeginObject(NextValueId(), value.GetType().FullName!, isSystemClass: false, Member.Of(RowLayout.EnumValue, typeof(int)));
                // Unboxing to int works for enums based on int; a value of another type throws
                // `InvalidCastException`.
                output.Write((int)value);
                break;
        }
    }

    // A text that stands in for fourteen missing translations is stored once.
    private void WriteText(string text)
    {
        // In a table of one row holding the same text twice, the pair uses up id 6, the first text
        // is stored as 7, and the second becomes a reference to 7.
        if (textIds.TryGetValue(text, out var id))
        {
            WriteRecord(SerializationRecordType.MemberReference, id);
            return;
        }
        WriteRecord(SerializationRecordType.BinaryObjectString, textIds[text] = nextId++);
        output.Write(text);
    }

    // The first object of a class spells out its layout; the others point at that one.
    private void BeginObject(int id, string className, bool isSystemClass, params Member[] members)
    {
        // Writes no values: the caller must write them next, in member order. The layout is filed
        // under the object's id, negative or not, and later objects refer to that id.
        if (!layoutIds.TryAdd(className, id))
        {
            WriteRecord(SerializationRecordType.ClassWithId, id, layoutIds[className]);
            return;
        }
        WriteRecord(
            isSystemClass ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(className);
        output.Write(members.Length);
        // Three separate passes, because the format wants all names, then all kinds, then all
        // details.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)member.Kind));
        Array.ForEach(members, WriteTypeDetail);
        if (!isSystemClass)
            output.Write(LibraryId);
    }

    private void WriteTypeDetail(Member member)
    {
        // Matches `CopyTypeDetail` on the reading side: a code for primitives, a name for classes,
        // and a library id for classes outside the core. Texts and text arrays add nothing.
        if (member.Kind == MemberKind.Primitive)
            output.Write(member.PrimitiveCode);
        if (member.ClassName is not null)
            output.Write(member.ClassName);
        if (member.Kind == MemberKind.Class)
            output.Write(LibraryId);
    }

    private void WriteRecord(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write(record);
        foreach (var number in numbers)
            output.Write(number);
    }

    // Values that lie inside another record carry negative ids.
    private int NextValueId() => -nextId++;

    private sealed record Member(string Name, MemberKind Kind, string? ClassName = null, byte PrimitiveCode = 0)
    {
        /// <summary>
        /// An enum is not primitive to reflection, so it falls through to `Class` and is stored as
        /// an object.
        /// </summary>
        public static Member Of(string name, Type type) =>
            type == typeof(string) ? new(name, MemberKind.String)
            : type == typeof(string[]) ? new(name, MemberKind.StringArray)
            : type.IsPrimitive ? new(name, MemberKind.Primitive, PrimitiveCode: RowLayout.PrimitiveCode(type))
            : new(name, MemberKind.Class, type.FullName);
    }
}
