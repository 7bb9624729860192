/*
 * Lays the text out anew for each layer and draws it glyph by glyph. Draw shapes the ellipsis of a
 * spilling block before any layer, since Layer and Shorten read its glyph. Layer picks and cuts
 * the lines and moves a pen along each, and Put turns a glyph into a quad from GlyphCache. Widths
 * and advances are in ems until multiplied by the block's size.
 */
using Zindora.Engine.Text;

namespace Zindora.Engine.Widgets;

/// <summary>Turns a fitted block of text into quads: shadow, then outline, then the letters.</summary>
internal readonly ref struct TextDrawing(Painter painter, TextBlock block, TextStyle style, Area box, Vector2 alignment)
{
    /// <summary>How far below the middle of a line its baseline lies, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.357f;

    /// <summary>From this many pixels to the em, whole pixels space the letters evenly enough.</summary>
    private const float LargeText = 36;

    private Glyph Ellipsis => block.Ellipsis.Glyphs[0];

    public static void Draw(Painter painter, TextBlock block, TextStyle style, Area box, Vector2 alignment, Color color)
    {
        var drawing = new TextDrawing(painter, block, style, box, alignment);
        // Outline and shadow shrink with the text: fitted to 20 from a style of 40, it gets half
        // of each.
        var shrunk = block.Size / style.Size;
        if (block.Spills)
            block.Ellipsis.Shape("…", markup: false, style.Weight);
        // Under fading letters the layers beneath would show through, so those fade faster.
        var fade = color.A * color.A;
        if (style.Shadow > 0)
            drawing.Layer(style.ShadowColor.WithAlpha(style.ShadowColor.A * fade), style.Outline * shrunk, style.Shadow * shrunk, false);
        if (style.Outline > 0)
            drawing.Layer(style.OutlineColor.WithAlpha(style.OutlineColor.A * fade), style.Outline * shrunk, 0, false);
        drawing.Layer(color, 0, 0, true);
    }

    private void Layer(Color color, float spread, float drop, bool obeysTags)
    {
        // At least one line is drawn, even in a box too low for it; the block must have one, or
        // Clamp throws.
        var lines = block.Lines[..Math.Clamp(block.LinesIn(box.Size.Y, style), 1, block.Lines.Length)];
        var pitch = block.Size * style.LineHeight;
        var spare = box.Size.Y - lines.Length * pitch;
        // With 40 to spare and an alignment of 0.25, the text starts 30 below the top; lines too
        // tall for the box run over equally at both ends.
        var y = box.Max.Y - spare * (spare < 0 ? 0.5f : 1 - alignment.Y) - pitch / 2 - BaselineDrop * block.Size;
        for (var i = 0; i < lines.Length; i++, y -= pitch)
        {
            // The last drawn line is cut even where it fits, to show that more follow.
            var isCut = block.Spills && (lines[i].Width * block.Size > box.Size.X || (i == lines.Length - 1 && i < block.Lines.Length - 1));
            var line = isCut ? Shorten(lines[i]) : lines[i];
            var pen = new Vector2(box.Min.X + (box.Size.X - line.Width * block.Size) * alignment.X, y);
            foreach (ref readonly var glyph in block.Shaped.Glyphs[line.Start..line.End])
            {
                var own = !obeysTags ? null : (glyph.IsUnit ? style.UnitColor : null) ?? block.Shaped.ColorOf(glyph);
                var tint = own is { } given ? given.WithAlpha(given.A * color.A) : color;
                if (!char.IsControl(block.Shaped.Characters[glyph.Character]))
                    Put(glyph, ref pen, tint, spread, drop);
            }
            if (isCut)
                Put(Ellipsis, ref pen, color, spread, drop);
        }
    }

    private TextLine Shorten(TextLine line)
    {
        // The ellipsis is counted first: ten glyphs of 0.5 em and an ellipsis of 1 em make 120 at
        // size 20, so a box of 90 loses three glyphs.
        var (end, width) = (line.End, line.Width + Ellipsis.Advance);
        while (end > line.Start && width * block.Size > box.Size.X)
            width -= block.Shaped.Glyphs[--end].Advance;
        return new TextLine(line.Start, end, width);
    }

    private void Put(in Glyph glyph, ref Vector2 pen, Color tint, float spread, float drop)
    {
        var (density, phase) = (painter.Density, 0);
        var origin = pen + (glyph.Offset + new Vector2(glyph.Thickening / 2, 0)) * block.Size;
        // Moved before any return, so that a glyph that draws nothing still takes its space, and
        // unrounded, so that pixel snapping doesn't add up along the line.
        pen.X += glyph.Advance * block.Size;
        // An emoji brings its own colours and edges: it casts no outline or shadow and only fades with the text.
        if (glyph.Face.IsColour)
        {
            if (spread > 0 || drop > 0)
                return;
            tint = Color.White.WithAlpha(tint.A);
        }
        if (painter.IsPixelExact)
        {
            var pixel = painter.ToPixels(origin);
            var phases = block.Size * density < LargeText ? GlyphCache.Phases : 1;
            // With 4 phases, 10.3 becomes 10.25: pixel 10, phase 1. Rounding before Floor takes
            // 10.9 to pixel 11, phase 0, not to a phase past the last.
            var x = MathF.Round(pixel.X * phases) / phases;
            phase = (int)MathF.Round((x - MathF.Floor(x)) * GlyphCache.Phases);
            origin = painter.FromPixels(new Vector2(MathF.Floor(x), MathF.Round(pixel.Y)));
            drop = MathF.Round(drop * density) / density;
        }
        var image = GlyphCache.Get(glyph.Face, glyph.Id, block.Size * density, (spread + glyph.Thickening / 2 * block.Size) * density, phase);
        if (image.Region.Texture is null)
            return;
        var corner = origin + new Vector2(image.Corner.X, -image.Corner.Y - image.Size.Y) / density - new Vector2(0, drop);
        painter.Quad(image.Region, new Area(corner, image.Size / density), tint, tint);
    }
}
