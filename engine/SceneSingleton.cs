namespace Zindora.Engine;

/// <summary>A component that a scene has one of, reachable from its construction until its destruction.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    protected SceneSingleton() => World.Current.Service<Slot>().Occupant = (T)this;

    /// <summary>Null when its scene is not, or no longer, there.</summary>
    public static T? Instance => World.Current.Service<Slot>().Occupant is { IsDestroyed: false } instance ? instance : null;

    /// <summary>For callers that only exist beside it.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    private sealed class Slot
    {
        public T? Occupant { get; set; }
    }
}
