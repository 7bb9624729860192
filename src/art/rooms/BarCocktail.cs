using Zindora.Art.Shapes;

namespace Zindora.Art.Rooms;

/// <summary>The look of one cocktail on the bar.</summary>
public sealed class BarCocktail
{
    public const int Forms = 21;

    /// <summary>Where its sparkle belongs, in its own space.</summary>
    public static readonly Vector3 EffectPlace = new(0, 0.5f, -0.3f);

    /// <summary>Adds place 1 to 20 of the bar, with nothing on it yet.</summary>
    public BarCocktail(SceneObject floor, int place)
    {
        Owner = floor.AddChild($"Cocktail{place}").At(Stage.CocktailPlace(place));
        // Tipped back, so that the view from above shows the glass and not just its mouth.
        Glass = Owner.AddChild(nameof(Glass)).Turned(15, 0, 0);
    }

    public SceneObject Owner { get; }

    /// <summary>Holds the model; hide it to take the drink off the bar.</summary>
    public SceneObject Glass { get; }

    /// <summary>A finer model than the one on the bar, for a picture.</summary>
    public static SceneObject Create(int number, int form) => ModelObjects.Create("cocktail", [.. Arguments(number, form), ("fine", 1.5f)]);

    /// <summary>Shows cocktail 1 to 20 in form 1 to 21; numbers beyond those get the nearest.</summary>
    public void Show(int number, int form) => Glass.ShowModel("cocktail", Arguments(number, form)).Inked();

    private static (string, Value)[] Arguments(int number, int form) =>
        [("number", Math.Clamp(number, 1, Stage.CocktailCount)), ("form", Math.Clamp(form, 1, Forms))];
}
