using Zindora.Engine.Text;

namespace Zindora.Engine.Widgets;

/// <summary>
/// Text. Until it is given a size it is as large as its text, wrapping at its parent's edge; in a box too small it
/// wraps, then shrinks, and at last is cut short with an ellipsis.
/// </summary>
public class Label : Widget
{
    private const float SmallestShare = 0.55f;

    /// <summary>Shrinking stops here, whatever the share: a smaller word is not read but guessed at. A smaller style stays as it is.</summary>
    public const float LeastReadableSize = 16;

    private readonly TextBlock block = new();
    private TextStyle style = TextStyle.Default;
    private (string Text, bool Markup, TextWeight Weight, HanStyle Han) shapedFor;
    private (Vector2 Box, TextStyle? Style, float Smallest, bool Wraps, float Largest) fittedFor;
    private (Vector2 Box, TextStyle? Style, float Smallest, bool Wraps) ownFittedFor;
    private float ownFittedSize;
    private (float Room, TextStyle? Style, bool Wraps, float Height) measured;
    private float unbrokenWidth;

    public Label(string text = "") => (Text, Color, Width, Height) = (text, style.Color, Extent.Fit, Extent.Fit);

    public string Text
    {
        get;
        set => field = value ?? "";
    }

    /// <summary>Setting it sets <see cref="Widget.Color"/> too.</summary>
    public TextStyle Style
    {
        get => style;
        set => (style, Color) = (value, value.Color);
    }

    /// <summary>Where the text sits in its box: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);
    public bool Wraps { get; set; } = true;

    /// <summary>Whether its lines are evened out even though it is not centred, as a few lines of prose want, so that no word is left alone on the last.</summary>
    public bool EvensLines { get; set; }

    /// <summary>Whether colour tags are obeyed. Switch it off for whatever a player wrote.</summary>
    public bool UsesMarkup { get; set; } = true;

    /// <summary>The size it may shrink to; a little over half the style's when not set, and never below <see cref="LeastReadableSize"/>.</summary>
    public float? MinSize { get; set; }

    /// <summary>The size it is drawn at, after shrinking.</summary>
    public float FittedSize => Fitted.Size;

    /// <summary>Labels drawn at the size of the one among them that needs to shrink most; none when null.</summary>
    public SizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }
    public int LineCount => Fitted.Lines.Length;

    /// <summary>Whether its text does not fit even at the smallest size.</summary>
    public bool Spills => Text.Length > 0 && Fitted.Spills;

    /// <summary>Whether it has to end a line inside a word, even at the smallest size: as hard to read as a spill.</summary>
    public bool BreaksWord => Text.Length > 0 && Fitted.BreaksWord;

    /// <summary>Whether its text has a character that no installed font can draw.</summary>
    public bool LacksGlyph => Shaped.LacksGlyph;

    /// <summary>The characters of each line as it is drawn, markup and all.</summary>
    internal string[] DrawnLines
    {
        get
        {
            var lines = Fitted.Lines;
            var glyphs = block.Shaped.Glyphs;
            var text = block.Shaped.Characters.ToString();
            var starts = new int[lines.Length + 1];
            for (var line = 0; line < lines.Length; line++)
                starts[line] = lines[line].End > lines[line].Start ? glyphs[lines[line].Start].Character : text.Length;
            starts[^1] = text.Length;
            return [.. Enumerable.Range(0, lines.Length).Select(line => text[starts[line]..Math.Max(starts[line], starts[line + 1])].Trim('\u200b', ' ', '\n'))];
        }
    }

    public override string ReadableText => UsesMarkup && Text.Contains('<') ? Markup.Strip(Text) : Text;

    internal ShapedText Shaped
    {
        get
        {
            Reshape();
            return block.Shaped;
        }
    }

    private TextBlock Fitted
    {
        get
        {
            Reshape();
            var smallest = Smallest;
            var largest = SizeGroup?.SizeFor(this) ?? style.Size;
            if (fittedFor != (Inside.Size, style, smallest, Wraps, largest))
            {
                block.Fit(Inside.Size, style, smallest, Wraps, largest);
                if (Wraps && (Alignment.X == 0.5f || EvensLines))
                    block.Balance();
            }
            fittedFor = (Inside.Size, style, smallest, Wraps, largest);
            return block;
        }
    }

    /// <summary>The size it would fit at on its own, whatever its <see cref="SizeGroup"/>.</summary>
    internal float OwnFittedSize
    {
        get
        {
            Reshape();
            if (ownFittedFor != (Inside.Size, style, Smallest, Wraps))
            {
                block.Fit(Inside.Size, style, Smallest, Wraps, style.Size);
                (ownFittedFor, ownFittedSize, fittedFor) = ((Inside.Size, style, Smallest, Wraps), block.Size, default);
            }
            return ownFittedSize;
        }
    }

    private float Smallest => Math.Min(style.Size, MinSize ?? Math.Max(MathF.Ceiling(style.Size * SmallestShare), LeastReadableSize));

    protected override float ContentWidth(float room)
    {
        Reshape();
        return Math.Min(unbrokenWidth * style.Size, room);
    }

    protected override float ContentHeight(float width)
    {
        Reshape();
        if ((measured.Room, measured.Style, measured.Wraps) != (width, style, Wraps))
        {
            block.Fit(new Vector2(width, short.MaxValue), style, Smallest, Wraps, style.Size);
            var height = Math.Max(block.Lines.Length * block.Size, style.Size) * style.LineHeight;
            (measured, fittedFor) = ((width, style, Wraps, height), default);
        }
        return measured.Height;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0 && Color.A > 0)
            TextDrawing.Draw(painter, Fitted, style, Inside, Alignment, Color);
    }

    private void Reshape()
    {
        var wanted = (Text, UsesMarkup, style.Weight, Fonts.Han);
        if (shapedFor == wanted)
            return;
        (shapedFor, fittedFor, ownFittedFor, measured) = (wanted, default, default, default);
        block.Shaped.Shape(Text, UsesMarkup, style.Weight);
        block.Break(float.PositiveInfinity);
        unbrokenWidth = block.Widest;
    }
}
