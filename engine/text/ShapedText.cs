using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zindora.Engine.Text;

/// <summary>One glyph of shaped text, measured in ems. <paramref name="Character"/> is where its cluster starts in the text.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset, float Thickening)
{
    /// <summary>Whether it is a letter of an amount's unit, which may have a colour of its own.</summary>
    public bool IsUnit { get; init; }
}

/// <summary>A text turned into glyphs, whatever its size and lines. Shaping again reuses the same memory.</summary>
internal sealed class ShapedText
{
    private const float HeavyThickening = 0.024f;
    private const float DenseThickening = 0.008f;
    /// <summary>The space between an amount's digits and its unit, so that an I or an O is not taken for one more digit.</summary>
    private const float UnitGap = 0.12f;

    [ThreadStatic]
    private static Buffer? buffer;

    private readonly List<char> characters = [];
    private readonly List<Color?> colors = [];
    private readonly List<Glyph> glyphs = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public bool LacksGlyph { get; private set; }

    public Color? ColorOf(in Glyph glyph) => glyph.Character < colors.Count ? colors[glyph.Character] : null;

    public void Shape(string text, bool markup, TextWeight weight)
    {
        characters.Clear();
        colors.Clear();
        glyphs.Clear();
        LacksGlyph = false;
        if (markup)
            Markup.Read(text, characters, colors);
        else
            characters.AddRange(text.AsSpan());

        FontFace? current = null;
        var start = 0;
        for (int index = 0, length; index < characters.Count; index += length)
        {
            Rune.DecodeFromUtf16(Characters[index..], out var rune, out length);
            var face = FaceFor(rune, current, weight != TextWeight.Regular);
            if (face == current)
                continue;
            ShapeRun(current, start, index, weight);
            (current, start) = (face, index);
        }
        ShapeRun(current, start, characters.Count, weight);
    }

    private FontFace? FaceFor(Rune rune, FontFace? current, bool bold)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.Control or UnicodeCategory.Format)
            return current ?? Fonts.Find(' ', bold);
        // Marks stay with their letter, and spaces with their sentence, which may read from the right.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpaceSeparator && current?.Has(rune.Value) == true)
            return current;
        var face = Fonts.Find(rune.Value, bold);
        LacksGlyph |= face is null && category != UnicodeCategory.NonSpacingMark;
        return face ?? Fonts.Find(' ', bold);
    }

    private void ShapeRun(FontFace? face, int start, int end, TextWeight weight)
    {
        if (face is null || start == end)
            return;
        buffer ??= new Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(Characters, start, end - start);
        buffer.GuessSegmentProperties();
        face.Shape(buffer);

        var thickening = weight != TextWeight.Heavy ? 0 : face.IsDense ? DenseThickening : HeavyThickening;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (character, position) = ((int)infos[i].Cluster, positions[i]);
            var advance = position.XAdvance == 0 || char.IsControl(characters[character])
                ? 0
                : (float)position.XAdvance / FontFace.Em + thickening;
            var offset = new Vector2(position.XOffset, position.YOffset) / FontFace.Em;
            var glyph = new Glyph(face, (ushort)infos[i].Codepoint, character, advance, offset, thickening);
            glyphs.Add(Units.IsUnitAt(Characters, character) ? AsUnit(glyph) : glyph);
        }
    }

    private Glyph AsUnit(Glyph glyph)
    {
        var gap = char.IsAsciiDigit(characters[glyph.Character - 1]) ? UnitGap : 0;
        return glyph with { IsUnit = true, Advance = glyph.Advance + gap, Offset = glyph.Offset + new Vector2(gap, 0) };
    }
}
