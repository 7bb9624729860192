using Zindora.Art.Shapes;

namespace Zindora.Art.Rooms;

/// <summary>Lights that are switched in turn. The kind is the number of the sequence type that suits them.</summary>
public sealed record NeonSequence(SceneObject Owner, IReadOnlyList<SceneObject> Frames, int Kind);

/// <summary>One chapter's club with its surroundings, without the things that grow. It belongs at the floor's centre.</summary>
public sealed record Room(SceneObject Owner, IReadOnlyList<NeonSequence> Sequences)
{
    /// <summary>Kinds up to this one show a single frame at a time.</summary>
    private const int LastSteppingKind = 1;
    private const float RimStrength = 0.35f;

    private static readonly string[] RimColors = ["amber", "rose", "magenta", "yellow", "cyan", "pink"];

    /// <summary>What lies beyond the scenery.</summary>
    public static Color Background => ModelLibrary.Shipped.Evaluate("night").Color;

    public static Room Add(SceneObject floor, int chapter) => Add(floor, ModelLibrary.Shipped.Get($"room_{chapter}"));

    public static Room Add(SceneObject floor, Model model)
    {
        var owner = floor.AddChild(model.Name).WithModel(model);
        var sequences = new List<NeonSequence>();
        foreach (var (node, shown) in model.Nodes.Zip(owner.Tree()))
        {
            if (!node.Settings.TryGetValue("kind", out var kind))
                continue;
            sequences.Add(new(shown, [.. shown.Children], (int)kind.Number));
            foreach (var frame in shown.Children.Skip(1))
                frame.SetShown(kind.Number > LastSteppingKind);
        }
        return new Room(owner, sequences);
    }

    /// <summary>The rim light of a chapter's club; any other number gets that of the last.</summary>
    public static Color Rim(int chapter) =>
        ModelLibrary.Shipped.Evaluate(RimColors.ElementAtOrDefault(chapter - 1) ?? RimColors[^1]).Color.WithAlpha(RimStrength);

    /// <summary>Adds the six hidden rows of the light show, in the order in which they should come on.</summary>
    public static IReadOnlyList<SceneObject> AddLightRows(SceneObject floor) =>
        [.. floor.AddModel("light_rows").Children.Select(row => row.Hide())];

    /// <summary>Adds the two hidden drapes that close off a view wider than the scenery.</summary>
    public static IReadOnlyList<SceneObject> AddSideBorders(SceneObject floor) =>
        [.. floor.AddModel("side_borders").Children.Select(border => border.Hide())];
}
