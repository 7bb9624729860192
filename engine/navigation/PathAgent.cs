namespace Zindora.Engine.Navigation;

/// <summary>
/// Walks its object over a grid, turning it the way it goes. Agents pass through each other.
/// Disabling it only holds it still; hiding its object drops the path.
/// </summary>
public sealed class PathAgent(WalkableGrid grid) : Component
{
    private readonly List<Vector3> corners = [];

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 600;

    /// <summary>How far short of the end of its path it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether it waits where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from the moment a destination is set until its next step has found the way.</summary>
    public bool PathPending { get; private set; }
    public bool HasPath => corners.Count > 0;

    /// <summary>How it moved in its last step, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along its path: 0 without one, and infinite while one is pending.</summary>
    public float RemainingDistance
    {
        get
        {
            if (PathPending)
                return float.PositiveInfinity;
            var (length, from) = (0f, Owner.Position);
            foreach (var corner in corners)
                (length, from) = (length + Vector3.Distance(from, corner), corner);
            return length;
        }
    }

    public void SetDestination(Vector3 destination) => (Destination, PathPending) = (destination, true);

    /// <summary>Stands still and forgets where it was going.</summary>
    public void ResetPath()
    {
        corners.Clear();
        (PathPending, Velocity) = (false, Vector3.Zero);
    }

    /// <summary>Puts it somewhere at once, without a path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Owner.Position = position;
    }

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        if (!Owner.IsVisible)
            ResetPath();
    }

    protected override void OnAnimate()
    {
        if (PathPending)
        {
            grid.FindPath(Owner.Position, Destination, corners);
            PathPending = false;
        }
        Velocity = Vector3.Zero;
        if (HasPath && !IsStopped && GameTime.Delta > 0)
            Walk(GameTime.Delta);
    }

    private void Walk(float seconds)
    {
        var (from, toGo) = (Owner.Position, Math.Max(0, RemainingDistance - StoppingDistance));
        var place = from;
        for (var stride = Math.Min(Speed * seconds, toGo); stride > 0 && HasPath;)
        {
            var leg = Vector3.Distance(place, corners[0]);
            place = leg <= stride ? corners[0] : Vector3.Lerp(place, corners[0], stride / leg);
            if (leg <= stride)
                corners.RemoveAt(0);
            stride -= leg;
        }
        if (toGo <= Speed * seconds)
            corners.Clear();
        if (place == from)
            return;

        (Owner.Position, Velocity) = (place, (place - from) / seconds);
        var yaw = Angles.YawOf(Owner.Forward);
        var turn = Math.Clamp(Angles.Between(yaw, Angles.YawOf(Velocity)), -TurnSpeed * seconds, TurnSpeed * seconds);
        Owner.Rotation = Angles.ToRotation(new Vector3(0, yaw + turn, 0));
    }
}
