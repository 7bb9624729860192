namespace Zindora.Core.Utilities;

/// <summary>An undo stack that forgets its oldest entry once it is full.</summary>
public sealed class LimitedStack<T>(int capacity)
{
    private readonly List<T> list = [];

    public int Count => list.Count;

    public void Push(T state)
    {
        list.Insert(0, state);
        if (list.Count > capacity)
            list.Pop();
    }

    public T Peek() => list[0];

    public T Pop()
    {
        var top = Peek();
        list.RemoveAt(0);
        return top;
    }

    public void Clear() => list.Clear();
}
