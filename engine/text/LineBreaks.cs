namespace Zindora.Engine.Text;

/// <summary>Where a line may end: after spaces, between Chinese characters and Japanese phrases, and between Thai syllables.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const int LongestMeasure = 4;
    private const string NeverFirst = ".,!?:;%)]}…、。，．！？：；）」』】》〉〕％・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ”’ๆฯ";
    private const string NeverLast = "([{（「『【《〈〔“‘";
    private const string ClauseEnds = "、。，！？：；";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a text says itself where its Thai words end, so that nothing has to be guessed.</summary>
    public static bool MarksWords(ReadOnlySpan<char> text) => text.Contains(ZeroWidthSpace);

    /// <summary>Whether the word at an index is a short one after a number, such as the "min" of "1 min", and so stays with it.</summary>
    public static bool FollowsItsNumber(ReadOnlySpan<char> text, int index)
    {
        if (text[..index] is not [.., >= '0' and <= '9', ' '])
            return false;
        var end = index;
        while (end < text.Length && char.IsLetter(text[end]))
            end++;
        return end - index <= LongestMeasure;
    }

    public static bool Between(char before, char after, bool marksWords)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsSpace(before))
            return true;
        if (IsIdeographic(before) || IsIdeographic(after))
            return !AreOnePhrase(before, after);
        // Thai has no spaces between words. Without a dictionary, these are the places where a syllable surely ends.
        if (IsThai(before) && IsThai(after))
            return !marksWords
                && (ThaiSyllableStarts.Contains(after) ? !ThaiSyllableStarts.Contains(before) : ThaiSyllableEnds.Contains(before));
        return before == '-' && char.IsLetter(after);
    }

    /// <summary>Whether an end of line between two letters cuts a word in two, where words are kept apart by spaces.</summary>
    public static bool InsideWord(char before, char after) =>
        !(IsIdeographic(before) || IsIdeographic(after) || IsThai(before) || IsThai(after)) && char.IsLetterOrDigit(before)
        && char.IsLetterOrDigit(after);

    public static bool StartsClause(char before, char after) => ClauseEnds.Contains(before) && Between(before, after, marksWords: false);

    // A number keeps its counter. In Japanese a word runs on in one script, and its endings and particles follow in hiragana.
    private static bool AreOnePhrase(char before, char after) => after switch
    {
        _ when char.IsAsciiDigit(before) || before == '%' => true,
        >= 'ぁ' and <= 'ゖ' => char.IsLetter(before) && before != 'を',
        >= 'ァ' and <= 'ヺ' => before is (>= 'ァ' and <= 'ヺ') or 'ー',
        _ => IsHan(after) && (before is 'お' or 'ご' || (IsHan(before) && Fonts.Han == HanStyle.Japanese)),
    };

    private static bool IsHan(char character) => character is >= '\u3400' and <= '\u9FFF';

    // Korean is left out: it breaks at its spaces.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF01' and <= '\uFF9F');
}
