namespace Zindora.Art.Shapes.Recipes;

/// <summary>The variables of a block; what it lacks is looked up in the blocks and models around it, and last in the palette.</summary>
internal sealed class Scope(Scope? outer)
{
    private Dictionary<string, Value>? values;

    public Value this[string name]
    {
        get => Find(name) ?? throw new FormatException($"unknown name '{name}'");
        set => (values ??= [])[name] = value;
    }

    public Value? Find(string name) => values is not null && values.TryGetValue(name, out var value) ? value : outer?.Find(name);
}
