namespace Zindora.Core.Pools;

/// <summary>A plain stack of spare objects that refills itself a fixed number at a time.</summary>
public class ObjPool<T>
{
    private readonly Stack<T> m_stackObjectPool = new();
    private readonly short m_sAllocateUnit;
    private Func<T>? m_deleCreate_fn;

    public ObjPool(short initialCount, short allocateUnit, Func<T> fn)
    {
        (m_sAllocateUnit, m_deleCreate_fn) = (allocateUnit, fn);
        allocate(initialCount);
    }

    public int Count => m_stackObjectPool.Count;

    public void allocate(int max)
    {
        for (var made = 0; made < max && m_deleCreate_fn is not null; made++)
            push(m_deleCreate_fn());
    }

    /// <summary>Throws when it is empty and may not grow.</summary>
    public T pop()
    {
        if (Count == 0)
            allocate(m_sAllocateUnit);
        return m_stackObjectPool.Pop();
    }

    public void push(T obj) => m_stackObjectPool.Push(obj);

    /// <summary>Forgets the factory and the spares; the objects themselves are left alone.</summary>
    public virtual void Destroy()
    {
        m_deleCreate_fn = null;
        m_stackObjectPool.Clear();
    }
}
