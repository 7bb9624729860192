/*
 * Holds a colour as four floats and converts it to and from bytes, packed integers and hex text.
 * TryParse goes through Hex and Bytes, which divide by 255; ToText goes through Pack, which
 * multiplies back. Only Pack clamps, so products and blends may leave 0 to 1 until then.
 */
using System.Buffers.Binary;
using System.Globalization;

namespace Zindora.Engine.Graphics;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }
        // With eight digits alpha is the low byte, so shifting it out leaves the RRGGBB that Hex
        // expects: #FF800080 gives 0xFF8000 and alpha 128 / 255.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves alpha as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four channels as bytes, red first in memory.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Writes what <see cref="TryParse"/> reads: <c>#RRGGBB</c>, or <c>#RRGGBBAA</c> when it is not opaque.</summary>
    public string ToText()
    {
        // Pack has red in the lowest byte but text starts with red, hence the reversal: opaque
        // #FF8000 packs to 0xFF0080FF and turns into 0xFF8000FF.
        var rgba = BinaryPrimitives.ReverseEndianness(Pack());
        return (rgba & 0xFF) == 0xFF ? $"#{rgba >> 8:X6}" : $"#{rgba:X8}";
    }

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest byte: 0.5 gives 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
