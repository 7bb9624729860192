/*
 * Films the waiter into a small square texture while a cocktail service runs. AddTo builds the
 * camera switched off; the start event finds a waiter and switches it on, and the end or cancel
 * event switches it off. SetLooking keeps the camera, the waiter's render layer and the
 * interface's view in step.
 */
using Zindora.Art.Rooms;
using Zindora.Core.Events;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Ui;

namespace Zindora.Scene.Cameras;

/// <summary>A second camera that stays with the waiter during a cocktail service, for the picture-in-picture.</summary>
public sealed class TargetLockCam(Camera cam) : SceneSingleton<TargetLockCam>
{
    private const int Pixels = 256;
    private const float HalfHeight = 1.8f;
    private const float Distance = 100;
    private const float Rise = 1.2f;

    /// <summary>Sets the waiter off from the crowd he walks through.</summary>
    private static readonly Color CrowdDim = new(0.5f, 0.46f, 0.62f);

    private SceneObject? target;

    /// <summary>What it sees; square.</summary>
    public Picture View { get; } = new TexturePicture("WaiterView", cam.Target!);
    public bool isLookCam => cam.Enabled;

    public static void AddTo(SceneObject root, Camera main)
    {
        var eye = root.AddChild(nameof(TargetLockCam)).Turned(Stage.CameraPitch, 0, 0);
        // The camera is made first, complete with its render texture, because View wraps
        // cam.Target as soon as the TargetLockCam is constructed.
        eye.Add(new TargetLockCam(eye.Add(new Camera
        {
            Target = new RenderTexture(Pixels, Pixels),
            Size = HalfHeight,
            Background = main.Background,
            Lighting = new Lighting { Dim = CrowdDim, DimmedLayers = main.Lighting.DimmedLayers },
            Layers = LayerMask.Only(0, RenderLayer.Actor, RenderLayer.Revealed),
            Enabled = false,
        })));
    }

    public void SetTarget(SceneObject Target) => target = Target;

    protected override void OnStart()
    {
        EventType_Game.Skill_CocktailService_Start.WhileAlive(this, OnStartServiceCocktail);
        EventType_Game.Skill_CocktailService_End.WhileAlive(this, Close);
        EventType_Game.Skill_CocktailService_Cancel.WhileAlive(this, Close);
    }

    protected override void OnLateUpdate()
    {
        // Follows in the late update, once ordinary updates have moved the waiter. The eye backs
        // off 100 units along its own line of sight, so its pitch stays fixed, and rises 1.2 to
        // centre above his origin.
        if (isLookCam && target is not null)
            Owner.Position = target.Position - Owner.Forward * Distance + Owner.Up * Rise;
    }

    private void OnStartServiceCocktail()
    {
        // A waiter still in view is kept; otherwise the field is searched for the current
        // chapter's one. If none is found, the view stays closed.
        if (target is not { IsVisible: true })
            target = ClubStage.Current.Field.Find(Generator.GetWaitorPrefabAddress(GameData.Instance.FieldChapter.Value));
        SetLooking(target is not null);
    }

    private void Close() => SetLooking(false);

    private void SetLooking(bool isLooking)
    {
        // Compared before Enabled changes, so the layer is switched only on a real change, and a
        // repeated close leaves the waiter's layer alone.
        if (isLooking != cam.Enabled)
            target?.SetLayerRecursively(isLooking ? RenderLayer.Revealed : RenderLayer.Actor);
        cam.Enabled = isLooking;
        UIController.Instance?.SetUpWaiterview(isLooking);
    }
}
