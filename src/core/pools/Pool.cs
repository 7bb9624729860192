using Zindora.Core.Utilities;
using Zindora.Ui.Menu;
using Zindora.Ui.Rows;

namespace Zindora.Core.Pools;

/// <summary>How a pool grows when it runs low.</summary>
public enum PoolInflationType
{
    INCREMENT = 0,
    DOUBLE = 1,
}

/// <summary>Marks an object as belonging to a named pool.</summary>
public sealed class PoolObject(string poolName) : Component
{
    public string PoolName => poolName;
    public bool IsPooled { get; internal set; }
}

/// <summary>Copies of one template that rest hidden until they are wanted. One always stays at rest.</summary>
public sealed class Pool
{
    private readonly Stack<PoolObject> availableObjStack = new();
    private readonly List<PoolObject> popedList = [];
    private readonly string poolName;
    private readonly Func<SceneObject> makeCopy;
    private readonly PoolInflationType inflationType;

    public Pool(string poolName, Func<SceneObject> poolObjectPrefab, SceneObject rootPoolObj, int initialCount, PoolInflationType type)
    {
        (this.poolName, makeCopy, inflationType) = (poolName, poolObjectPrefab, type);
        rootObj = rootPoolObj.AddChild(poolName + "Pool");
        PopulatePool(1 + Math.Max(initialCount, 1));
    }

    /// <summary>A pool of a list's rows; those of the clubber list come with their presenter.</summary>
    public Pool(
        string poolName, Func<SceneObject> poolObjectPrefab, SceneObject rootPoolObj, int initialCount,
        PoolInflationType type, UIType uiType)
        : this(
            poolName, uiType == UIType.Cluber ? () => WithPresenter(poolObjectPrefab()) : poolObjectPrefab, rootPoolObj, initialCount, type)
    {
    }

    public SceneObject rootObj { get; }
    public int objectsInUse { get; private set; }
    public int Resting => availableObjStack.Count;

    public SceneObject NextAvailableObject(bool autoActive)
    {
        if (Resting < 2)
            PopulatePool(inflationType == PoolInflationType.DOUBLE ? Resting + Math.Max(objectsInUse, 0) : 1);
        var po = availableObjStack.Pop();
        popedList.Add(po);
        objectsInUse++;
        po.IsPooled = false;
        return autoActive ? po.Owner.Show() : po.Owner;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (po.PoolName != poolName)
            return;
        objectsInUse--;
        popedList.Remove(po);

        // An object that was out when its scene ended went with the scene.
        if (!po.IsPooled && !po.Owner.IsDestroyed)
            AddObjectToPool(po);
    }

    /// <summary>Takes back everything that is out, the last handed out first.</summary>
    public void ReturnAllObject()
    {
        while (popedList.Count > 0)
            ReturnObjectToPool(popedList.Pop());
    }

    private static SceneObject WithPresenter(SceneObject row) => row.Add(new UIBuyCluberPresenter(row.Require<UIBuyPanel>())).Owner;

    private void PopulatePool(int count)
    {
        for (var made = 0; made < count; made++)
            AddObjectToPool(makeCopy().Add(new PoolObject(poolName)));
    }

    private void AddObjectToPool(PoolObject po)
    {
        // Marked first: hiding may run a callback that returns the object once more.
        po.IsPooled = true;
        po.Owner.Hide().Name = poolName;
        availableObjStack.Push(po);
        po.Owner.SetParent(rootObj);
    }
}
