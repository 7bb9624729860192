namespace Zindora.Engine;

/// <summary>A component that a scene has one of, reachable from its construction until its destruction.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    protected SceneSingleton()
    {
        var slot = World.Current.Service<Slot>();
        var before = slot.Occupant;
        slot.Occupant = (T)this;
        // A scene composed ahead of its time leaves the slot to the one on show until it replaces it.
        World.Current.Scenes.WhileComposingAhead(() => slot.Occupant = before, () => slot.Occupant = (T)this);
    }

    /// <summary>Null when its scene is not, or no longer, there.</summary>
    public static T? Instance
    {
        get
        {
            var world = World.Current;
            return world.Service<Slot>().Occupant is { IsDestroyed: false } instance && !world.Scenes.IsSetAside(instance.Owner)
                ? instance
                : null;
        }
    }

    /// <summary>For callers that only exist beside it.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    private sealed class Slot
    {
        public T? Occupant { get; set; }
    }
}
