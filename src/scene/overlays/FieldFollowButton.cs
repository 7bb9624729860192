namespace Zindora.Scene.Overlays;

/// <summary>Keeps a button of a canvas in the world some canvas units above an object of the club, and in front of it.</summary>
public class FieldFollowButton : Component
{
    private float add_y;

    public SceneObject? Target { get; private set; }

    public void SetTarget(SceneObject? target, float upValue)
    {
        (Target, add_y) = (target, upValue);
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Target is { IsDestroyed: false })
            FieldCanvas.PlaceOver(Owner, Target.Position, add_y);
    }
}
