using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zindora.Protocol;

/// <summary>Turns records into JSON and back. The keys are the field names, in declaration order.</summary>
public static class Wire
{
    public const string ContentType = "application/json";

    private static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BytesAsNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNullsOut } },
    };

    private static readonly JsonSerializerOptions PrettyAscii = new(Plain)
    {
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
        Converters = { new AsciiText() },
    };

    /// <summary>A request as the game posts it: pretty-printed, with "?" for every character outside ASCII.</summary>
    public static string WriteRequest<T>(T record) => JsonSerializer.Serialize(record, PrettyAscii);

    /// <summary>A record as compact JSON with its texts intact.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Plain);

    /// <summary>Reads a record. Unknown keys are ignored; missing and null ones leave 0, "" or [], so no field is ever null.</summary>
    /// <exception cref="JsonException">The text is not an object of the record's shape.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Plain) ?? throw new JsonException("Expected an object but found null.");

    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field.PropertyType.IsValueType || field.Set is not { } set)
                continue;
            field.Set = (record, value) =>
            {
                if (value is object?[] entries && entries.Contains(null))
                    throw new JsonException($"\"{field.Name}\" holds a null entry.");
                if (value is not null)
                    set(record, value);
            };
        }
    }

    /// <summary>Writes bytes as an array of numbers, where the library would write Base64.</summary>
    private sealed class BytesAsNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<List<byte>>(ref reader, options)!];

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.ToList(), options);
    }

    /// <summary>Replaces what ASCII lacks before the writer can smuggle it through as an escape.</summary>
    private sealed class AsciiText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Encoding.ASCII.GetBytes(value ?? ""));
    }
}
