namespace Zindora.Engine.Text;

/// <summary>How heavy the letters are.</summary>
public enum TextWeight
{
    Regular,
    Bold,

    /// <summary>Bold, thickened with a round pen.</summary>
    Heavy,
}

/// <summary>How text looks. Measures are in interface units and shrink with the text.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>What a label has until it is given another.</summary>
    public static TextStyle Default { get; } = new(24, Color.White);

    public TextWeight Weight { get; init; } = TextWeight.Bold;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>The colour of the letters that end an amount, if they are to have one of their own.</summary>
    public Color? UnitColor { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text its shadow falls; 0 for none.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.4f);
}
