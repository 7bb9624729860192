/*
 * Turns typed settings into indented JSON bytes and back. Both directions share the `Types` table:
 * `Write` looks up a value's type to get the name stored beside it, and `Read` looks up that name
 * to choose the type to deserialize, so an int and a float of 5 stay distinct.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindora.Engine.Storage;

/// <summary>The settings file's format: one member per key, holding its type and value, as in <c>"star": {"int": 5}</c>.</summary>
public static partial class SettingsJson
{
    /// <param name="values">Each an int, float, double, bool or string.</param>
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var text = new MemoryStream();
        // The writer buffers, so this block must close before `text.ToArray()`, or the end of the
        // document would be missing.
        using (var json = new Utf8JsonWriter(text, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            // Ordinal order makes the output independent of the order in which the values arrive.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                json.WriteRawValue($$"""{"{{TypeName(value)}}": {{JsonSerializer.Serialize(value, value.GetType(), Values.Default)}}}""");
            }
            json.WriteEndObject();
        }
        return text.ToArray();
    }

    /// <exception cref="JsonException">Anything at all is wrong with it.</exception>
    public static Dictionary<string, object> Read(Stream text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // `Single` throws on an empty object or one with two members, and the catch below
                // turns that into a `JsonException`.
                var typed = member.Value.EnumerateObject().Single();
                // A repeated key keeps its last value; a JSON null for "text" deserializes to null
                // and is refused.
                values[member.Name] = typed.Value.Deserialize(TypeNamed(typed.Name), Values.Default) ?? throw new JsonException();
            }
            return values;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("This is not a settings document.", exception);
        }
    }

    /// <summary>
    /// These names are in saved files: renaming one makes `Read` reject files that hold it.
    /// </summary>
    private static readonly (string Name, Type Type)[] Types =
        [("int", typeof(int)), ("float", typeof(float)), ("double", typeof(double)), ("bool", typeof(bool)), ("text", typeof(string))];

    private static string TypeName(object value) => Types.First(known => known.Type == value.GetType()).Name;

    private static Type TypeNamed(string name) => Types.First(known => known.Name == name).Type;

    [JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(double))]
    [JsonSerializable(typeof(bool))]
    [JsonSerializable(typeof(string))]
    private sealed partial class Values : JsonSerializerContext;
}
