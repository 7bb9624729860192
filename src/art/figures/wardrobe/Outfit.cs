/*
 * Turns a figure recipe into two meshes, one of lit shapes and one of transparent ones. The
 * constructor does all the work: it finds a library model for each piece, adds the basics that are
 * lacking, builds the models in the order of Kinds, and has Join pass their shapes to a Tailor. A
 * name, colour or anchor that can't be resolved ends it with an error on the recipe's line.
 */
using Zindora.Art.Shapes;

namespace Zindora.Art.Figures.Wardrobe;

/// <summary>The pieces of one recipe, worked out and joined into its mesh.</summary>
internal sealed class Outfit
{
    private const string Prefix = "wear_";

    /// <summary>The kinds of piece in the order they are put on, each with the anchor its shapes go to unless they name one.</summary>
    private static readonly (string Kind, string Anchor)[] Kinds =
    [
        ("mask", "head"), ("head", "head"), ("eyes", "face"), ("mouth", "face"), ("face", "face"), ("hair", "head"), ("hat", "hat"),
        ("legs", "leg"), ("top", "cloth"), ("cloth", "cloth"), ("body", "body"), ("shoes", "foot"), ("gloves", "hand"), ("held", "held"),
        ("glass", "head"),
    ];

    private static readonly string[] ColorNames = ["a", "b", "c"];

    private readonly FigureRecipe recipe;
    private readonly Mesh opaque;
    private readonly Mesh glass;

    public Outfit(FigureRecipe recipe, float detail)
    {
        this.recipe = recipe;
        var pieces = recipe.Pieces.Select(piece => Find(piece.Name, piece.Colors)).ToList();
        // The spread runs Basics to its end before the list grows, so what is lacking is judged by
        // the recipe's own pieces alone.
        pieces.AddRange([.. Basics(pieces).Select(name => Find(name, ""))]);

        var skin = recipe.Line.ValueOf("skin") ?? "2";
        // A single digit from 1 to 9 picks a named tone, so "3" is read as skin3; other text is
        // evaluated as it stands.
        var shared = new Dictionary<string, Value> { ["skin"] = ReadColor(skin is [>= '1' and <= '9'] ? $"skin{skin}" : skin) };
        // The first hair piece lends its first colour to every model; if it has none, hair stays
        // unset.
        if (pieces.Find(piece => piece.Is("hair"))?.Colors is [var hair, ..])
            shared["hair"] = hair;
        List<(string Anchor, Model Model)> models = [];
        // The sort is stable, so pieces of one kind keep the recipe's order, which decides what
        // lies on top when they are wrapped.
        foreach (var piece in pieces.OrderBy(piece => piece.Kind))
        {
            var values = shared.Concat(ColorNames.Zip(piece.Colors, KeyValuePair.Create)).ToDictionary();
            models.Add((Kinds[piece.Kind].Anchor, ModelLibrary.Shipped.Build(piece.Model, new() { Values = values, Detail = detail })));
        }
        (opaque, glass) = (Join(models, Material.Lit, detail), Join(models, Material.Transparent, detail));
    }

    public Mesh Mesh(Material material) => material == Material.Transparent ? glass : opaque;

    private Mesh Join(List<(string Anchor, Model Model)> models, Material material, float detail)
    {
        var tailor = new Tailor(recipe.Build, detail);
        foreach (var (anchor, model) in models)
        {
            foreach (var node in model.Nodes)
            {
                // Shapes on the root go to the kind's anchor, those on another node to the anchor
                // it is named after. That name is looked up before the shapes are filtered, so
                // even an empty node needs a valid one.
                var name = node == model ? anchor : node.Name;
                var target = Anchor.Named(name) ?? throw recipe.Line.Error($"'{model.Name}' names the anchor '{name}', and there is none");
                foreach (var shape in node.Shapes.Where(shape => shape.Material == material))
                    tailor.Add(target, shape, node.Place);
            }
        }
        return tailor.Build(recipe.Name);
    }

    /// <summary>What everybody has unless the recipe says otherwise.</summary>
    private IEnumerable<string> Basics(List<Piece> pieces)
    {
        bool Lacks(string kind) => !pieces.Exists(piece => piece.Is(kind));
        if (Lacks("mask"))
        {
            yield return "head_bare";
            if (Lacks("eyes"))
                yield return recipe.IsWoman ? "eyes_lashes" : "eyes_round";
            if (Lacks("mouth"))
                yield return (recipe.Seed % 3) switch { 0 => "mouth_smile", 1 => "mouth_laugh", _ => "mouth_grin" };
        }
        if (Lacks("legs"))
            yield return "legs_bare";
        if (Lacks("shoes"))
            yield return recipe.IsWoman ? "shoes_pumps" : "shoes_brogues";
        if (Lacks("gloves"))
            yield return "gloves_bare";
    }

    // A piece goes by its bare name, or by kind_name where two kinds have one of that name.
    private Piece Find(string name, string colors)
    {
        // For the kind it starts with, a name is tried as it is: hat_top gives wear_hat_top for
        // hat, but wear_mask_hat_top for mask. Of all the candidates, exactly one must be in the
        // library.
        var found = Enumerable.Range(0, Kinds.Length)
            .Select(kind => (kind, model: name.StartsWith(Kinds[kind].Kind + '_') ? Prefix + name : $"{Prefix}{Kinds[kind].Kind}_{name}"))
            .Where(candidate => ModelLibrary.Shipped.Contains(candidate.model)).ToList();
        return found is [var only]
            ? new Piece(only.kind, only.model, [.. colors.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(ReadColor)])
            : throw recipe.Line.Error(found.Count == 0 ? $"the wardrobe has no '{name}'" : $"'{name}' needs its kind in front");
    }

    private Value ReadColor(string text)
    {
        try
        {
            return ModelLibrary.Shipped.Evaluate(text).Color;
        }
        catch (FormatException error)
        {
            throw recipe.Line.Error(error.Message);
        }
    }

    private sealed record Piece(int Kind, string Model, Value[] Colors)
    {
        public bool Is(string kind) => Kinds[Kind].Kind == kind;
    }
}
