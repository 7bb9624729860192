namespace Zindora.Engine.Text;

/// <summary>Finds the capitals that end an amount such as 79.036O, where an O or an I would pass for one more digit.</summary>
internal static class Units
{
    private const int Decimals = 3;
    private const int LongestUnit = 2;

    public static bool IsUnitAt(ReadOnlySpan<char> text, int index)
    {
        if (!char.IsAsciiLetterUpper(text[index]))
            return false;
        var start = text[..index].LastIndexOfAnyExceptInRange('A', 'Z') + 1;
        var end = index;
        while (end < text.Length && char.IsAsciiLetter(text[end]))
            end++;
        return start > Decimals && end - start <= LongestUnit
            && text[start - Decimals - 1] == '.' && !text[(start - Decimals)..start].ContainsAnyExceptInRange('0', '9');
    }
}
