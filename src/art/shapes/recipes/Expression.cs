/*
 * Parses and computes in one pass, without a syntax tree. Evaluate starts at List, which splits on
 * commas; Binary works through the operator rows down to Atom, which reads a number, colour,
 * quoted text, name, call or bracket and may enter List again. They share the position in the
 * text, which only moves forward, and the scope supplies the values of names. Text left over at
 * the end is a FormatException.
 */
using System.Globalization;

namespace Zindora.Art.Shapes.Recipes;

/// <summary>Works out one word of a recipe, such as <c>0,h/2,sin(i*30)</c> or <c>gold-20@50</c>.</summary>
internal ref struct Expression(string text, Scope scope)
{
    private const float Percent = 100;

    /// <summary>The operators from the loosest to the tightest.</summary>
    private static readonly string[][] Operators = [["|"], ["&"], ["<=", ">=", "==", "!=", "<", ">"], ["+", "-", "@"], ["*", "/", "%"]];

    private int at;

    public static Value Evaluate(string text, Scope scope)
    {
        var expression = new Expression(text, scope);
        var value = Pack(expression.List());
        return expression.at == text.Length ? value : throw expression.Unreadable();
    }

    public static bool IsNameCharacter(char character) => char.IsAsciiLetterOrDigit(character) || character == '_';

    private static Value Pack(List<Value> parts) => parts switch
    {
        [var only] => only,
        [var x, var y] => new Vector3(x.Number, y.Number, 0),
        [var x, var y, var z] => new Vector3(x.Number, y.Number, z.Number),
        _ => throw new FormatException("a vector has two or three parts"),
    };

    private List<Value> List()
    {
        List<Value> parts = [Binary(0)];
        while (Take(","))
            parts.Add(Binary(0));
        return parts;
    }

    /// <summary>
    /// Operands come from the next tighter row and the loop folds to the left, so 10-4-3 is
    /// (10-4)-3 = 3 and 1+2*3 is 7.
    /// </summary>
    private Value Binary(int level)
    {
        if (level == Operators.Length)
            return Atom();
        var value = Binary(level + 1);
        while (TakeOperator(level) is { } sign)
            value = Apply(sign, value, Binary(level + 1));
        return value;
    }

    private string? TakeOperator(int level)
    {
        if (at == text.Length || text[at] == ',')
            return null;
        // Longer signs stand first in their row; otherwise '<' would be taken out of '<=' and
        // leave '=' unread.
        foreach (var sign in Operators[level])
        {
            if (Take(sign))
                return sign;
        }
        return null;
    }

    private Value Atom()
    {
        if (Take("-"))
            return -Atom().Vector;
        if (Take("("))
            return Pack(Bracketed());
        if (Take("\""))
        {
            var end = text.IndexOf('"', at);
            var quoted = end >= 0 ? text[at..end] : throw Unreadable();
            at = end + 1;
            return quoted;
        }
        var start = at;
        Take("#");
        while (at < text.Length && (IsNameCharacter(text[at]) || text[at] == '.'))
            at++;
        var word = text.AsSpan(start, at - start);
        // The order of the arms matters: a call must be tried before the axis and plain names, and
        // its Take moves past the bracket when it matches. For p.y the axis gives 'y' - 'x' = 1,
        // the second part of p.
        return word switch
        {
            [] => throw Unreadable(),
            ['#', ..] => Color.TryParse(word, out var color) ? color : throw Unreadable(),
            ['.' or (>= '0' and <= '9'), ..] =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Unreadable(),
            _ when Take("(") => Call(word.ToString(), Bracketed()),
            [.. var name, '.', var axis and >= 'x' and <= 'z'] => scope[name.ToString()].Vector[axis - 'x'],
            _ => scope[word.ToString()],
        };
    }

    /// <summary>
    /// The caller has already taken the opening bracket. List needs at least one part, so an empty
    /// pair throws.
    /// </summary>
    private List<Value> Bracketed()
    {
        var parts = List();
        return Take(")") ? parts : throw Unreadable();
    }

    private bool Take(string sign)
    {
        if (!text.AsSpan(at).StartsWith(sign, StringComparison.Ordinal))
            return false;
        at += sign.Length;
        return true;
    }

    private readonly FormatException Unreadable() => new($"cannot read '{text}'");

    /// <summary>
    /// Colour arms must stand before the vector ones. In gold-20@50 the signs share a row and run
    /// left to right: darker by 0.2, then alpha 0.5. Comparisons such as &lt; look at the first
    /// part only, while == and != compare whole values.
    /// </summary>
    private static Value Apply(string sign, Value a, Value b) => sign switch
    {
        "+" when a.IsColor => a.Color.Lighter(b.Number / Percent),
        "-" when a.IsColor => a.Color.Darker(b.Number / Percent),
        "@" => a.Color.WithAlpha(b.Number / Percent),
        "+" => a.Vector + b.Vector,
        "-" => a.Vector - b.Vector,
        "*" => a.Vector * b.Vector,
        "/" => a.Vector / b.Vector,
        "%" => Wrap(a.Number, b.Number),
        "==" => Truth(a == b),
        "!=" => Truth(a != b),
        "<" => Truth(a.Number < b.Number),
        ">" => Truth(a.Number > b.Number),
        "<=" => Truth(a.Number <= b.Number),
        ">=" => Truth(a.Number >= b.Number),
        "&" => Truth(a.Number != 0 && b.Number != 0),
        _ => Truth(a.Number != 0 || b.Number != 0),
    };

    /// <summary>
    /// Arguments are worked out before the function is chosen. The index of pick wraps:
    /// pick(-1,a,b,c) turns -1 into 2 and takes c.
    /// </summary>
    private static Value Call(string function, List<Value> arguments) => (function, arguments) switch
    {
        ("sin", [var angle]) => MathF.Sin(float.DegreesToRadians(angle.Number)),
        ("cos", [var angle]) => MathF.Cos(float.DegreesToRadians(angle.Number)),
        ("abs", [var a]) => Vector3.Abs(a.Vector),
        ("sqrt", [var a]) => Vector3.SquareRoot(a.Vector),
        ("floor", [var a]) => MathF.Floor(a.Number),
        ("min", [var a, var b]) => Vector3.Min(a.Vector, b.Vector),
        ("max", [var a, var b]) => Vector3.Max(a.Vector, b.Vector),
        ("mix", [{ IsColor: true } a, var b, var t]) => Color.Lerp(a.Color, b.Color, t.Number),
        ("mix", [var a, var b, var t]) => Vector3.Lerp(a.Vector, b.Vector, t.Number),
        ("pick", [var index, _, ..]) => arguments[1 + (int)Wrap(MathF.Floor(index.Number), arguments.Count - 1)],
        ("rand", _) => Noise(arguments),
        _ => throw new FormatException($"there is no function '{function}' of {arguments.Count} value(s)"),
    };

    private static float Truth(bool holds) => holds ? 1 : 0;

    /// <summary>
    /// The result takes the sign of the period, unlike C#'s own %: -30 by 360 gives 330.
    /// </summary>
    private static float Wrap(float value, float period) => value - period * MathF.Floor(value / period);

    // A hash rather than a generator: a model looks the same on every run.
    private static float Noise(List<Value> seeds)
    {
        var hash = 0x9E3779B9;
        foreach (var seed in seeds)
        {
            // Seeds count in steps of 1/64, cut towards zero, so 0.5 enters as 32.
            hash = (hash ^ (uint)(int)(seed.Number * 64)) * 0x85EBCA6B;
            hash = (hash ^ hash >> 15) * 0xC2B2AE35;
            hash ^= hash >> 13;
        }
        // The top 24 bits fit a float exactly, which keeps the result from 0 up to but not
        // including 1.
        return (hash >> 8) / (float)(1 << 24);
    }
}
