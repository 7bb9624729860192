/*
 * Times composing the whole cast twice, building the meshes of two groups of figures, and stepping
 * a world that shows those figures. The order of the measurements matters: the first Compose has
 * to run before anything else uses the cast, and the meshes are timed before the figures enter the
 * scene.
 */
using System.Diagnostics;
using Zindora.Art.Figures;
using Zindora.Engine;

namespace Zindora.Benchmarks.Figures;

/// <summary>What it costs to compose the cast, to dress the people of one club and to keep them dancing.</summary>
internal static class FiguresBenchmark
{
    private const int Steps = 3000;

    public static Figure[] Run()
    {
        using var world = new World();
        var cold = Milliseconds(() => Compose());
        var warm = Milliseconds(() => Compose());
        // The prefix is cut by range, which throws for a name of fewer than three characters.
        var club = Cast.Recipes.Where(recipe => recipe.Name[..3] is "p00" or "p06").ToList();
        var dressing = Milliseconds(() => club.ForEach(recipe => recipe.Mesh()));
        var portraits = Milliseconds(() => club.ForEach(recipe => recipe.Mesh(isCloseUp: true)));
        club.ForEach(recipe => world.Scenes.Root.AddChild(Cast.Create(recipe)).Show());
        // The median of the steps, element 1500 of 3000 once sorted, so a few slow ones hardly
        // move it.
        var step = Enumerable.Range(0, Steps).Select(_ => Milliseconds(world.Step)).Order().ElementAt(Steps / 2);
        return
        [
            new("compose the whole cast, files unread", cold, "ms"),
            new("compose it again", warm, "ms"),
            new($"meshes of {club.Count} figures, cold", dressing, "ms"),
            new("one portrait's mesh", portraits / club.Count, "ms"),
            new("triangles a figure", Cast.Recipes.Average(recipe => recipe.Mesh().TriangleCount), "", 2200),
            new($"a step of {club.Count} dancing", step, "ms"),
        ];
    }

    private static List<SceneObject> Compose() => [.. Cast.Recipes.Select(recipe => Cast.Create(recipe))];

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
