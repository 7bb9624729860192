/*
 * Holds the names, codes and field order that `TableReader`, `TableWriter` and
 * `MemberTypeRestorer` share, so that reading and writing agree.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Zindora.Core.Tables.Format;

/// <summary>The member names and types that the table file format is made of.</summary>
internal static class RowLayout
{
    public const string Version = "Version";
    public const string Comparer = "Comparer";
    public const string HashSize = "HashSize";
    public const string Pairs = "KeyValuePairs";
    public const string Key = "key";
    public const string Value = "value";
    public const string EnumValue = "value__";
    public const byte SingleDimension = 0;

    /// <summary>
    /// A primitive type or code outside this list makes the lookups below throw
    /// `InvalidOperationException`, so a row field of another primitive type needs an entry here.
    /// </summary>
    private static readonly (Type Type, byte Code, int Size)[] Primitives =
    [
        (typeof(bool), 1, sizeof(bool)),
        (typeof(double), 6, sizeof(double)),
        (typeof(int), 8, sizeof(int)),
        (typeof(long), 9, sizeof(long)),
        (typeof(float), 11, sizeof(float)),
    ];

    /// <summary>A row's members: its public fields in declaration order.</summary>
    public static FieldInfo[] Fields(Type row)
    {
        var fields = row.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Reflection promises no order, so the metadata tokens supply it; they are positive, and
        // the subtraction cannot overflow.
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return fields;
    }

    public static byte PrimitiveCode(Type type) => Primitives.First(primitive => primitive.Type == type).Code;

    public static int PrimitiveSize(byte code) => Primitives.First(primitive => primitive.Code == code).Size;

    /// <summary>
    /// Saves callers the cast, as no built-in `Write` overload takes the enum.
    /// </summary>
    public static void Write(this BinaryWriter output, SerializationRecordType record) => output.Write((byte)record);
}
