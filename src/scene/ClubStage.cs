using Zindora.Art.Rooms;
using Zindora.Core.Pools;
using Zindora.Scene.Actors;
using Zindora.Scene.Cameras;
using Zindora.Scene.Overlays;
using Zindora.Scene.Premium;
using Zindora.Scene.Scenery;

namespace Zindora.Scene;

/// <summary>What the player's club and a visited one have in common: floor plan, cast, bar, statues, lights, canvases and camera.</summary>
public sealed class ClubStage : SceneSingleton<ClubStage>
{
    private const float DancerRadius = 0.62f;

    private static readonly Lazy<WalkableGrid> Grid = new(() => new WalkableGrid(
        [.. Stage.Walkable.Select(corner => Stage.Centre + corner)],
        [.. Stage.Slots.Select(slot => new Obstacle(Stage.Centre + slot, DancerRadius))]));

    private ClubStage(SceneObject root)
    {
        FieldTemplates.Register();
        Floor = root.AddChild(nameof(Floor)).At(Stage.Centre);
        Field = Floor.AddChild(nameof(Field));
        BatchPoint = Stage.AddBatchPoints(Field);
        CluberTrans = [.. BatchPoint.Children.Take(Stage.ClubberSlots)];
        ExtraTrans = [.. BatchPoint.Children.Take(Stage.ClubberSlots..Stage.Slots.Count)];
        BoothTrans = BatchPoint.Require("BoothPose");
        WaitorTrans = BatchPoint.Require("WaiterPose");
        IAPCluberTrans = Field.AddChild(nameof(IAPCluberTrans));
        OutSideTrans = [.. Stage.Exits.Select(exit => Field.AddChild("OutSide").At(exit))];
        var waypoints = Field.AddChild("Waypoints");
        waypoints.Add(new FieldIAPCluberController(
            [.. Stage.Waypoints.Select((place, number) => new IAPCluberPoint(number, waypoints.AddChild($"Waypoint{number}").At(place)))]));

        BackGround = Floor.AddChild(nameof(BackGround));
        FieldStatues = FieldStatue.AddAll(BackGround);
        FieldCocktails = [.. Enumerable.Range(1, Stage.CocktailCount).Select(number => FieldCocktail.AddTo(BackGround, number))];
        IpadBorders = Room.AddSideBorders(BackGround);
        FieldLighting.AddPair(BackGround);

        var captureCanvas = AddCanvas("CapturePos", order: 0);
        var fieldCanvas = AddCanvas(nameof(FieldCanvas), order: 1);
        fieldCanvas.Owner.Add(new FieldCanvas(fieldCanvas));
        SupportCanvas = AddCanvas("CaptureSupportCanvas", order: 2);
        CameraMovement = UICameraMovement.AddTo(root, BatchPoint, captureCanvas);

        ActorFactory.Fill(root.AddChild("ObjectRoot").Add(new ObjectRootController()));
    }

    /// <summary>Where walkers may go, in the world: the floor between the dancers, and the carpet outside.</summary>
    public static WalkableGrid Walkable => Grid.Value;

    /// <summary>Stands at the centre of the floor; the places of <see cref="Stage"/> are given from here.</summary>
    public SceneObject Floor { get; }

    /// <summary>Holds every place an actor can stand in.</summary>
    public SceneObject Field { get; }
    public SceneObject BackGround { get; }
    public SceneObject BatchPoint { get; }
    public IReadOnlyList<SceneObject> CluberTrans { get; }
    public IReadOnlyList<SceneObject> ExtraTrans { get; }
    public SceneObject BoothTrans { get; }
    public SceneObject WaitorTrans { get; }
    public SceneObject IAPCluberTrans { get; }
    public IReadOnlyList<SceneObject> OutSideTrans { get; }

    /// <summary>In the order of the passive skills.</summary>
    public IReadOnlyList<FieldStatue> FieldStatues { get; }
    public IReadOnlyList<FieldCocktail> FieldCocktails { get; }
    public IReadOnlyList<SceneObject> IpadBorders { get; }

    /// <summary>A canvas in the world like the field's, and above it, for buttons that must win the pointer.</summary>
    public Canvas SupportCanvas { get; }

    /// <summary>Whoever runs the scene calls its <see cref="UICameraMovement.Init"/>.</summary>
    public UICameraMovement CameraMovement { get; }
    public Camera Camera => CameraMovement.RenderCam;

    /// <summary>Sets up a stage with nobody on it and no room round it.</summary>
    public static ClubStage AddTo(SceneObject root)
    {
        var stage = new ClubStage(root);
        return stage.Floor.Add(stage);
    }

    private Canvas AddCanvas(string name, int order)
    {
        var canvas = Floor.WorldCanvas(name);
        canvas.Order = order;
        canvas.Owner.Turned(Stage.CameraPitch, 0, 0).Layer = RenderLayer.Overlay;
        return canvas;
    }
}
