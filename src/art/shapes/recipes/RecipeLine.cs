namespace Zindora.Art.Shapes.Recipes;

/// <summary>A line of a recipe with the lines indented under it. It is cut into words only when first needed.</summary>
internal sealed class RecipeLine(string file, int number, string text)
{
    public string Place => $"{file}:{number}";
    public List<RecipeLine> Children { get; } = [];
    public string[] Words => field ??= Split(text);
    public Statement Statement => field ??= new Statement(Words);

    /// <summary>The lines of a file that are not indented.</summary>
    public static List<RecipeLine> Read(string file, string text)
    {
        var root = new RecipeLine(file, 0, "");
        var open = new Stack<(int Indent, RecipeLine Line)>([(-1, root)]);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var (line, indent) = (lines[i].Trim(), lines[i].Length - lines[i].AsSpan().TrimStart().Length);
            var first = i + 1;
            while (line.EndsWith('\\') && i + 1 < lines.Length)
                line = $"{line[..^1]} {lines[++i].Trim()}";
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
                continue;
            while (open.Peek().Indent >= indent)
                open.Pop();
            var read = new RecipeLine(file, first, line);
            open.Peek().Line.Children.Add(read);
            open.Push((indent, read));
        }
        return root.Children;
    }

    /// <summary>The two sides of <c>name=value</c>; null for any other word.</summary>
    public static (string Name, string Expression)? Assignment(string word)
    {
        var end = 0;
        while (end < word.Length && Expression.IsNameCharacter(word[end]))
            end++;
        return end > 0 && word.AsSpan(end) is ['=', not '=', ..] ? (word[..end], word[(end + 1)..]) : null;
    }

    public RecipeException Error(string message) => new($"{Place}: {message}");

    /// <summary>Runs something on behalf of this line, so that a complaint names it.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (FormatException error)
        {
            throw Error(error.Message);
        }
    }

    private static string[] Split(string text)
    {
        var words = new List<string>();
        var quoted = false;
        for (int i = 0, start = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] == '"')
                quoted = !quoted;
            if (i < text.Length && (quoted || text[i] != ' '))
                continue;
            if (i > start)
                words.Add(text[start..i]);
            start = i + 1;
        }
        return [.. words.TakeWhile(word => word != "//")];
    }
}
