namespace Zindora.Core.Pools;

/// <summary>The kinds that a <see cref="MainSceneObjectPool"/> holds, in the order of its entries.</summary>
public enum MainSceneObejctType
{
    Cocktail_3D = 0,
}

/// <summary>Stack pools of scene objects that rest below this object and end with its scene.</summary>
public sealed class MainSceneObjectPool(params MainSceneObjectPool.Entry[] objectDatas) : SceneSingleton<MainSceneObjectPool>
{
    private readonly Dictionary<MainSceneObejctType, ObjPool<SceneObject>> objpools = [];

    /// <summary>A hidden object; null for a kind whose entry asked for no pool.</summary>
    public SceneObject? Request(MainSceneObejctType oType) => objpools.GetValueOrDefault(oType)?.pop();

    public void Push(SceneObject? target, MainSceneObejctType oType)
    {
        if (target is not null)
            objpools.GetValueOrDefault(oType)?.push(Rest(target));
    }

    protected override void OnStart()
    {
        foreach (var (position, entry) in objectDatas.Index())
        {
            if (entry is { go: { } template, initialCnt: > 0 })
                objpools[(MainSceneObejctType)position] = new(entry.initialCnt, entry.allocateUnit, () => Rest(template()));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var pool in objpools.Values)
            pool.Destroy();
        objpools.Clear();
    }

    private SceneObject Rest(SceneObject spare) => Owner.AddChild(spare.Hide());

    /// <summary>A template, how many copies to start with, and how many to add at a time.</summary>
    public sealed record Entry(Func<SceneObject>? go, short initialCnt, short allocateUnit);
}
