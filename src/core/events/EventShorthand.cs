using R3;

namespace Zindora.Core.Events;

/// <summary>Sending and listening in one line, as in <c>EventType_Game.Tap.WhileEnabled(this, OnTap)</c>.</summary>
public static class EventShorthand
{
    public static void Send<T>(this T message, params object[] args) where T : struct, Enum =>
        Channel<T>().NoticeEventOccurrence(message, args);

    /// <summary>Listens until the component is next disabled. Call it while it is enabled, usually from its enable callback.</summary>
    public static void WhileEnabled<T>(this T message, Component owner, EventCallBackFunction callback, int atPoint = AtPoint.Normal)
        where T : struct, Enum => owner.WhileEnabled(message.Listen(callback, atPoint));

    /// <summary>Listens until the component is destroyed, hidden or not.</summary>
    public static void WhileAlive<T>(this T message, Component owner, EventCallBackFunction callback, int atPoint = AtPoint.Normal)
        where T : struct, Enum => owner.WhileAlive(message.Listen(callback, atPoint));

    public static void WhileEnabled<T>(this T message, Component owner, Action callback, int atPoint = AtPoint.Normal)
        where T : struct, Enum => message.WhileEnabled(owner, _ => callback(), atPoint);

    public static void WhileAlive<T>(this T message, Component owner, Action callback, int atPoint = AtPoint.Normal)
        where T : struct, Enum => message.WhileAlive(owner, _ => callback(), atPoint);

    /// <summary>Listens until the result is disposed.</summary>
    public static IDisposable Listen<T>(this T message, EventCallBackFunction callback, int atPoint = AtPoint.Normal) where T : struct, Enum
    {
        var channel = Channel<T>();
        channel.AddEventCallBackFunction(message, callback, atPoint);
        return Disposable.Create(() => channel.RemoveEventCallBackFunction(message, callback, atPoint));
    }

    private static EventMessageCenter<T> Channel<T>() where T : struct, Enum => (EventMessageCenter<T>)(
        typeof(T) == typeof(EventType_Game) ? EventMessageGame.Instance
        : typeof(T) == typeof(EventType_UI) ? EventMessageUI.Instance
        : typeof(T) == typeof(EventType_MC) ? EventMessageMC.Instance
        : typeof(T) == typeof(EventType_iOS) ? (object)EventMessageiOS.Instance
        : throw new ArgumentException($"No channel carries {typeof(T).Name}."));
}
