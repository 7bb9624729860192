namespace Zindora.Core.Events;

/// <summary>Hears a message. Each message says what its arguments are; numbers come boxed as int, long or double.</summary>
public delegate void EventCallBackFunction(object[] args);

/// <summary>The three callback lists of a message, in the order they are called.</summary>
public static class AtPoint
{
    public const int Before = -1;
    public const int Normal = 0;
    public const int After = 1;
}

/// <summary>A channel of the event bus: a message reaches all its listeners before the send returns, and is not remembered.</summary>
public class EventMessageCenter<T> where T : struct, Enum
{
    // Delegates are immutable, so a list whose turn has begun runs as it was, whatever its callbacks add or remove.
    private readonly Dictionary<T, EventCallBackFunction?> callBackFunctionList = [];
    private readonly Dictionary<T, EventCallBackFunction?> callBackFunctionListBefore = [];
    private readonly Dictionary<T, EventCallBackFunction?> callBackFunctionListAfter = [];

    public void AddEventCallBackFunction(T key, EventCallBackFunction cbFunction, int atPoint = AtPoint.Normal) =>
        AddCallBack(ListAt(atPoint), key, cbFunction);

    /// <summary>Removes the last-added equal callback, if there is one.</summary>
    public void RemoveEventCallBackFunction(T key, EventCallBackFunction cbFunction, int atPoint = AtPoint.Normal) =>
        RemoveCallBack(ListAt(atPoint), key, cbFunction);

    /// <summary>Sends a message. An error in a callback stops the send and reaches the sender.</summary>
    public void NoticeEventOccurrence(T key, params object[] args)
    {
        callBackFunctionListBefore.GetValueOrDefault(key)?.Invoke(args);
        callBackFunctionList.GetValueOrDefault(key)?.Invoke(args);
        callBackFunctionListAfter.GetValueOrDefault(key)?.Invoke(args);
    }

    public void ClearAll()
    {
        callBackFunctionList.Clear();
        callBackFunctionListBefore.Clear();
        callBackFunctionListAfter.Clear();
    }

    private static void AddCallBack(Dictionary<T, EventCallBackFunction?> target, T key, EventCallBackFunction cbFunction) =>
        target[key] = target.GetValueOrDefault(key) + cbFunction;

    private static void RemoveCallBack(Dictionary<T, EventCallBackFunction?> target, T key, EventCallBackFunction cbFunction)
    {
        if (target.TryGetValue(key, out var callbacks))
            target[key] = callbacks - cbFunction;
    }

    private Dictionary<T, EventCallBackFunction?> ListAt(int atPoint) => atPoint switch
    {
        AtPoint.Before => callBackFunctionListBefore,
        AtPoint.Normal => callBackFunctionList,
        AtPoint.After => callBackFunctionListAfter,
        _ => throw new IndexOutOfRangeException("-1 <= atPoint <=1"),
    };
}
