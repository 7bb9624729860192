using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;

namespace Zindora.Art.Figures;

/// <summary>What figures drink from, and how it sits in the hand.</summary>
public static class Drinks
{
    public const string GlassPath = "Prefab/p00_item_wine_01";
    public const string DjDrinkPath = "Prefab/p00_item_drink_01";

    /// <summary>Where a glass goes below <see cref="Figure.Wrist"/>.</summary>
    public static readonly Vector3 GripPosition = new(0.0749f, 0.0341f, -0.0054f);
    public static readonly Vector3 GripAngles = new(-119.133f, -3.114014f, -9.429993f);

    private static readonly Quaternion Ungrip = Quaternion.Conjugate(Angles.ToRotation(GripAngles));
    private static readonly Vector3 FootOfGlass = new(0, -0.04f, -0.08f);

    /// <summary>A cocktail standing on its origin: for a tray as it is, for a hand at the grip's position and angles.</summary>
    public static SceneObject Glass() => Create("p00_item_wine_01", "figure_glass");

    /// <summary>The DJ's can, already placed for the hand.</summary>
    public static SceneObject DjDrink() => InHand(Create("p00_item_drink_01", "figure_dj_drink"));

    /// <summary>Places a drink so that it stands upright once it is below a wrist.</summary>
    public static SceneObject InHand(SceneObject drink) => drink.At(GripPosition).Turned(GripAngles.X, GripAngles.Y, GripAngles.Z);

    public static void RegisterTemplates()
    {
        Templates.Register(GlassPath, Glass);
        Templates.Register(DjDrinkPath, DjDrink);
    }

    internal static Socket WristFor(Socket grip)
    {
        var rotation = grip.Rotation * Ungrip;
        var offset = Vector3.Transform(FootOfGlass, grip.Rotation) - Vector3.Transform(GripPosition, rotation);
        return new Socket(grip.Position + offset * grip.Scale, rotation, grip.Scale);
    }

    private static SceneObject Create(string name, string model)
    {
        var drink = new SceneObject(name) { Layer = Cast.ActorLayer };
        drink.Add(new MeshRenderer(() => ModelLibrary.Shipped.Get(model).Mesh()));
        return drink;
    }
}
