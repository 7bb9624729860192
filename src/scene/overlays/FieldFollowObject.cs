namespace Zindora.Scene.Overlays;

/// <summary>Keeps a text of the field canvas over an object of the club, at an offset in the world.</summary>
public sealed class FieldFollowObject : Component
{
    private SceneObject? target;
    private Vector3 addPos;

    public void SetTarget(SceneObject? target) => SetTarget(target, addPos);

    public void SetTarget(SceneObject? target, Vector3 addPos) => (this.target, this.addPos) = (target, addPos);

    protected override void OnLateUpdate()
    {
        if (target is not { IsDestroyed: false })
            return;
        Owner.Position = target.Position + addPos;
        Owner.LocalPosition = Owner.LocalPosition with { Z = 0 };
    }
}
