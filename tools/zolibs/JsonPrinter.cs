/*
 * Builds JSON text by walking a value recursively. SerializeValue picks the form by runtime type
 * and passes tables and lists to SerializeAll, which calls back for the items between the
 * brackets. Print makes a new printer per call, so the shared builder holds one document.
 */
using System.Collections;
using System.Text;

namespace Zindora.ZoLibs;

/// <summary>Writes tables, lists and scalars as JSON in plain ASCII.</summary>
internal sealed class JsonPrinter
{
    private readonly StringBuilder builder = new(2000);

    public static string Print(object? value)
    {
        var printer = new JsonPrinter();
        printer.SerializeValue(value);
        return printer.builder.ToString();
    }

    private void SerializeValue(object? value)
    {
        switch (value)
        {
            case bool flag:
                builder.Append(flag ? "true" : "false");
                break;
            case string text:
                SerializeString(text);
                break;
            case float number:
                // Widened first so that 15 digits are written instead of 7: 0.1f becomes
                // 0.100000001490116, which reads back as the same float.
                builder.Append(TextForm.Of((double)number));
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or double or decimal:
                // No type suffix is written, so JsonParser reads these numbers back as double.
                builder.Append(TextForm.Of(value));
                break;
            case IDictionary table:
                SerializeAll('{', table.Keys, key => SerializeMember(key!, table[key!]), '}');
                break;
            case IList list:
                SerializeAll('[', list, SerializeValue, ']');
                break;
            default:
                // Values that JSON has no form for become null too, so the text stays readable.
                builder.Append("null");
                break;
        }
    }

    private void SerializeMember(object key, object? value)
    {
        SerializeString(TextForm.Of(key)!);
        builder.Append(':');
        SerializeValue(value);
    }

    private void SerializeAll(char open, IEnumerable items, Action<object?> serialize, char close)
    {
        builder.Append(open);
        // Empty before the first item, so an empty list prints as [] and no comma trails.
        var separator = "";
        foreach (var item in items)
        {
            builder.Append(separator);
            serialize(item);
            separator = ", ";
        }
        builder.Append(close);
    }

    private void SerializeString(string text)
    {
        builder.Append('"');
        foreach (var character in text)
        {
            // Must come before the printable range, which includes the quote and the backslash.
            if (JsonEscapes.Characters.IndexOf(character) is >= 0 and var known)
                builder.Append('\\').Append(JsonEscapes.Letters[known]);
            else if (character is >= ' ' and <= '~')
                builder.Append(character);
            else
                builder.Append($"\\u{(int)character:x4}");
        }
        builder.Append('"');
    }
}
