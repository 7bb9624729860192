using System.Globalization;

namespace Zindora.ZoLibs;

/// <summary>The library's lenient JSON codec. Objects decode into <see cref="zoHashtable"/>, sheets into typed cells.</summary>
public static class JSON2
{
    private const NumberStyles Floating = NumberStyles.Float | NumberStyles.AllowThousands;

    public static zoHashtable? JsonDecode(string? json) => JsonDecode(json, out _);

    /// <summary>A syntax failure clears <paramref name="success"/>; a value that does not fit its type throws.</summary>
    public static zoHashtable? JsonDecode(string? json, out bool success)
    {
        success = true;
        if (json is null)
            return null;
        success = new JsonParser(json).TryParse(out var root);
        return success ? ConvertHashtable(root) : null;
    }

    /// <summary>The line, from 1, at which the text stops being JSON; null when it is sound.</summary>
    public static int? FindSyntaxFailure(string json)
    {
        var parser = new JsonParser(json);
        return parser.TryParse(out _) ? null : parser.Line;
    }

    public static string JsonEncode(object? json) => JsonPrinter.Print(json);

    /// <summary>Turns a decoded sheet into a <see cref="zoSheetHashtable"/>; any other object stays as it is.</summary>
    public static zoHashtable? ConvertHashtable(object? value) => value switch
    {
        null => null,
        zoHashtable root => SheetConversion.Convert(root),
        _ => throw new InvalidCastException("The root of a document must be an object."),
    };

    public static bool IsNumeric(object? o) => double.TryParse(TextForm.Of(o), Floating, CultureInfo.InvariantCulture, out _);

    public static bool IsInt(object? o) => int.TryParse(TextForm.Of(o), CultureInfo.InvariantCulture, out _);

    public static bool IsLong(object? o) => long.TryParse(TextForm.Of(o), CultureInfo.InvariantCulture, out _);

    public static bool IsFloat(object? o) =>
        float.TryParse(TextForm.Of(o), Floating, CultureInfo.InvariantCulture, out var number) && !float.IsInfinity(number);

    public static bool IsBoolean(object? obj) => TextForm.Of(obj)?.ToLowerInvariant() is "true" or "false";
}
