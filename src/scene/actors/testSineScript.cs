namespace Zindora.Scene.Actors;

/// <summary>Bobs and rocks something that floats, about the place where it was made.</summary>
/// <param name="TargetAnimationTrans">What hangs from it, if anything.</param>
public sealed class testSineScript(SceneObject? TargetAnimationTrans = null) : Component
{
    private Vector3 origin;
    private Vector3 originRot;

    /// <summary>Radians of the bobbing a second.</summary>
    public float Speed { get; set; }

    /// <summary>How many times faster it rocks than it bobs.</summary>
    public float rotSpeed { get; set; }
    public float maxRotAngle { get; set; } = 3;
    public float maxMovedY { get; set; } = 0.3f;

    public void SetUpMove(float maxRotAngle, float maxMovedY, float rotSpeed, float Speed, Vector3 AnimationAddVector)
    {
        (this.maxRotAngle, this.maxMovedY, this.rotSpeed, this.Speed) = (maxRotAngle, maxMovedY, rotSpeed, Speed);
        TargetAnimationTrans?.At(AnimationAddVector);
    }

    protected override void OnCreate() => (origin, originRot) = (Owner.LocalPosition, Owner.LocalAngles);

    protected override void OnLateUpdate()
    {
        var phase = GameTime.Now * Speed;
        Owner.LocalPosition = Owner.LocalPosition with { Y = origin.Y + (float)Math.Cos(phase) * maxMovedY };
        Owner.LocalAngles = Owner.LocalAngles with { Z = originRot.Z + (float)Math.Sin(phase * rotSpeed) * maxRotAngle };
    }
}
