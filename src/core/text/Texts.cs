namespace Zindora.Core.Text;

/// <summary>The short way to the texts of <see cref="MultiText"/> in the player's language.</summary>
public static class Texts
{
    public static string GetText(int id) => MultiText.Instance.GetText(id);

    /// <summary>A text of the decoration editor's own table.</summary>
    public static string GetMCText(int id) => MultiText.Instance.GetMCText(id);

    /// <inheritdoc cref="MultiText.Format"/>
    public static string Format(int id, params object?[] arguments) => MultiText.Instance.Format(id, arguments);

    /// <summary>One line of a text, or its last if it has too few.</summary>
    public static string Line(int id, int line) =>
        GetText(id).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Take(line + 1).LastOrDefault("");

    /// <summary>"Star+3", as it pops up where stars have been won.</summary>
    public static string StarGain(int stars) => $"{GetText(TextId.Star)}+{stars}";
}
