namespace Zindora.Engine;

// Where an object is. The world is left-handed: x right, y up, z forward; angles are in degrees.
public sealed partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? authoredAngles = Vector3.Zero;
    private Matrix4x4 worldMatrix;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, authoredAngles) = (value, null);
            MarkMoved();
        }
    }

    /// <summary>Pitch, yaw and roll. Angles set here read back exactly; otherwise they run from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => authoredAngles ?? Angles.From(localRotation);
        set
        {
            LocalRotation = Angles.ToRotation(value);
            authoredAngles = value;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                hasMoved = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here; exact unless a turned object sits below an uneven scale.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Where a world point lies in this object's space; its origin when that space is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float pitch, float yaw, float roll)
    {
        LocalAngles = new Vector3(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    private void MarkMoved()
    {
        // A moved object's descendants are always marked too, so there is nothing more to do.
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
