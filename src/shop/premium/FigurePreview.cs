/*
 * Renders a single dancing figure into a square texture that other screens can show as a picture.
 * The constructor builds the stage and a camera that is switched off; Show replaces the figure and
 * switches the camera on, and Clear undoes both. Whoever calls Show has to call Clear when the
 * picture is no longer needed, or the camera stays on.
 */
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using Zindora.Scene;
using Zindora.Scene.Actors;

namespace Zindora.Shop.Premium;

/// <summary>A stage far from the club, on which one premium clubber dances for a camera of its own.</summary>
public sealed class FigurePreview
{
    private const int Pixels = 640;
    private const float Pitch = 27;
    private const float HalfHeight = 2;

    /// <summary>
    /// The camera's layer mask lets all actors through, so it is the distance that keeps those in
    /// the club out of the picture.
    /// </summary>
    private static readonly Vector3 FarAway = new(-500, 0, 0);

    /// <summary>
    /// Holds the dancer, not the camera, and is turned so that the figure faces the viewer.
    /// </summary>
    private readonly SceneObject renderCamPos;
    private readonly Camera renderCam;

    public FigurePreview(SceneObject root)
    {
        var stage = root.AddChild(nameof(FigurePreview)).At(FarAway);
        var texture = new RenderTexture(Pixels, Pixels);
        renderCamPos = stage.AddChild("RenderPos").Turned(0, Stage.FacingViewer, 0);
        renderCam = stage.AddChild("RenderCam").At(0, 1.55f, 0.35f).Turned(Pitch, 0, 0).Add(new Camera
        {
            Target = texture,
            Size = HalfHeight,
            Background = Color.Clear,
            Layers = LayerMask.Only(RenderLayer.Actor),
            Enabled = false,
        });
        View = new TexturePicture(nameof(FigurePreview), texture);
    }

    /// <summary>What the camera sees; square.</summary>
    public Picture View { get; }

    /// <summary>A figure that does not exist leaves the stage empty.</summary>
    public void Show(string figureName)
    {
        Clear();
        // Switched on before the lookup, so an unknown name still gets the empty stage drawn.
        renderCam.Enabled = true;
        if (Cast.Find(figureName) is not { } recipe)
            return;
        var actor = Cast.Create(recipe);
        actor.Require<Figure>().IsCloseUp = true;
        actor.Add(new TestIAPCluberAnimation());
        renderCamPos.AddChild(actor).Show();
    }

    public void Clear()
    {
        renderCamPos.DestroyChildren();
        renderCam.Enabled = false;
    }
}
