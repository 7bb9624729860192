namespace Zindora.Engine.Widgets;

/// <summary>Calls an event's listeners in order; one that throws is logged and the rest still hear.</summary>
internal static class Listeners
{
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(value, listener);
    }
}
