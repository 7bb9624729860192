/*
 * Rewrites a serialized stream record by record, so that class records without member types gain
 * them and the other records pass through unchanged. `Restore` drives the loop, and `CopyRecord`
 * handles one record, calling itself through `CopyMembers` and `CopyElements` for nested values.
 * The types come from the row class and the fixed names in `RowLayout`. Input and output advance
 * together: each helper that reads a value also writes it, so a step left out or swapped shifts
 * all that follows. `CopyLayout` must have seen a class before a later object can refer to it.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Zindora.Core.Tables.Format;

/// <summary>
/// Copies a stream whose class records leave out their member types, and puts the types in. The framework's decoder
/// refuses such records, since only someone who knows the row type can tell where their values end.
/// </summary>
internal sealed class MemberTypeRestorer
{
    /// <summary>
    /// Bounds the recursion, so that a damaged stream ends in an exception that can be caught and
    /// not in a stack overflow.
    /// </summary>
    private const int MaxDepth = 16;
    /// <summary>
    /// Zero is no code in `RowLayout`, so it can mark members whose value is a record of its own.
    /// </summary>
    private const byte NotPrimitive = 0;

    private readonly BinaryReader input;
    private readonly BinaryWriter output;
    /// <summary>
    /// Looked up by member name alone, whatever class the member belongs to.
    /// </summary>
    private readonly Dictionary<string, byte> primitiveMembers = [];
    /// <summary>
    /// Member codes of each class, under the id of the object that first described it.
    /// </summary>
    private readonly Dictionary<int, byte[]> layouts = [];

    private MemberTypeRestorer(BinaryReader input, BinaryWriter output, Type row)
    {
        (this.input, this.output) = (input, output);
        // These members belong to the dictionary, its pairs and the enums, not to the row, and are
        // ints.
        foreach (var name in new[] { RowLayout.Version, RowLayout.HashSize, RowLayout.Key, RowLayout.EnumValue })
            primitiveMembers[name] = RowLayout.PrimitiveCode(typeof(int));
        // Texts and enums are left out on purpose: their values are nested records, which
        // `CopyLayout` declares as `Object`.
        foreach (var field in RowLayout.Fields(row).Where(field => field.FieldType.IsPrimitive))
            primitiveMembers[field.Name] = RowLayout.PrimitiveCode(field.FieldType);
    }

    public static byte[] Restore(byte[] bytes, Type row)
    {
        var copy = new MemoryStream();
        var input = new BinaryReader(new MemoryStream(bytes));
        var restorer = new MemberTypeRestorer(input, new BinaryWriter(copy), row);
        // The end record is read here but written after the loop. A stream that stops without one
        // makes `ReadByte` throw.
        while (input.ReadByte() is var record && record != (byte)SerializationRecordType.MessageEnd)
            restorer.CopyRecord((SerializationRecordType)record, depth: 0);
        copy.WriteByte((byte)SerializationRecordType.MessageEnd);
        return copy.ToArray();
    }

    /// <summary>Copies one record and tells how many members or elements it stands for.</summary>
    private int CopyRecord(SerializationRecordType record, int depth)
    {
        if (depth > MaxDepth)
            throw new SerializationException("records are nested too deeply.");
        // Only the two kinds without types change their number; their types follow in
        // `CopyLayout`.
        output.Write(record switch
        {
            SerializationRecordType.ClassWithMembers => SerializationRecordType.ClassWithMembersAndTypes,
            SerializationRecordType.SystemClassWithMembers => SerializationRecordType.SystemClassWithMembersAndTypes,
            _ => record,
        });
        switch (record)
        {
            case SerializationRecordType.SerializedStreamHeader:
                CopyBytes(4 * sizeof(int));
                return 0;
            // A library record may stand before a value without being one, so it counts as 0 and
            // the caller reads on; a text is a value and counts as 1.
            case SerializationRecordType.BinaryLibrary or SerializationRecordType.BinaryObjectString:
                CopyInt();
                CopyText();
                return record == SerializationRecordType.BinaryLibrary ? 0 : 1;
            // Holds the object's own id, then the id of the object whose layout it shares. An
            // unknown layout id throws `KeyNotFoundException`.
            case SerializationRecordType.ClassWithId:
                CopyInt();
                CopyMembers(layouts[CopyInt()], depth);
                return 1;
            case >= SerializationRecordType.SystemClassWithMembers and <= SerializationRecordType.ClassWithMembersAndTypes:
                CopyMembers(CopyLayout(record), depth);
                return 1;
            case SerializationRecordType.BinaryArray:
                CopyInt();
                CopyElements(CopyArrayShape(), depth);
                return 1;
            case SerializationRecordType.ArraySingleString or SerializationRecordType.ArraySingleObject:
                CopyInt();
                CopyElements(CopyInt(), depth);
                return 1;
            case SerializationRecordType.MemberPrimitiveTyped:
                CopyBytes(RowLayout.PrimitiveSize(CopyByte()));
                return 1;
            case SerializationRecordType.MemberReference:
                CopyInt();
                return 1;
            case SerializationRecordType.ObjectNull:
                return 1;
            // One record stands for a run of nulls: with 5 elements left, a run of 3 leaves 2 to
            // read.
            case SerializationRecordType.ObjectNullMultiple256:
                return CopyByte();
            case SerializationRecordType.ObjectNullMultiple:
                return CopyInt();
            default:
                throw new SerializationException($"a table holds no record of kind {record}.");
        }
    }

    /// <summary>Copies a class's description and gives the primitive code of each member.</summary>
    private byte[] CopyLayout(SerializationRecordType record)
    {
        var id = CopyInt();
        CopyText();
        var names = new List<string>();
        for (var left = CopyInt(); left > 0; left--)
            names.Add(CopyText());

        byte[] codes;
        if (record is SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.SystemClassWithMembersAndTypes)
        {
            // The stream lists the kinds of all members first and their details after.
            // `ConvertAll` finishes reading the kinds before `Select` copies the first detail; a
            // lazy `Select` in its place would mix the two.
            codes = [.. names.ConvertAll(_ => (MemberKind)CopyByte()).Select(CopyTypeDetail)];
        }
        else
        {
            // Adds what the input lacks: a kind for each member, then a code for each primitive
            // one. An int followed by a text gives the bytes 0, 2 and 8: `Primitive`, `Object`,
            // and the code of int.
            codes = [.. names.Select(name => primitiveMembers.GetValueOrDefault(name, NotPrimitive))];
            output.Write(Array.ConvertAll(codes, code => (byte)(code == NotPrimitive ? MemberKind.Object : MemberKind.Primitive)));
            output.Write(Array.FindAll(codes, code => code != NotPrimitive));
        }
        // The library id comes after the types, and system classes have none.
        if (record is SerializationRecordType.ClassWithMembers or SerializationRecordType.ClassWithMembersAndTypes)
            CopyInt();
        return layouts[id] = codes;
    }

    private int CopyArrayShape()
    {
        // The elements are copied as a flat run of records, so just one dimension is accepted.
        if (CopyByte() != RowLayout.SingleDimension || CopyInt() != 1)
            throw new SerializationException("an array has more than one dimension.");
        var length = CopyInt();
        CopyTypeDetail((MemberKind)CopyByte());
        return length;
    }

    /// <summary>
    /// Copies what follows a kind: a class name, a library id, an element code or nothing. Only a
    /// primitive gives back a code.
    /// </summary>
    private byte CopyTypeDetail(MemberKind kind)
    {
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            CopyText();
        if (kind is MemberKind.Class)
            CopyInt();
        if (kind is MemberKind.PrimitiveArray)
            CopyByte();
        return kind is MemberKind.Primitive ? CopyByte() : NotPrimitive;
    }

    private void CopyMembers(byte[] codes, int depth)
    {
        foreach (var code in codes)
        {
            // A primitive lies in the stream as bare bytes without a record kind, so its size must
            // come from its code.
            if (code == NotPrimitive)
                CopyElements(1, depth);
            else
                CopyBytes(RowLayout.PrimitiveSize(code));
        }
    }

    private void CopyElements(int count, int depth)
    {
        // Subtracts what each record stands for, as one may cover several elements or none.
        while (count > 0)
            count -= CopyRecord((SerializationRecordType)input.ReadByte(), depth + 1);
    }

    /// <summary>
    /// `ReadBytes` returns fewer bytes at the end of the stream without throwing; the search for
    /// the end record then fails.
    /// </summary>
    private void CopyBytes(int count) => output.Write(input.ReadBytes(count));

    private byte CopyByte() => Copy(input.ReadByte(), output.Write);

    private int CopyInt() => Copy(input.ReadInt32(), output.Write);

    private string CopyText() => Copy(input.ReadString(), output.Write);

    /// <summary>
    /// `T` follows from the value read, which selects the `Write` overload of the same width.
    /// </summary>
    private static T Copy<T>(T value, Action<T> write)
    {
        write(value);
        return value;
    }
}
