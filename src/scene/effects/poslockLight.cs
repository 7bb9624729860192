namespace Zindora.Scene.Effects;

/// <summary>Keeps the start of a beam fixed in the room while its object moves.</summary>
public sealed class poslockLight(LightBeam Line) : Component
{
    /// <summary>In the world; left at zero, the beam's own first point is taken.</summary>
    public Vector3 Origin { get; set; }

    protected override void OnCreate()
    {
        if (Origin == Vector3.Zero)
            Origin = Line.FirstPoint;
    }

    protected override void OnLateUpdate() => Line.FirstPoint = Owner.ToLocal(Origin);
}
