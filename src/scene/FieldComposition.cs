/*
 * Assembles the player's own club under one root object. Compose builds the stage first, because
 * each later step takes its posts, camera, statues or canvases from that stage or from what its
 * constructor made.
 */
using Zindora.Scene.Bubbles;
using Zindora.Scene.Cameras;
using Zindora.Scene.Field;
using Zindora.Scene.Overlays;
using Zindora.Scene.Premium;
using Zindora.Scene.Scenery;

namespace Zindora.Scene;

/// <summary>The field's share of the club scene: a stage, and all that brings the player's own game onto it.</summary>
public static class FieldComposition
{
    public static void Compose(SceneObject root)
    {
        var stage = ClubStage.AddTo(root);
        FieldController.AddTo(stage);
        stage.BoothTrans.AddChild(FieldDJ.Create());
        FieldBackground.AddTo(stage);
        stage.Camera.Owner.Add(new CameraController(stage.CameraMovement, stage.FieldStatues));
        TargetLockCam.AddTo(root, stage.Camera);

        // The ClubStage constructor adds the FieldCanvas, so this line needs the stage to exist
        // already.
        var canvas = FieldCanvas.Current.Canvas;
        var spawners = canvas.Box("AddPointPos");
        PtPosstionSet.AddTo(spawners, new BubbleRule(Delay: 15, StartDelay: 5, TapAttribute: 10));
        PtPosstionSet.AddTo(spawners, new BubbleRule(Delay: 40, StartDelay: 20, TapAttribute: 30));
        FieldIAPCluberButtonManger.AddTo(canvas, stage.IAPCluberTrans);
    }
}
