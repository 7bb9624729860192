using Zindora.Art.Shapes;

namespace Zindora.Art.Rooms;

/// <summary>
/// Where things stand in every club, the player's own included. Places are given from the floor's centre, with y = 0 the floor;
/// data/rooms/stage.model holds those that the recipes need too.
/// </summary>
public static class Stage
{
    public const int Chapters = 6;
    public const int ClubberSlots = 30;
    public const int CocktailCount = 20;
    public const float CameraPitch = 45;
    public const float IdleHalfHeight = 13;

    /// <summary>From the middle to the outside of a side wall.</summary>
    public const float HalfWidth = 7.3f;

    /// <summary>The yaw at which a figure looks at the viewer.</summary>
    public const float FacingViewer = 180;

    /// <summary>The yaw of the right wall and the bar; the left wall and the statues have its opposite.</summary>
    public const float WallYaw = 30;

    private const int CocktailsPerShelf = 5;

    /// <summary>The floor's centre in the world: 100 units down the view of a camera at the origin.</summary>
    public static readonly Vector3 Centre = new(0, -70.71f, 70.71f);

    /// <summary>Moving something this way changes only what it is drawn in front of.</summary>
    public static readonly Vector3 TowardViewer = Vector3.Normalize(-Centre);

    /// <summary>Points 1 to 36: five celebrities before the DJ, the clubbers from the middle outwards, then a ring of six extras.</summary>
    public static readonly IReadOnlyList<Vector3> Slots = OnFloor(
        (0, 0.8f), (-2.1f, 0.75f), (2.1f, 0.75f), (-4.2f, 0.6f), (4.2f, 0.6f),
        (0, -3.05f), (-1, -4.95f), (1, -4.95f), (-2, -3.05f), (2, -3.05f),
        (0, -6.85f), (-1, -1.15f), (1, -1.15f), (-2, -6.85f), (2, -6.85f),
        (-3, -4.95f), (3, -4.95f), (-4, -3.05f), (4, -3.05f), (-1, -8.75f),
        (1, -8.75f), (-4, -6.85f), (4, -6.85f), (-5, -1.15f), (5, -1.15f),
        (-2, -10.6f), (2, -10.6f), (-4.9f, -8.5f), (4.9f, -8.5f), (0, -10.65f),
        (-3, -1.5f), (3, -1.5f), (-5, -4.95f), (5, -4.95f), (-3, -8.75f), (3, -8.75f));

    /// <summary>
    /// Before the bar's counter, between the celebrities of slots 3 and 5, so that the bar's close-up shows the waiter's face, and
    /// far enough back that a prop's bubble over the extra slot in front leaves it in sight.
    /// </summary>
    public static readonly Vector3 WaiterPost = new(3.15f, 0, 3.5f);

    /// <summary>
    /// Where premium clubbers stop to dance, and where one arrives in its spotlight: clear of the slots, of the bar's front and
    /// of the tables, seats and speakers that every room has along its side walls and in its front corners.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> Waypoints = OnFloor(
        (-5.2f, 2.5f), (-3.8f, 2.5f), (-2.4f, 2.5f), (-1, 2.5f), (0.4f, 2.5f), (1.8f, 2.4f),
        (-5.5f, -2.6f), (5.5f, -2.6f), (-5.6f, -6.9f), (5.6f, -6.9f));

    /// <summary>At the far end of the carpet, below the view.</summary>
    public static readonly IReadOnlyList<Vector3> Exits = OnFloor((-0.7f, -21.8f), (0.7f, -21.8f));

    /// <summary>
    /// The outline of where one may walk, clockwise from above: the floor and the carpet. It is concave at the door, and reaches
    /// back to the bar's counter at the waiter's post.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> Walkable = OnFloor(
        (-5.8f, 2.9f), (-3, 3.3f), (2.7f, 3.3f), (2.95f, 4.1f), (3.7f, 4), (3.95f, 3.1f), (5.8f, 2), (5.8f, -7.9f), (3.9f, -11), (1.1f, -11.6f),
        (1.1f, -22.2f), (-1.1f, -22.2f), (-1.1f, -11.6f), (-3.9f, -11), (-5.8f, -7.9f));

    /// <summary>On the podium. The post faces the viewer, so the DJ's local (0, 0, -0.5) is behind the desk.</summary>
    public static Vector3 BoothPost => Anchor("booth_at");

    /// <summary>The top of pedestal 0 (Fortune), 1 (Hustle) or 2 (Tempo), left to right.</summary>
    public static Vector3 StatuePlace(int index) =>
        Anchor("statues_at") + Yawed(Anchor("statue_step") * (index - 1), -WallYaw) + Anchor("pedestal_height") * Vector3.UnitY;

    /// <summary>The coaster of cocktail 1 to 20, from the front shelf's left.</summary>
    public static Vector3 CocktailPlace(int number)
    {
        var (shelf, place) = Math.DivRem(number - 1, CocktailsPerShelf);
        var onBar = Anchor("shelf_height") * Vector3.UnitY + Anchor("shelf_step") * shelf
            + Anchor("cocktail_step") * (place - CocktailsPerShelf / 2);
        return Anchor("bar_at") + Yawed(onBar, WallYaw);
    }

    /// <summary>A place named in the recipes' palette, such as left_wall_at.</summary>
    public static Vector3 Anchor(string name) => ModelLibrary.Shipped.Evaluate(name).Vector;

    /// <summary>Adds "BatchPoint" with its 43 points, in index order, to an object that stands at the floor's centre.</summary>
    public static SceneObject AddBatchPoints(SceneObject floor)
    {
        var points = floor.AddChild("BatchPoint");
        foreach (var (index, slot) in Slots.Index())
        {
            var point = points.AddChild($"point{index + 1}").At(slot).Turned(0, FacingViewer, 0);
            point.AddChild("SelectPosImage").Hide().AddModel("slot_highlight");
        }
        points.AddChild("BoothPose").At(BoothPost).Turned(0, FacingViewer, 0);
        points.AddChild("WaiterPose").At(WaiterPost).Turned(0, FacingViewer, 0);
        (string Name, Vector3 Place)[] sights =
        [
            ("Left", StatuePlace(1)), ("Right", Anchor("right_wall_at") + new Vector3(0, 2, 0)), ("Center", new(0, 0, 2.8f)),
            ("Cocktail1", CocktailPlace(2)), ("Cocktail2", CocktailPlace(12)),
        ];
        foreach (var (name, place) in sights)
        {
            // The camera only goes to points that hold something drawable.
            points.AddChild($"NavigationCube_{name}").At(place).Add(new MeshRenderer(() => new Mesh(name, [], [])));
        }
        return points;
    }

    private static Vector3 Yawed(Vector3 offset, float yaw) => Vector3.Transform(offset, Angles.ToRotation(new(0, yaw, 0)));

    private static Vector3[] OnFloor(params (float X, float Z)[] places) => [.. places.Select(place => new Vector3(place.X, 0, place.Z))];
}
