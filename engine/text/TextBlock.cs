using System.Runtime.InteropServices;

namespace Zindora.Engine.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Shaped text broken into lines and, where it must be, made smaller to fit a box.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.01f;

    /// <summary>How much of its size a line needs at least; the rest of the line height is air that a tight box may take.</summary>
    private const float InkHeight = 1;

    private readonly List<TextLine> lines = [];
    private bool brokeWord;
    private bool brokeAtClause;

    public ShapedText Shaped { get; } = new();
    public ShapedText Ellipsis => field ??= new ShapedText();
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The size that the last <see cref="Fit"/> settled on.</summary>
    public float Size { get; private set; }

    /// <summary>The width of the longest line, in ems.</summary>
    public float Widest { get; private set; }

    /// <summary>Whether it is too much for the box even at the smallest size.</summary>
    public bool Spills { get; private set; }

    /// <summary>
    /// Whether a line ends inside a word of a script that puts spaces between its words. Chinese, Japanese and Thai may end a
    /// line between any two characters, so theirs do not count.
    /// </summary>
    public bool BreaksWord { get; private set; }

    /// <summary>Breaks the text for the box, shrinking it from the largest size, which is at most the style's, as far as it must.</summary>
    public void Fit(Vector2 box, TextStyle style, float smallest, bool wraps, float largest)
    {
        for (Size = Math.Min(style.Size, largest); ; Size = Math.Max(smallest, MathF.Ceiling(Size * 0.97f) - 1))
        {
            Break(wraps ? (box.X + Tolerance) / Size : float.PositiveInfinity);
            Spills = Widest * Size > box.X + Tolerance || lines.Count > LinesIn(box.Y, style);
            if (Size <= smallest || !(Spills || brokeWord))
                return;
        }
    }

    /// <summary>Evens out the lines that <see cref="Fit"/> made, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        const int Halvings = 5;
        if (lines.Count < 2 || Spills || brokeWord || brokeAtClause)
            return;
        var (count, narrow, wide) = (lines.Count, Widest / 2, Widest + Tolerance);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (narrow + wide) / 2;
            Break(middle);
            (narrow, wide) = lines.Count > count || brokeWord ? (middle, wide) : (narrow, middle);
        }
        Break(wide);
    }

    /// <summary>How many lines of the present size have room in a height.</summary>
    public int LinesIn(float height, TextStyle style) =>
        (int)MathF.Floor(((height + Tolerance) / Size - InkHeight) / style.LineHeight + 1);

    /// <summary>Breaks the text into lines of at most so many ems.</summary>
    public void Break(float width)
    {
        lines.Clear();
        (Widest, brokeWord, brokeAtClause, BreaksWord) = (0, false, false, false);
        var glyphs = Shaped.Glyphs;
        var text = Shaped.Characters;
        var marksWords = LineBreaks.MarksWords(text);
        var (start, lastBreak, used) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (text[character] == '\n')
            {
                AddLine(start, i);
                (start, used) = (i + 1, 0);
                continue;
            }
            var startsCluster = i > start && character != glyphs[i - 1].Character && glyphs[i].Advance > 0;
            if (startsCluster && character > 0 && LineBreaks.Between(text[character - 1], text[character], marksWords)
                && !LineBreaks.FollowsItsNumber(text, character))
                lastBreak = i;
            used += glyphs[i].Advance;
            if (used <= width || !startsCluster || LineBreaks.IsSpace(text[character]))
                continue;
            // Unmarked Thai may always end between clusters: its words are not known to us.
            brokeWord |= lastBreak <= start && (marksWords || !LineBreaks.IsThai(text[character]));
            BreaksWord |= lastBreak <= start && character > 0 && LineBreaks.InsideWord(text[character - 1], text[character]);
            var clause = lastBreak > start ? LastClause(start, lastBreak, width) : null;
            brokeAtClause |= clause is not null;
            var end = clause ?? (lastBreak > start ? lastBreak : i);
            AddLine(start, end);
            (start, used, i) = (end, 0, end - 1);
        }
        AddLine(start, glyphs.Length);
    }

    /// <summary>Where the line's last Chinese or Japanese clause starts, if the rest of the paragraph fits one line from there.</summary>
    private int? LastClause(int start, int lastBreak, float width)
    {
        var glyphs = Shaped.Glyphs;
        var text = Shaped.Characters;
        var clause = lastBreak;
        while (clause > start && !LineBreaks.StartsClause(text[glyphs[clause - 1].Character], text[glyphs[clause].Character]))
            clause--;
        if (clause == start)
            return null;
        for (var i = clause; i < glyphs.Length && text[glyphs[i].Character] != '\n'; i++)
            width -= glyphs[i].Advance;
        return width >= 0 ? clause : null;
    }

    private void AddLine(int start, int end)
    {
        var glyphs = Shaped.Glyphs;
        // Spaces that a wrap swallows take no room; those that end the text do, for the sake of a caret.
        while (end < glyphs.Length && end > start && LineBreaks.IsSpace(Shaped.Characters[glyphs[end - 1].Character]))
            end--;
        var width = 0f;
        foreach (ref readonly var glyph in glyphs[start..end])
            width += glyph.Advance;
        lines.Add(new TextLine(start, end, width));
        Widest = Math.Max(Widest, width);
    }
}
