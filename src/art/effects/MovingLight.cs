using Zindora.Art.Rooms;
using Zindora.Art.Shapes;

namespace Zindora.Art.Effects;

/// <summary>
/// The look of a roaming light: a pool at its object, and a cone that stays joined to a lamp above the view.
/// It is flat and lies before the whole club, so its object moves in x and y as the viewer sees them.
/// </summary>
public sealed class MovingLight : Component
{
    /// <summary>The local z that puts it between the camera and the club.</summary>
    public const float Depth = -70;

    private static readonly Vector2 Lamp = new(5, 14);

    private static readonly string[][] ColorsByChapter =
        [["amber", "cream"], ["rose", "mint"], ["magenta", "orange"], ["yellow", "teal"], ["cyan", "blue"], ["pink", "acid"]];

    private readonly int side;
    private readonly SceneObject cone;

    private MovingLight(SceneObject owner, int side)
    {
        this.side = side;
        Look = owner.AddChild(nameof(Look));
        Look.AddModel("roaming_pool");
        cone = Look.AddModel("roaming_cone");
    }

    /// <summary>Holds all that is drawn: hide it, or fade it with <see cref="ModelObjects.SetBrightness"/>.</summary>
    public SceneObject Look { get; }

    /// <summary>Adds the left and the right light, each at the middle of a path that may be about 2 wide and 2.5 high each way.</summary>
    public static MovingLight[] AddPair(SceneObject floor)
    {
        var plane = floor.AddChild("MovingLights").Turned(Stage.CameraPitch, 0, 0);
        return [.. Enumerable.Range(0, 2).Select(side =>
        {
            var owner = plane.AddChild($"MovingLight{side}").At(side == 0 ? -2.4f : 2.4f, -2.5f - side, Depth);
            var light = owner.Add(new MovingLight(owner, side));
            light.ShowChapter(1);
            light.Aim();
            return light;
        })];
    }

    /// <summary>Takes a chapter's colour; any other number gets the first chapter's.</summary>
    public void ShowChapter(int chapter)
    {
        var color = ModelLibrary.Shipped.Evaluate((ColorsByChapter.ElementAtOrDefault(chapter - 1) ?? ColorsByChapter[0])[side]).Color;
        foreach (var renderer in Look.GetInTree<MeshRenderer>())
            renderer.Tint = color.WithAlpha(renderer.Tint.A);
    }

    protected override void OnLateUpdate() => Aim();

    private void Aim()
    {
        var toLamp = new Vector2(side == 0 ? -Lamp.X : Lamp.X, Lamp.Y) - new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        cone.Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(-toLamp.X, toLamp.Y))).LocalScale = new(1, toLamp.Length(), 1);
    }
}
