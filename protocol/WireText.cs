using System.Text;

namespace Zindora.Protocol;

/// <summary>The fixed texts and text forms that game and server agree on.</summary>
public static class WireText
{
    public const string Platform = "android";
    public const string Yes = "y";
    public const string No = "n";

    /// <summary>Stands for a DJ talk line that was left empty.</summary>
    public const string EmptyTalk = "@dummy@";

    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The form of login and history times, which are in UTC.</summary>
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Base64 of the text's UTF-8 bytes: what a player typed has to get through an ASCII request.</summary>
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>A DJ talk line as a club save carries it.</summary>
    public static string EncodeTalk(string? line) => Encode(string.IsNullOrEmpty(line) ? EmptyTalk : line);

    /// <summary>Undoes <see cref="Encode"/>; null when the text is not Base64 of UTF-8.</summary>
    public static string? Decode(string encoded)
    {
        try
        {
            return StrictUtf8.GetString(Convert.FromBase64String(encoded));
        }
        catch (Exception error) when (error is FormatException or DecoderFallbackException)
        {
            return null;
        }
    }
}
