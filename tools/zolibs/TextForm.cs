using System.Globalization;

namespace Zindora.ZoLibs;

/// <summary>Values as text and back, the same on every machine.</summary>
internal static class TextForm
{
    public static string? Of(object? value) => value switch
    {
        null => null,
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    /// <summary>Converts to a scalar type; a number too large for a floating type is an error, not infinity.</summary>
    public static object ChangeType(object value, Type type)
    {
        var result = Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        return result is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity
            ? throw new OverflowException($"{Of(value)} is out of range for {type.Name}.")
            : result;
    }
}
