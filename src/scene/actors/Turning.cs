namespace Zindora.Scene.Actors;

/// <summary>How actors turn on the spot.</summary>
internal static class Turning
{
    public const float Seconds = 0.3f;

    /// <summary>Turns the shortest way to face as its slot or post does.</summary>
    public static Tween TurnToFront(this SceneObject actor) => actor.TurnTo(Quaternion.Identity);

    public static Tween TurnTowards(this SceneObject actor, Vector3 point) =>
        actor.TurnTo(Angles.ToRotation(new Vector3(0, Angles.YawOf(actor.Parent!.ToLocal(point) - actor.LocalPosition), 0)));

    private static Motion TurnTo(this SceneObject actor, Quaternion localRotation)
    {
        var from = actor.LocalRotation;
        return new Motion(actor, Seconds, share => actor.LocalRotation = Quaternion.Slerp(from, localRotation, share));
    }
}
