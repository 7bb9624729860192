namespace Zindora.Engine.Animation;

/// <summary>
/// Poses whatever an animator drives, for a time in seconds. With a weight below 1 it moves each value only that share
/// of the way from where it is, which is how clips fade into each other and layers lie over each other.
/// </summary>
public delegate void Poser(Animator animator, float time, float weight);

/// <summary>A name that a clip calls out, so many seconds in.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A component that hears the events of the clips playing on its object.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}

/// <summary>A stretch of animation. It holds no state, so any number of animators can share it.</summary>
public sealed record Clip(float Length, Poser? Pose = null)
{
    /// <summary>Moves nothing and is over at once.</summary>
    public static readonly Clip Empty = new(0);

    public bool Loops { get; init; }
    public ClipEvent[] Events { get; private init; } = [];

    public Clip WithEvent(float time, string name) =>
        this with { Events = [.. Events.Append(new ClipEvent(Math.Min(time, Length), name)).OrderBy(mark => mark.Time)] };

    public Clip EndingIn(string eventName) => WithEvent(Length, eventName);
}
