using Zindora.Ui;
using Zindora.Ui.Menu;

namespace Zindora.Core.Pools;

/// <summary>The named pools, which outlive the scenes. A pool's template is the one registered as "Prefab/" and its name.</summary>
public sealed class ResourceManager
{
    public const string TemplateFolder = "Prefab/";

    private static readonly IReadOnlyList<string> ListPools = ["BuyPanel", "SocialSlotPanel"];

    private readonly Dictionary<string, Pool> poolDict = [];
    private readonly SceneObject root = World.Current.Scenes.Persistent.AddChild(nameof(ResourceManager));

    public static ResourceManager Instance => World.Current.Service<ResourceManager>();

    /// <summary>A name already in use, or one without a template, changes nothing.</summary>
    public void InitPool(string poolName, int size, PoolInflationType type) => InitPool(poolName, size, UIType.Normal, type);

    /// <summary>The same for the rows of a list.</summary>
    public void InitPool(string poolName, int size, UIType uiType, PoolInflationType type)
    {
        var path = TemplateFolder + poolName;
        if (!poolDict.ContainsKey(poolName) && Templates.TryCreate(path) is not null)
            poolDict[poolName] = new Pool(poolName, () => Templates.Create(path), root, size, type, uiType);
    }

    /// <summary>Null when there is no such pool. An <paramref name="autoCreate"/> above 0 first makes one of that size.</summary>
    public SceneObject? GetObjectFromPool(string poolName, bool autoActive = true, int autoCreate = 0)
    {
        if (autoCreate > 0)
            InitPool(poolName, autoCreate, PoolInflationType.INCREMENT);
        return poolDict.GetValueOrDefault(poolName)?.NextAvailableObject(autoActive);
    }

    public void ReturnObjectToPool(SceneObject go)
    {
        if (go.Get<PoolObject>() is { } po)
            poolDict.GetValueOrDefault(po.PoolName)?.ReturnObjectToPool(po);
    }

    public void ReturnTransformToPool(SceneObject? t)
    {
        if (t is not null)
            ReturnObjectToPool(t.Hide());
    }

    /// <summary>Takes back everything that is out, so that it does not go down with the scene. The lists' pools end with it.</summary>
    public void ReturnAllObject()
    {
        foreach (var name in ListPools.Where(poolDict.ContainsKey))
        {
            UIController.Instance?.DisableCluberPanel();
            poolDict[name].ReturnAllObject();
            poolDict[name].rootObj.Destroy();
            poolDict.Remove(name);
        }
        foreach (var pool in poolDict.Values)
            pool.ReturnAllObject();
    }
}
