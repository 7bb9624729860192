namespace Zindora.Scene.Cameras;

/// <summary>Lets the player turn a preview by dragging over an area; let go, it springs back.</summary>
/// <param name="OrbitPos">Gets its first rotation back whenever the area is shown.</param>
/// <param name="RotPos">What the drag turns.</param>
public sealed class UICameraRotate(Widget area, SceneObject OrbitPos, SceneObject RotPos) : Component
{
    private Quaternion originalPoint;
    private Quaternion rotOriginalPoint;

    /// <summary>Where the pointer was in the last step; null while it is not down.</summary>
    private Vector2? lastPoint;

    /// <summary>Degrees to one unit of drag.</summary>
    public float XAxisSensitive { get; init; } = 1;
    public float ReturnRotDump { get; init; } = 1;

    protected override void OnCreate()
    {
        (originalPoint, rotOriginalPoint) = (OrbitPos.LocalRotation, RotPos.LocalRotation);
        area.BlocksPointer = true;
        area.PointerDown += () => lastPoint = Pointer.Position;
        area.PointerUp += () => lastPoint = null;
    }

    protected override void OnEnable() => (OrbitPos.LocalRotation, lastPoint) = (originalPoint, null);

    protected override void OnLateUpdate()
    {
        if (lastPoint is { } last)
        {
            RotPos.LocalRotation *= Angles.ToRotation(new Vector3(0, (Pointer.Position.X - last.X) * XAxisSensitive, 0));
            lastPoint = Pointer.Position;
        }
        else
        {
            RotPos.LocalRotation = Quaternion.Lerp(RotPos.LocalRotation, rotOriginalPoint, Math.Min(1, GameTime.Delta * ReturnRotDump));
        }
    }
}
