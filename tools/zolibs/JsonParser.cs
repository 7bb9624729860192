/*
 * Reads JSON text by recursive descent. TryParse looks at the next character and hands over to the
 * method for that kind of value; ParseObject and ParseArray call it again for what they hold. The
 * methods share one index, which moves forward through the text, so an instance serves a single
 * text. Broken syntax comes back as false or null, while a number or hex escape that does not
 * convert throws.
 */
using System.Globalization;
using System.Text;

namespace Zindora.ZoLibs;

/// <summary>One pass over a JSON text. Commas are optional, and a number may name its type, as in 12=i=.</summary>
internal sealed class JsonParser(string json)
{
    // Deeper nesting is a syntax failure, because running out of stack cannot be caught.
    private const int MaxDepth = 256;
    private const int EscapeDigits = 4;

    /// <summary>
    /// Shared by the strings of the text, which works because a key is copied out before its member
    /// is parsed.
    /// </summary>
    private readonly StringBuilder builder = new(2000);
    private int index;
    private int depth;

    /// <summary>
    /// After a failure the index rests where parsing stopped, so this counts the line breaks before
    /// that point.
    /// </summary>
    public int Line => json.AsSpan(0, index).Count('\n') + 1;

    public bool TryParse(out object? value)
    {
        value = null;
        switch (LookAhead())
        {
            case '{' or '[':
                // The depth test comes before the index moves, so a 257th open bracket fails with
                // the index still on it.
                var parsed = ++depth <= MaxDepth && (json[index++] == '{' ? ParseObject(out value) : ParseArray(out value));
                depth--;
                return parsed;
            case '"':
                return (value = ParseString()) is not null;
            case '-' or (>= '0' and <= '9'):
                value = ParseNumber();
                return true;
            case 't':
                value = true;
                return Eat("true");
            case 'f':
                value = false;
                return Eat("false");
            default:
                // The end of the text and stray characters also land here and fail, since neither
                // matches null.
                return Eat("null");
        }
    }

    private bool ParseObject(out object? value)
    {
        var table = new zoHashtable();
        value = table;
        // Runs of commas are skipped before the closer is tried, so [1,,2,] and [1 2] both give
        // two items.
        while (!EatCommasAnd("}"))
        {
            // AtToken also skips white space, which puts the index on the key's first character
            // for ParseString to step over.
            if (!AtToken() || ParseString() is not { } key || !Eat(":") || !TryParse(out var member))
                return false;
            table[key] = member;
        }
        return true;
    }

    private bool ParseArray(out object? value)
    {
        var list = new List<object?>();
        value = list;
        while (!EatCommasAnd("]"))
        {
            if (!TryParse(out var item))
                return false;
            list.Add(item);
        }
        return true;
    }

    /// <summary>
    /// Gives null when the text ends before the closing quote or an escape is cut short.
    /// </summary>
    private string? ParseString()
    {
        builder.Clear();
        index++;
        while (index < json.Length)
        {
            var character = json[index++];
            if (character == '"')
                return builder.ToString();
            if (character != '\\')
                builder.Append(character);
            else if (index == json.Length || !ParseEscape())
                break;
        }
        return null;
    }

    private bool ParseEscape()
    {
        var letter = json[index++];
        if (letter != 'u')
        {
            // Both strings of JsonEscapes run in step: n is at position 4 of Letters, and position
            // 4 of Characters is the line feed. An unknown letter is dropped with its backslash.
            if (JsonEscapes.Letters.IndexOf(letter) is >= 0 and var known)
                builder.Append(JsonEscapes.Characters[known]);
            else if (letter == '/')
                builder.Append(letter);
            return true;
        }
        if (json.Length - index < EscapeDigits)
            return false;
        // One escape yields one UTF-16 unit, so a character beyond that range arrives as two
        // escapes in a row.
        builder.Append((char)ushort.Parse(json.AsSpan(index, EscapeDigits), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        index += EscapeDigits;
        return true;
    }

    private object ParseNumber()
    {
        var start = index;
        // Gathers characters loosely and leaves the judgement to ChangeType: 1-2 is taken whole
        // and then throws.
        while (index < json.Length && "0123456789+-.eE".Contains(json[index]))
            index++;
        var number = json[start..index];
        return TextForm.ChangeType(number, NumberType(ParseSuffix()));
    }

    private string ParseSuffix()
    {
        if (index == json.Length || json[index] != '=')
            return "";
        var start = index + 1;
        var end = json.IndexOf('=', start);
        // For 12=i= the index ends after the second sign and the suffix is i. Without a second
        // sign the rest of the text is consumed, so an enclosing object or list fails for want of
        // its closer.
        index = end < 0 ? json.Length : end + 1;
        return end < 0 ? json[start..] : json[start..end];
    }

    private static Type NumberType(string suffix) => suffix switch
    {
        "sb" => typeof(sbyte),
        "b" => typeof(byte),
        "s" => typeof(short),
        "us" => typeof(ushort),
        "i" => typeof(int),
        "ui" => typeof(uint),
        "l" => typeof(long),
        "ul" => typeof(ulong),
        "f" => typeof(float),
        "de" => typeof(decimal),
        _ => typeof(double),
    };

    private bool AtToken() =>
        LookAhead() is '"' or '{' or '[' or ']' or ':' or '-' or (>= '0' and <= '9') || At("true") || At("false") || At("null");

    private bool EatCommasAnd(string end)
    {
        while (LookAhead() == ',')
            index++;
        return Eat(end);
    }

    /// <summary>
    /// On a mismatch just the white space is consumed, so the caller can try another token.
    /// </summary>
    private bool Eat(string token)
    {
        LookAhead();
        if (!At(token))
            return false;
        index += token.Length;
        return true;
    }

    private bool At(string token) => json.AsSpan(index).StartsWith(token);

    /// <summary>Skips white space and shows the next character, or null at the end.</summary>
    private char? LookAhead()
    {
        while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            index++;
        return index < json.Length ? json[index] : null;
    }
}
