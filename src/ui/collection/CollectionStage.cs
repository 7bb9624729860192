/*
 * Holds at most one actor from the field at a time, remembered in lastSelectedTarget. Borrow moves
 * it under ObjectPos and GiveBack moves it to a place the field names; both go through Put, which
 * switches the actor's parts and the camera between show and floor. The camera draws into a
 * texture that ShowOn hands to an image, so the album sees the figure without being near it.
 */
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using Zindora.Economy.Clubbers;
using Zindora.Scene;
using Zindora.Scene.Actors;
using Zindora.Scene.Cameras;
using Zindora.Scene.Field;

namespace Zindora.Ui.Collection;

/// <summary>A spot far from the club, with a camera of its own, where a clubber borrowed from the floor dances for the album.</summary>
public sealed class CollectionStage
{
    private const int Pixels = 512;
    private const float Pitch = 27;
    private const float HalfHeight = 1.85f;

    private static readonly Vector3 FarAway = new(1000, 0, 0);
    private static readonly Vector3 Aim = new(0, 1.45f, 0.3f);
    private static readonly Vector3 FollowerOffset = new(0, 0.125f, -0.3f);

    private readonly Camera RenderCam;
    private readonly SceneObject ObjectPos;
    private SceneObject? lastSelectedTarget;

    private CollectionStage(SceneObject spot)
    {
        ObjectPos = spot.AddChild("RenderPos").Turned(0, Stage.FacingViewer, 0);
        // Starts switched off; Put turns it on with the first figure. Only two layers are drawn
        // over a clear background, so whatever lies behind the image in the album shows through
        // around the figure.
        RenderCam = spot.AddChild("CaptureCamera").At(Aim).Turned(Pitch, 0, 0).Add(new Camera
        {
            Target = new RenderTexture(Pixels, Pixels),
            Size = HalfHeight,
            Background = Color.Clear,
            Layers = LayerMask.Only(RenderLayer.Actor, RenderLayer.Revealed),
            Enabled = false,
        });
    }

    public static CollectionStage AddTo(SceneObject scene) => new(scene.AddChild(nameof(CollectionStage)).At(FarAway));

    /// <summary>Has a square image show what the camera sees, and a drag over it turn the figure.</summary>
    public void ShowOn(Image image)
    {
        image.Picture = new TexturePicture(nameof(CollectionStage), RenderCam.Target!);
        image.With(new UICameraRotate(image, ObjectPos, ObjectPos) { XAxisSensitive = -1, ReturnRotDump = 3 });
    }

    /// <summary>Whoever was here before goes back first.</summary>
    public void Borrow(CluberModel cluber)
    {
        // The field remembers one actor only, so taking another without this would leave the
        // earlier one stranded under ObjectPos.
        GiveBack();
        // A clubber with no actor on the field leaves nothing borrowed, and lastSelectedTarget
        // stays null.
        if (FieldController.Current.GetCluber(cluber.ShopData.Index) is not { } actor)
            return;
        lastSelectedTarget = actor;
        Put(actor, ObjectPos, isOnShow: true);
        var animator = actor.Require<Animator>();
        animator.Speed = 1;
        animator.Trigger(FigureAnimation.Appear);
    }

    public void GiveBack()
    {
        var actor = lastSelectedTarget;
        // Cleared before the checks, so a second call, such as closing the album after closing the
        // figure, finds nothing to return.
        lastSelectedTarget = null;
        if (actor is not { IsDestroyed: false } || FieldController.Instance is not { } field || field.GetCluberLastPos() is not { } home)
            return;
        Put(actor, home, isOnShow: false);
        // Visibility is the field's decision, taken again now because it may have changed while
        // the actor was away.
        actor.SetShown(field.IsCluberActive(actor));
    }

    private void Put(SceneObject actor, SceneObject place, bool isOnShow)
    {
        place.AddChild(actor).At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        // One flag sets both, so the camera goes on and off with the figure's close-up state.
        actor.Require<Figure>().IsCloseUp = RenderCam.Enabled = isOnShow;
        if (actor.Get<TestAnimationRotate>() is { } turner)
        {
            turner.ForceStop();
            // Names listed in LineDancers never enter gallery mode, even on the stage.
            turner.isGallery = isOnShow && !ActorFactory.LineDancers.Contains(actor.Name);
        }
        if (actor.Get<FieldCluber>() is { } dancer)
        {
            // Its bubble stays over its slot meanwhile, and being switched on again makes it forget that.
            var bubble = dancer.getBubble();
            dancer.Enabled = !isOnShow;
            dancer.SetBubble(bubble);
            if (!isOnShow)
                dancer.Subscribe();
        }
        // On the stage the followers get this camera and an offset; on the way back they get null
        // and a zero offset, which drops the reference to it.
        foreach (var follower in actor.GetInTree<lockCam>())
            follower.setCamTrans(isOnShow ? RenderCam.Owner : null, isOnShow ? FollowerOffset : default);
    }
}
