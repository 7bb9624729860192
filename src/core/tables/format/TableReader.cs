/*
 * Turns the bytes of a table into a dictionary of rows. `Read` has `Decode` parse them into
 * records, `ReadTable` walk the key and value pairs, and `ReadRow` copy each record's members into
 * the fields of a new row. `Elements` and `Expect` check the kind of a record before it is used,
 * and `Read` turns the listed failures into one exception type.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace Zindora.Core.Tables.Format;

/// <summary>Reads an [MS-NRBF] table by member name into the row type asked for. No type that the stream names is ever made.</summary>
public static class TableReader
{
    // Far above any real table, and low enough that a damaged length cannot exhaust memory.
    private const int MaxArrayLength = 1_000_000;

    /// <exception cref="InvalidDataException">The bytes are not a table of <typeparamref name="T"/>.</exception>
    public static Dictionary<int, T> Read<T>(byte[] bytes) where T : class
    {
        try
        {
            return ReadTable<T>(Decode(bytes, typeof(T)));
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException or InvalidOperationException
            or InvalidCastException or KeyNotFoundException or ArgumentException or FormatException)
        {
            throw new InvalidDataException($"Not a table of {typeof(T).Name}: {error.Message}", error);
        }
    }

    private static ClassRecord Decode(byte[] bytes, Type row)
    {
        try
        {
            // A refusal leads to a second try on a copy with the member types filled in. It needs
            // a new stream, since the first has been partly consumed.
            return NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        }
        catch (NotSupportedException)
        {
            return NrbfDecoder.DecodeClassRecord(new MemoryStream(MemberTypeRestorer.Restore(bytes, row)));
        }
    }

    private static Dictionary<int, T> ReadTable<T>(ClassRecord root) where T : class
    {
        // A dictionary without pairs is an empty table if it still has its hash size; any other
        // root is refused.
        if (!root.HasMember(RowLayout.Pairs))
            return root.HasMember(RowLayout.HashSize) ? [] : throw new SerializationException("the root is not a dictionary.");

        var fields = RowLayout.Fields(typeof(T));
        var table = new Dictionary<int, T>();
        foreach (var element in Elements<SerializationRecord>(root.GetRawValue(RowLayout.Pairs)))
        {
            var pair = Expect<ClassRecord>(element);
            var value = pair.GetRawValue(RowLayout.Value);
            // Text tables have arrays as rows, and `fields` plays no part for them.
            var row = typeof(T) == typeof(string[]) ? Elements<string>(value) : ReadRow(typeof(T), fields, Expect<ClassRecord>(value));
            // A repeated key makes `Add` throw, which rejects the whole table.
            table.Add(pair.GetInt32(RowLayout.Key), (T)row);
        }
        return table;
    }

    private static object ReadRow(Type type, FieldInfo[] fields, ClassRecord record)
    {
        var row = Activator.CreateInstance(type)!;
        foreach (var field in fields)
        {
            // A member missing from the record throws; one that is present but null is accepted
            // for a text.
            var value = record.GetRawValue(field.Name);
            // An enum is a nested record around its number, and `ToObject` also accepts numbers
            // that have no named member.
            if (field.FieldType.IsEnum)
                value = Enum.ToObject(field.FieldType, Expect<ClassRecord>(value).GetInt32(RowLayout.EnumValue));
            else if (value is null && field.FieldType.IsValueType)
                throw new SerializationException($"{field.Name} has no value.");
            field.SetValue(row, value);
        }
        return row;
    }

    private static TElement?[] Elements<TElement>(object? value)
    {
        var array = Expect<SZArrayRecord<TElement>>(value);
        // The length is checked before `GetArray` allocates.
        return array.Length <= MaxArrayLength ? array.GetArray() : throw new SerializationException("an array is too long.");
    }

    /// <summary>
    /// Null fails as well, so a pair without a row is refused.
    /// </summary>
    private static TRecord Expect<TRecord>(object? value) where TRecord : class =>
        value as TRecord ?? throw new SerializationException("a record is of the wrong kind.");
}
