using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Scene.Overlays;

namespace Zindora.Scene.Cameras;

/// <summary>
/// The rig that carries the main camera. It glides to whatever it is asked to focus and, in capture mode or on a visit,
/// follows the player's drags and wheel. It never turns.
/// </summary>
public sealed partial class UICameraMovement : SceneSingleton<UICameraMovement>
{
    public const float MinOthoSize = 4.5f;

    private const float GlideRate = 12.5f;
    private const float ScaleSencitive = 0.01f;
    private const float MoveSencitive = 0.01f;

    // Gestures are measured in the pixels of a screen 1280 high, y up.
    private const float PixelsPerUnit = 1280 / View.Height;
    private const float PixelsPerNotch = 100;
    private const float DragPixels = 10;

    private const float PointButtonRise = 50;

    private static readonly Vector2 PointButtonSize = new(88, 80);
    private static readonly Vector2 FocusReach = new(1.3f, 1.1f);
    private static readonly Vector2 GestureReach = new(1.05f, 0.45f);

    private readonly SceneObject batchPoint;
    private readonly Canvas charactorSelectCanvas;
    private readonly CluberNameLabel nameLabel;
    private readonly List<BatchPointStatus> batchPoints = [];
    private Vector2? recentPostion;
    private bool pressBeganOnList;
    private bool initialized;

    private UICameraMovement(SceneObject root, SceneObject batchPoint, Canvas captureCanvas)
    {
        (this.batchPoint, charactorSelectCanvas, nameLabel) = (batchPoint, captureCanvas, new CluberNameLabel(root));
        var eye = root.AddChild(nameof(MasterPos)).Turned(Stage.CameraPitch, 0, 0).AddChild("Main Camera");
        RenderCam = eye.Add(new Camera { Size = IdleOthoSize, Background = Room.Background });
        RenderCam.Lighting.DimmedLayers = LayerMask.Except(RenderLayer.Revealed);
        Anim = eye.Add(CameraAnimation.NewAnimator());
    }

    public Camera RenderCam { get; }
    public Animator Anim { get; }
    public SceneObject MasterPos => Owner;

    /// <summary>The size at which the whole club is seen, and the largest there is.</summary>
    public float IdleOthoSize { get; } = IdleSizeFor(GM.ScreenResoultion);

    /// <summary>The size that the zoom is moving to.</summary>
    public float AddSize { get; private set; }

    /// <summary>The place that the rig is gliding to.</summary>
    public Vector3 PosTarget2 { get; private set; }
    public IReadOnlyList<BatchPointStatus> BatchPoints => batchPoints;

    /// <summary>Whether the player may pan and zoom.</summary>
    public bool isCaptureMode { get; private set; }

    /// <summary>Whether a scripted shot is being held, which the pointer can neither move nor stop.</summary>
    public bool isStaticMove { get; private set; }

    private static bool IsOverList => Pointer.Hovered?.Owner.GetInParents<ScrollView>() is not null;

    public static UICameraMovement AddTo(SceneObject root, SceneObject batchPoint, Canvas captureCanvas)
    {
        var rig = new UICameraMovement(root, batchPoint, captureCanvas);
        return rig.RenderCam.Owner.Parent!.Add(rig);
    }

    /// <summary>A narrower screen must see further to fit the club in.</summary>
    public static float IdleSizeFor(float ratio) => ratio switch { > 0.5f => 13, 0.5f => 13.5f, >= 0.462f => 14, _ => 14.25f };

    public void Init()
    {
        initialized = true;
        foreach (var point in batchPoint.Children)
        {
            var button = charactorSelectCanvas.HitArea($"{point.Name}Button").Size(PointButtonSize.X, PointButtonSize.Y);
            FieldCanvas.PlaceOver(button.OnClick(() => BtnClick(point, CameraFocus.Point)), point.Position, PointButtonRise);
            batchPoints.Add(new BatchPointStatus(point, button));
        }
        charactorSelectCanvas.Hide();
        isCaptureMode = SceneIndex.IsVisit;
        Anim.Trigger(CameraAnimation.FreeCam);
        Anim.SetFloat(CameraAnimation.OthoSize, AddSize = IdleOthoSize);
        EventType_UI[] focusMessages =
            [EventType_UI.FocusUI_Field, EventType_UI.FocusUI_DJ, EventType_UI.FocusUI_Cocktail, EventType_UI.FocusUI_Statue];
        foreach (var message in focusMessages)
            message.WhileEnabled(this, OnCameraMove);
    }

    /// <summary>Glides back to the whole club.</summary>
    public void ResetPosTarget() => (PosTarget2, AddSize) = (Vector3.Zero, IdleOthoSize);

    /// <inheritdoc cref="ResetPosTarget"/>
    public void InitMode() => ResetPosTarget();

    public void SetOthoSize(float Othosize) => AddSize = Othosize;

    /// <summary>Stays where a scripted move has left the camera.</summary>
    public void SetCamPostionChangeByAnimation()
    {
        PosTarget2 = RenderCam.Owner.Position;
        Anim.SetFloat(CameraAnimation.OthoSize, AddSize = RenderCam.Size);
    }

    /// <summary>Keeps a place within reach: the closer the zoom, the further the rig may stray from the origin.</summary>
    public Vector3 CaculateLimit(Vector3 TargetVector)
    {
        var reach = (isCaptureMode ? GestureReach : FocusReach) * Math.Max(0, IdleOthoSize - RenderCam.Size);
        var limit = new Vector3(reach.X * GM.ScreenResoultion, reach.Y * (GM.ScreenResoultion + 1), reach.Y * (GM.ScreenResoultion + 1));
        return Vector3.Clamp(TargetVector, -limit, limit);
    }

    protected override void OnLateUpdate()
    {
        if (!initialized)
            return;
        var input = Input.Current;
        var drag = Vector2.Zero;
        if (isCaptureMode && !isStaticMove)
        {
            Zoom(input.Wheel);
            drag = Drag(input);
        }
        else
        {
            recentPostion = null;
        }

        var share = Math.Clamp(GameTime.Delta * GlideRate, 0, 1);
        if (input.IsPressed && !isStaticMove)
            Owner.Position = PosTarget2 = CaculateLimit(Owner.Position - Owner.Right * drag.X - Owner.Up * drag.Y);
        else
            Owner.Position = CaculateLimit(Vector3.Lerp(Owner.Position, PosTarget2, share));
        Anim.SetFloat(
            CameraAnimation.OthoSize, float.Lerp(Anim.GetFloat(CameraAnimation.OthoSize), AddSize, share * share * (3 - 2 * share)));
    }

    protected override void OnDisable() => Anim.Trigger(CameraAnimation.Init);

    private void Zoom(float notches)
    {
        if (notches == 0 || IsOverList)
            return;
        AddSize = Math.Clamp(AddSize - notches * PixelsPerNotch * ScaleSencitive, MinOthoSize, IdleOthoSize);
        nameLabel.Hide();
        canFollow = false;
        if (!charactorSelectCanvas.IsShown)
            EndFocus();
    }

    /// <summary>How far the pointer has pulled the club in this step, in world units.</summary>
    private Vector2 Drag(Input input)
    {
        var before = recentPostion;
        recentPostion = input.IsPressed ? input.Pointer * new Vector2(PixelsPerUnit, -PixelsPerUnit) : null;
        if (before is null)
            pressBeganOnList = input.IsPressed && IsOverList;
        else if (recentPostion is null)
            charactorSelectCanvas.Show();
        if (recentPostion - before is not { } step || pressBeganOnList)
            return Vector2.Zero;

        // Without the point buttons, letting go after a pan focuses nothing.
        if (step.Length() > DragPixels)
        {
            charactorSelectCanvas.Hide();
            nameLabel.Hide();
            canFollow = false;
            EndFocus();
        }
        return step * MoveSencitive;
    }
}

/// <summary>One of the club's fixed points, and the button that focuses it.</summary>
public sealed record BatchPointStatus(SceneObject batchPos, Button buttonObj)
{
    /// <summary>Marks the point as a place to choose in the editor; only the slots have one.</summary>
    public SceneObject? editorBtnImg { get; } = batchPos.Find("SelectPosImage")?.Hide();
}
