using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zindora.Core.Utilities;

/// <summary>Deep copies, and the byte form of plain records that they go through.</summary>
public static partial class Extensions
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>A copy of the public fields and properties that shares nothing with its source.</summary>
    public static object DeepCopy(this object targetObject) =>
        JsonSerializer.Deserialize(targetObject.BinaryFormatter(), targetObject.GetType(), WithFields)!;

    public static T DeepClone<T>(this T o) where T : notnull => (T)o.DeepCopy();

    public static List<T> CloneList<T>(this List<T> oldList) => oldList.DeepClone();

    public static byte[] BinaryFormatter(this object target) => JsonSerializer.SerializeToUtf8Bytes(target, target.GetType(), WithFields);

    /// <summary>The caller names the type: bytes never choose what gets constructed.</summary>
    public static T? BinaryDeserialize<T>(this byte[] data) => JsonSerializer.Deserialize<T>(data, WithFields);

    /// <summary>The bytes as upper-case hexadecimal pairs separated by "-".</summary>
    public static string BinaryStringFormatter(this object target) => BitConverter.ToString(target.BinaryFormatter());

    public static T? BinaryStringDeserialize<T>(this string data) => Convert.FromHexString(data.Replace("-", "")).BinaryDeserialize<T>();

    /// <summary>The first run of decimal digits.</summary>
    public static int Digits(this string source) => int.Parse(DigitRun().Match(source).Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex DigitRun();
}
