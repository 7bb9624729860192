/*
 * Holds one of three kinds, told by which field is set: a colour, a text, or a vector when both
 * are null. A default value is therefore the number zero. Reading the wrong kind throws a
 * FormatException, which RecipeLine.Guard turns into an error naming the line.
 */
namespace Zindora.Art.Shapes;

/// <summary>What a recipe's variable holds: a vector (a number is one with three equal parts), a colour or a text.</summary>
public readonly record struct Value
{
    private readonly Vector3 vector;
    private readonly Color? color;
    private readonly string? text;

    private Value(Vector3 vector, Color? color, string? text) => (this.vector, this.color, this.text) = (vector, color, text);

    public bool IsColor => color is not null;
    public bool IsText => text is not null;
    public Vector3 Vector => IsColor || IsText ? throw new FormatException("expected a number") : vector;
    public float Number => Vector.X;
    public Color Color => color ?? throw new FormatException("expected a colour");
    public string Text => text ?? throw new FormatException("expected a text");

    /// <summary>Differs for values that differ.</summary>
    internal string Key => $"{vector}{color}{text}";

    public static implicit operator Value(float number) => new Vector3(number);

    public static implicit operator Value(Vector3 vector) => new(vector, null, null);

    public static implicit operator Value(Color color) => new(default, color, null);

    public static implicit operator Value(string text) => new(default, null, text);

    /// <summary>
    /// Writes only the first part of a vector, so 1,2,3 gives 1; RecipeRunner.Fill puts this into
    /// names.
    /// </summary>
    public override string ToString() => text ?? color?.ToString() ?? FormattableString.Invariant($"{vector.X}");
}
