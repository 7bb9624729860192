/*
 * Puts labels on the bench's screen canvas and checks how their text is fitted and painted. The
 * fitting tests set a size and read back LineCount, FittedSize, Spills and BreaksWord, with 24 as
 * the size of unshrunk text in the default style. The painting tests call Draw and read the
 * vertices in groups of four, one quad to a glyph, in reading order. Positions, tints and texture
 * coordinates then show where a glyph stands, what colour it has and which texels it uses.
 */
using Zindora.Engine.Text;

namespace Zindora.Tests.Engine.Widgets;

public sealed class LabelTests : WidgetBench
{
    [Theory]
    [InlineData("Dance", 200, 40, 1, false)]
    [InlineData("Dance all night long", 150, 80, 2, false)]
    [InlineData("Dancing 1 min party", 125, 200, 3, false)]
    [InlineData("Dance\r\nnow", 200, 80, 2, false)]
    [InlineData("Dance all night long", 180, 28, 1, true)]
    [InlineData("Достопримечательность", 220, 200, 1, true)]
    [InlineData("今夜は朝まで踊りましょう。", 180, 200, 2, false)]
    [InlineData("ステージ", 80, 200, 1, true)]
    [InlineData("今晚一起跳舞", 80, 200, 2, false)]
    [InlineData("เต้นรำกันทั้งคืนและเปิดเพลงให้ดัง", 200, 200, 2, false)]
    [InlineData("밤새도록 춤을 춰요", 130, 200, 2, false)]
    [InlineData("เต้น\u200Bรำ\u200Bทั้ง\u200Bคืน", 70, 200, 2, false)]
    [InlineData("ไป\u200Bประเทศไทย", 100, 200, 2, true)]
    public void Text_wraps_before_it_shrinks_and_shrinks_before_it_breaks_a_word(
        string text, int width, int height, int lines, bool shrinks)
    {
        // A FittedSize below 24 means that the text was shrunk. "Dance all night long" shows the
        // order: 150 by 80 has room for a second line, so it wraps at full size, while 180 by 28
        // is too low for two lines, so it stays on one and shrinks.
        var label = Screen.Label(text).Size(width, height);
        Assert.Equal(
            (lines, shrinks, false, false, false),
            (label.LineCount, label.FittedSize < 24, label.Spills, label.BreaksWord, label.LacksGlyph));
    }

    // Where words are kept apart by spaces, a word cut in two does not fit; Chinese, Japanese and Thai may end a line anywhere.
    [Theory]
    [InlineData("Hooibalenpodium", 100, true)]
    [InlineData("Tanz Hooibalenpodium", 100, true)]
    [InlineData("Достопримечательность", 150, true)]
    [InlineData("디스코볼무대조명", 60, true)]
    [InlineData("ディスコステージ", 60, false)]
    [InlineData("舞台灯光设备", 40, false)]
    [InlineData("เวที​ดิสโก้​ยักษ์", 40, false)]
    public void A_word_cut_at_the_end_of_a_line_counts_against_the_fit_where_words_are_spaced(string text, int width, bool breaks)
    {
        // The height of 200 leaves room for more lines, so Spills stays false and a cut word is
        // the only thing that can count against the fit. More than one line is expected in all
        // these cases, which shows that the text really was divided.
        var label = Screen.Label(text).Size(width, 200);
        Assert.Equal((true, breaks, false), (label.LineCount > 1, label.BreaksWord, label.Spills));
    }

    [Theory]
    [InlineData("脑袋是一颗镜面球，爱反思。", 9)]
    [InlineData("好，今晚我们一起跳舞到天亮吧", 7)]
    public void Chinese_breaks_after_a_clause_when_that_costs_no_line(string text, int firstLine)
    {
        // X rises from glyph to glyph along a line and falls where the next line starts, so one
        // more than the number of rising pairs is the length of the first line. The first text
        // breaks after its comma, the ninth character. In the second a break after the comma would
        // leave twelve characters, 288 units at size 24 and too wide for 252, so the lines are
        // evened to seven and seven instead.
        var label = Screen.Label(text).Size(252, 200);
        var lefts = Draw().Vertices.ToArray().Chunk(4).Select(quad => quad.Min(vertex => vertex.Position.X)).ToList();
        Assert.Equal((2, firstLine), (label.LineCount, 1 + lefts.Zip(lefts.Skip(1)).TakeWhile(pair => pair.First < pair.Second).Count()));
    }

    [Theory]
    [InlineData(false, "night")]
    [InlineData(true, "us all night")]
    public void A_label_aligned_to_one_side_evens_out_its_lines_only_when_asked(bool evens, string lastLine)
    {
        // Left as it is, the first line takes the words that fit and "night" is left alone on the
        // second. With EvensLines the break moves forward to stand before "us", still with two
        // lines.
        var label = Screen.Label("Dance with us all night").Size(230, 200).AlignLeft();
        label.EvensLines = evens;
        label.UpdateLayout();
        Assert.Equal((2, lastLine), (label.LineCount, label.DrawnLines[^1]));
    }

    [Theory]
    [InlineData(24f, null, Label.LeastReadableSize)]
    [InlineData(40f, null, 22f)]
    [InlineData(12f, null, 12f)]
    [InlineData(24f, 14f, 14f)]
    public void Shrinking_stops_at_the_least_readable_size_unless_the_label_asks_for_less(float size, float? least, float smallest)
    {
        // The word is far too wide for 60 units on one line, so shrinking runs until the lower
        // bound stops it; Spills being true proves that the bound, not the fit, decided the size.
        // The bound is higher for a style of 40, which stops at 22, while a style of 12 is not
        // shrunk at all.
        var label = Screen.Label("Hooibalenpodium").Size(60, 200).OneLine();
        (label.Style, label.MinSize) = (TextStyle.Default with { Size = size }, least);
        Assert.Equal((smallest, true), (label.FittedSize, label.Spills));
    }

    // The longest of the one-line titles in sight decides the size of all, and when it grows shorter they all grow again.
    [Theory]
    [InlineData("Dance all night long", false, false)]
    [InlineData("Dance", false, true)]
    [InlineData("Dance all night long and all of the next", false, false)]
    [InlineData("Dance all night long and all of the next", true, true)]
    public void Labels_of_one_group_stand_at_the_size_that_the_longest_fits_at(string third, bool hidesThird, bool atFullSize)
    {
        var group = new SizeGroup();
        var labels = new[] { "Dance", "Dance all night", third }.Select(text => Screen.Label(text).Size(200, 40).OneLine()).ToList();
        // The sizes are taken before the labels join the group, because afterwards FittedSize
        // gives the shared size and there would be nothing to compare with.
        var alone = labels.Select(label => label.FittedSize).ToList();
        labels.ForEach(label => label.SizeGroup = group);
        labels[2].IsShown = !hidesThird;

        // A hidden label has no say in the shared size. With the long third title hidden, "Dance
        // all night" is the longest left and fits 200 units at 24, so the group is at full size.
        var seen = labels.Where(label => label.IsShown).ToList();
        Assert.Equal([seen.Min(label => alone[labels.IndexOf(label)])], seen.Select(label => label.FittedSize).Distinct());
        Assert.Equal(atFullSize, seen[0].FittedSize == 24);
        (labels[2].Text, labels[2].IsShown) = ("Dance", true);
        // The third label is shown again with a short text, so the group must grow back without
        // being set up anew.
        Assert.Equal([24f], labels.Select(label => label.FittedSize).Distinct());
    }

    [Fact]
    public void What_cannot_fit_is_reported_and_cut_inside_its_box()
    {
        // The box is 120 wide in the middle of a canvas 640 wide, so it runs from 260 to 380; the
        // range leaves two units over at either side. The code point tested last is in a private
        // use area, where Unicode assigns no character.
        var label = Screen.Label(new string('W', 60)).Size(120, 30).OneLine();
        Assert.True(label.Spills);
        Assert.All(Draw().Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, 258, 382));
        Assert.True(Screen.Label("\U0010FFF0").LacksGlyph);
    }

    [Theory]
    [InlineData("Party \U0001F973")]
    [InlineData("\U0001F918\U0001F3FD rock on")]
    public void Emoji_are_drawn_in_their_own_colours(string text)
    {
        var label = Screen.Label(text);
        label.Style = TextStyle.Default with { Color = Color.Hex(0x336699), Outline = 2 };
        var batch = Draw(2);
        Assert.False(label.LacksGlyph);

        // The emoji is the one quad whose tint is white, and its texels are coloured, not a mask of white.
        var quads = batch.Vertices.ToArray().Chunk(4).ToList();
        // FindIndex gives -1 when no quad is white, which the range refuses. The same index from
        // FindLastIndex proves that there is just one, so the hand and its skin tone, two code
        // points, must be joined into a single glyph.
        var index = quads.FindIndex(quad => quad[0].Color == Color.White.Pack());
        Assert.InRange(index, 0, quads.Count - 1);
        Assert.Equal(index, quads.FindLastIndex(quad => quad[0].Color == Color.White.Pack()));
        // A run holds the quads from its FirstQuad up to the next run's, so the last run that
        // starts at or before the emoji's index is the one whose texture it is drawn from.
        var (emoji, run) = (quads[index], batch.Runs.ToArray().Last(run => run.FirstQuad <= index));
        var texture = Assert.IsType<PixelTexture>(run.Texture);
        var side = new Vector2(texture.Width, texture.Height);
        // Texture coordinates are fractions of the texture, so multiplying by its size gives the
        // texel box that the loops walk through.
        var (from, to) = (emoji.Select(v => v.Uv).Aggregate(Vector2.Min) * side, emoji.Select(v => v.Uv).Aggregate(Vector2.Max) * side);
        var coloured = 0;
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                var at = (y * texture.Width + x) * 4;
                var (r, g, b) = (texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2]);
                // The spread between the strongest and weakest channel tells colour from grey:
                // white gives 0, while 250, 200, 60 gives 190 and counts.
                coloured += Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 60 ? 1 : 0;
            }
        }
        Assert.InRange(coloured, 20, int.MaxValue);
    }

    [Fact]
    public void Digits_are_equally_wide() => Assert.Equal(Rect(Screen.Label("1111")).Width, Rect(Screen.Label("8047")).Width);

    [Fact]
    public void Colour_tags_colour_only_marked_up_text()
    {
        const string Tagged = "<color=#FF0000>a</color>b";
        var label = Screen.Label(Tagged);
        // Distinct keeps the order of first appearance, so red before white also proves that only
        // the first letter is tagged. A colour that cannot be read and a closing tag without an
        // opening one stay in the text, as the last line checks.
        Assert.Equal([Color.Hex(0xFF0000).Pack(), Color.White.Pack()], Draw().Vertices.ToArray().Select(v => v.Color).Distinct());
        Assert.Equal("ab", label.ReadableText);
        Assert.Equal(Tagged, label.Plain().ReadableText);
        Assert.Equal(Tagged, Markup.Strip(Markup.Escape(Tagged)));
        Assert.Equal("1 <color=x> </color> <", Markup.Strip("1 <color=x> </color> <"));
    }

    [Theory]
    [InlineData("79.036O", 1)]
    [InlineData("+1.000AI / 2.000B", 3)]
    [InlineData("CLUB01A 95GSPF 1.5X", 0)]
    [InlineData("1.000Beats 1.000ABC", 0)]
    public void Only_the_unit_of_an_amount_takes_the_unit_colour(string text, int letters)
    {
        // The amounts count as many letters as their units have: one for "O", and three for "AI"
        // and "B" together. Digits after letters, a unit of three letters and a word that starts
        // with a capital give none.
        Screen.Label(text).Style = TextStyle.Default with { UnitColor = Color.Black };
        Assert.Equal(letters * 4, Draw().Vertices.ToArray().Count(vertex => vertex.Color == Color.Black.Pack()));
    }

    [Theory]
    [InlineData("4.353C", "4353C")]
    [InlineData("12.379I", "12379I")]
    [InlineData("1.000Z", "1000Z")]
    public void A_unit_is_a_full_capital_set_a_little_apart_from_its_digits(string amount, string word)
    {
        // The last two quads are the last digit and the letter, in both.
        (float Left, float Height) Letter(string text)
        {
            var label = Screen.Label(text);
            var quads = Draw().Vertices.ToArray().Chunk(4).ToArray()[^2..];
            // Draw paints every active source, so the label is removed to keep its quads out of
            // the batch that the next call measures.
            label.Owner.Destroy();
            var (digit, letter) = (quads[0].Min(v => v.Position.X), quads[1].Min(v => v.Position.X));
            return (letter - digit, quads[1].Max(v => v.Position.Y) - quads[1].Min(v => v.Position.Y));
        }
        var (unit, plain) = (Letter(amount), Letter(word));
        Assert.Equal(plain.Height, unit.Height, 0.01);
        // Both distances run from the left edge of the last digit to that of the letter, so their
        // difference is the extra gap alone, whatever the width of the digit.
        Assert.InRange(unit.Left - plain.Left, 2, 4);
    }

    [Theory]
    [InlineData(HanStyle.SimplifiedChinese, "Noto Sans CJK SC")]
    [InlineData(HanStyle.TraditionalChinese, "Noto Sans CJK TC")]
    [InlineData(HanStyle.Japanese, "Noto Sans CJK JP")]
    public void Shared_characters_take_the_face_of_the_language(HanStyle han, string family)
    {
        // The character is one code point that is drawn differently in these languages, so the
        // text alone cannot tell which face is right.
        Fonts.Han = han;
        Assert.Equal(family, Fonts.FamilyOf('骨'));
    }

    [Theory]
    [InlineData(0.84375f)]
    [InlineData(2)]
    public void Glyphs_have_one_texel_for_each_window_pixel(float pixelsPerUnit)
    {
        // The odd fractions put the label between pixels, so the last check passes only if the
        // glyph is moved to a whole window pixel. At 2 pixels to a unit, a quad 10 units wide must
        // span 20 texels.
        Screen.Label("H").At(0.3f, 0.7f);
        var batch = Draw(pixelsPerUnit);
        var (left, right) = (batch.Vertices[0], batch.Vertices[1]);
        Assert.Equal((right.Uv.X - left.Uv.X) * batch.Runs[0].Texture.Width, (right.Position.X - left.Position.X) * pixelsPerUnit, 0.01);
        Assert.Equal(MathF.Round(left.Position.X * pixelsPerUnit), left.Position.X * pixelsPerUnit, 0.01);
    }
}
