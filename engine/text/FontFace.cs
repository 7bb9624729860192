using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zindora.Engine.Text;

/// <summary>One installed typeface, ready to shape text and to give its glyphs' outlines. It lives as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>The size of one em in shaped positions and in outlines.</summary>
    public const int Em = 1024;

    private static readonly Feature[] TabularDigits = [Feature.Parse("tnum")];

    // The tables that hold glyphs as coloured pictures: bitmaps, layers of colour, or images.
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    private readonly Font shaper;
    private readonly SKFont outlines;

    public FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        Family = typeface.FamilyName;
        IsDense = Has('漢') || Has('한') || Has('ก');
        IsColour = typeface.GetTableTags().Any(ColourTables.Contains);
    }

    public string Family { get; }

    public SKTypeface Typeface => outlines.Typeface;

    /// <summary>Whether its glyphs are pictures in colours of their own, such as emoji, rather than shapes to fill.</summary>
    public bool IsColour { get; }

    /// <summary>Whether its glyphs have so much detail that thickening would clog them.</summary>
    public bool IsDense { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(Buffer buffer) => shaper.Shape(buffer, TabularDigits);

    public SKPath? Outline(ushort glyph) => outlines.GetGlyphPath(glyph);

    private static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
}
