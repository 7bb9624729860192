/*
 * Subscribes to an R3 stream at once, then hands the subscription to the owning component to end.
 */
using R3;

namespace Zindora.Engine;

/// <summary>Subscriptions that end with a component.</summary>
public static class Subscriptions
{
    /// <summary>
    /// The one-argument call reaches the component's own method, so this does not recurse.
    /// </summary>
    public static void WhileEnabled<T>(this Observable<T> source, Component owner, Action<T> onNext) =>
        owner.WhileEnabled(source.Subscribe(onNext));

    public static void WhileAlive<T>(this Observable<T> source, Component owner, Action<T> onNext) =>
        owner.WhileAlive(source.Subscribe(onNext));
}
