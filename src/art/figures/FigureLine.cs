using System.Globalization;
using Zindora.Art.Shapes;

namespace Zindora.Art.Figures;

/// <summary>A line of a cast or moves file, which knows where it stands so that a complaint can name it.</summary>
public sealed record FigureLine(string File, int LineNumber, string[] Words)
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "figures");

    /// <summary>The lines of the game's figure files whose names match a pattern.</summary>
    public static IEnumerable<FigureLine> Shipped(string pattern) =>
        Directory.EnumerateFiles(Folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .SelectMany(path => Read(Path.GetFileName(path), System.IO.File.ReadAllText(path)));

    /// <summary>The lines of a text without blank ones and comments, which run from a lone # to the end of the line.</summary>
    public static IEnumerable<FigureLine> Read(string file, string text) =>
        text.Split('\n')
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .Select((words, index) => new FigureLine(file, index + 1, Array.IndexOf(words, "#") is >= 0 and var end ? words[..end] : words))
            .Where(line => line.Words.Length > 0);

    /// <summary>The two sides of <c>name=value</c>; a bare word has an empty value.</summary>
    public static (string Name, string Value) Setting(string word) =>
        word.IndexOf('=') is >= 0 and var sign ? (word[..sign], word[(sign + 1)..]) : (word, "");

    public string? ValueOf(string name)
    {
        foreach (var word in Words)
        {
            if (word.Length > name.Length && word[name.Length] == '=' && word.StartsWith(name, StringComparison.Ordinal))
                return word[(name.Length + 1)..];
        }
        return null;
    }

    public float NumberOf(string name, float otherwise) => ValueOf(name) is { } text ? Number(text) : otherwise;

    public float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{text}' is not a number");

    public RecipeException Error(string message) => new($"{File}:{LineNumber}: {message}");
}
