/*
 * Walks a line's words once, left to right: an option takes the fixed number of words after it,
 * and what is neither option nor assignment becomes an argument. Values stay as text until Get
 * evaluates them, anew at each call, against the scope it is given.
 */
namespace Zindora.Art.Shapes.Recipes;

/// <summary>The words of a line sorted into its command, plain arguments, options and assignments.</summary>
internal sealed class Statement
{
    /// <summary>Every option, with the number of words that follow it.</summary>
    private static readonly Dictionary<string, int> Arity = new (int Words, string Names)[]
    {
        (0, "mirror open both smooth upright unlit glass additive"),
        (1, "at on turn scale to fade shade glow joint sides detail round taper arc lat cells times ring over if"),
        (2, "row grid"),
        (3, "blend"),
    }.SelectMany(group => group.Names.Split(' ').Select(name => (name, group.Words))).ToDictionary();

    private readonly Dictionary<string, string[]> options = [];

    public Statement(string[] words)
    {
        Command = words[0];
        var named = Command is "use" or "node" or "mark" or "model";
        if (named)
            Name = words.Length > 1 ? words[1] : throw new FormatException($"'{Command}' needs a name");
        // Starting past the name lets it be spelled like an option, as in "node row".
        for (var i = named ? 2 : 1; i < words.Length; i++)
        {
            if (Arity.TryGetValue(words[i], out var count))
            {
                // The length is tested first, so the slice stays inside the array: in "ball 1 at"
                // the option is the last word and throws.
                if (i + count >= words.Length || !options.TryAdd(words[i], words[(i + 1)..(i + 1 + count)]))
                    throw new FormatException($"'{words[i]}' takes {count} value(s) and stands once in a line");
                i += count;
            }
            else if (RecipeLine.Assignment(words[i]) is { } assignment)
            {
                Assignments.Add(assignment);
            }
            else
            {
                Arguments.Add(words[i]);
            }
        }
    }

    public string Command { get; }
    public string Name { get; } = "";
    public List<string> Arguments { get; } = [];
    public List<(string Name, string Expression)> Assignments { get; } = [];

    public bool Has(string option) => options.ContainsKey(option);

    /// <summary>
    /// Null if the option is absent. The index must be below the option's word count, so ask for a
    /// bare one such as "open" through Has.
    /// </summary>
    public string? Word(string option, int index = 0) => options.GetValueOrDefault(option)?[index];

    public Value? Get(string option, Scope scope, int index = 0) =>
        Word(option, index) is { } word ? Expression.Evaluate(word, scope) : (Value?)null;
}
