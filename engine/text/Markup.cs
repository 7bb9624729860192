namespace Zindora.Engine.Text;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;...&lt;/color&gt;</c>. Whatever is not such a tag stays in the text.</summary>
public static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>Stands after a "&lt;" to keep it from starting a tag; it is never shown.</summary>
    private const char Guard = '\u2060';

    [ThreadStatic]
    private static List<Color>? openColors;

    /// <summary>Makes someone's own words safe to put inside marked-up text.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Guard}");

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        List<char> characters = [];
        Read(text, characters, []);
        return new string([.. characters]);
    }

    /// <summary>Adds each character that is shown, with its colour where a tag gives one.</summary>
    internal static void Read(ReadOnlySpan<char> text, List<char> characters, List<Color?> colors)
    {
        openColors ??= [];
        openColors.Clear();
        while (!text.IsEmpty)
        {
            if (text.StartsWith(Open) && text.IndexOf('>') is > 0 and var end && ReadColor(text[Open.Length..end]) is { } color)
            {
                openColors.Add(color);
                text = text[(end + 1)..];
            }
            else if (openColors.Count > 0 && text.StartsWith(Close))
            {
                openColors.RemoveAt(openColors.Count - 1);
                text = text[Close.Length..];
            }
            else
            {
                characters.Add(text[0]);
                colors.Add(openColors.Count > 0 ? openColors[^1] : null);
                text = text[(text is ['<', Guard, ..] ? 2 : 1)..];
            }
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF0000),
        "yellow" => Color.Hex(0xFFFF00),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
