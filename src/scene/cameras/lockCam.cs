namespace Zindora.Scene.Cameras;

/// <summary>Keeps its object beside another and turned to a camera, the main one unless it is told otherwise.</summary>
public sealed class lockCam(SceneObject ParentTarget) : Component
{
    private SceneObject? camTrans;
    private Vector3 additional;

    public void setCamTrans(SceneObject? TargetTran, Vector3 Additional) => (camTrans, additional) = (TargetTran, Additional);

    protected override void OnFixedUpdate()
    {
        Owner.Position = ParentTarget.Position + additional;
        if ((camTrans ?? Camera.Main?.Owner)?.Position - Owner.Position is not { } toCamera)
            return;
        var pitch = -float.RadiansToDegrees(MathF.Atan2(toCamera.Y, float.Hypot(toCamera.X, toCamera.Z)));
        Owner.Rotation = Angles.ToRotation(new Vector3(pitch, Angles.YawOf(toCamera), 0));
    }
}
