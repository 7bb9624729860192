using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;

namespace Zindora.Art.Figures;

/// <summary>Everyone in the game's <c>.cast</c> files, by object name.</summary>
public static class Cast
{
    /// <summary>The render layer of actors in normal play.</summary>
    public const int ActorLayer = 11;

    private static readonly Lazy<OrderedDictionary<string, FigureRecipe>> ByName = new(Load);

    public static IEnumerable<FigureRecipe> Recipes => ByName.Value.Values;

    public static FigureRecipe? Find(string name) => ByName.Value.GetValueOrDefault(name);

    public static FigureRecipe Get(string name) => Find(name) ?? throw new RecipeException($"There is no figure '{name}'.");

    /// <summary>A hidden object of that name with its <see cref="Figure"/> and the animator of its role.</summary>
    public static SceneObject Create(string name) => Create(Get(name));

    /// <param name="machines">The layers of its animator, if not those of its role; see <see cref="FigureMachines.Timed"/>.</param>
    public static SceneObject Create(FigureRecipe recipe, params StateMachine[] machines)
    {
        var root = new SceneObject(recipe.Name) { Layer = ActorLayer }.Hide();
        var animator = root.Add(new Animator(machines.Length > 0 ? machines : FigureMachines.For(recipe.Role)));
        animator.SetInteger(FigureAnimation.DanceNum, recipe.DanceNumber);
        animator.SetInteger(FigureAnimation.AppearNum, recipe.AppearNumber);
        if (recipe.Role == Role.Dj)
            animator.SetBool(FigureAnimation.ScratchReady, true);
        if (recipe.Role == Role.Waiter)
            animator.SetFloat(FigureAnimation.IdleMultiple, 1);
        root.Add(new Figure(recipe, root, animator));
        return root;
    }

    /// <summary>A hat of the wardrobe as an object of its own, to be put below a figure's <see cref="Figure.Head"/>.</summary>
    public static SceneObject CreateHat(string name, string hat)
    {
        var made = new SceneObject(name) { Layer = ActorLayer };
        made.Add(new MeshRenderer(() => ModelLibrary.Shipped.Get($"wear_hat_{hat}").Mesh()));
        return made;
    }

    private static OrderedDictionary<string, FigureRecipe> Load()
    {
        OrderedDictionary<string, FigureRecipe> recipes = [];
        foreach (var line in FigureLine.Shipped("*.cast"))
        {
            if (!recipes.TryAdd(line.Words[0], new FigureRecipe(line)))
                throw line.Error($"there is a figure '{line.Words[0]}' already");
        }
        return recipes;
    }
}
