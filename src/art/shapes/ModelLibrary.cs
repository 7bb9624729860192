using System.Collections.Concurrent;
using Zindora.Art.Shapes.Recipes;

namespace Zindora.Art.Shapes;

/// <summary>What a recipe is worked out with besides its own lines.</summary>
public sealed record ModelOptions
{
    /// <summary>Arguments of the model, and variables that every part it uses can read.</summary>
    public Dictionary<string, Value> Values { get; init; } = [];

    /// <summary>The names that <c>joint</c> and <c>blend</c> may use, in the order of the renderer's joints.</summary>
    public IReadOnlyList<string> Joints { get; init; } = [];

    /// <summary>Scales the number of sides of round shapes.</summary>
    public float Detail { get; init; } = 1;
}

/// <summary>A recipe that cannot be read or built; the message names its file and line.</summary>
public sealed class RecipeException(string message) : Exception(message);

/// <summary>The models and palette colours of a set of recipe files. The language is described in data/models/README.md.</summary>
public sealed class ModelLibrary
{
    private static readonly Lazy<ModelLibrary> ShippedLibrary = new(() => Load(Path.Combine(AppContext.BaseDirectory, "data")));

    private readonly Dictionary<string, RecipeLine> recipes = [];
    private readonly ConcurrentDictionary<string, Model> built = [];

    public ModelLibrary(params IEnumerable<(string Name, string Text)> files)
    {
        foreach (var line in files.SelectMany(file => RecipeLine.Read(file.Name, file.Text)))
        {
            if (line.Words is ["palette", ..])
                line.Guard(() => AddColors(line));
            else if (line.Words is not ["model", var name, ..])
                throw line.Error("expected 'model NAME' or 'palette'");
            else if (!recipes.TryAdd(name, line))
                throw line.Error($"the model '{name}' already stands at {recipes[name].Place}");
        }
    }

    /// <summary>Every <c>.model</c> file under the game's data folder.</summary>
    public static ModelLibrary Shipped => ShippedLibrary.Value;

    internal Scope Palette { get; } = new(null);

    public static ModelLibrary Load(string folder) =>
        new(Directory.EnumerateFiles(folder, "*.model", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => (Path.GetRelativePath(folder, path), File.ReadAllText(path))));

    public bool Contains(string name) => recipes.ContainsKey(name);

    /// <summary>A model with the given arguments, worked out once and shared.</summary>
    public Model Get(string name, params (string Name, Value Value)[] values) =>
        built.GetOrAdd(name + string.Concat(values.Select(pair => $" {pair.Name}={pair.Value.Key}")),
            _ => Build(name, new() { Values = values.ToDictionary() }));

    /// <summary>Works a model out anew.</summary>
    public Model Build(string name, ModelOptions options) => Build(name, [name], options);

    /// <summary>Works several recipes out into one model, such as the pieces of an outfit.</summary>
    public Model Build(string name, IEnumerable<string> parts, ModelOptions options)
    {
        var model = new Model(name, Matrix4x4.Identity);
        foreach (var part in parts)
            new RecipeRunner(this, options).Run(Recipe(part) ?? throw new RecipeException($"There is no model '{part}'."), model);
        return model;
    }

    /// <summary>Works out one expression against the palette, such as <c>gold-20</c>.</summary>
    public Value Evaluate(string expression) => Expression.Evaluate(expression, Palette);

    internal RecipeLine? Recipe(string name) => recipes.GetValueOrDefault(name);

    private void AddColors(RecipeLine line)
    {
        foreach (var word in line.Words.Skip(1).Concat(line.Children.SelectMany(child => child.Words)))
        {
            var (name, expression) = RecipeLine.Assignment(word) ?? throw new FormatException($"expected name=colour, not '{word}'");
            if (Palette.Find(name) is not null)
                throw new FormatException($"the palette already has '{name}'");
            Palette[name] = Evaluate(expression);
        }
    }
}
