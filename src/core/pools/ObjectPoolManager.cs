namespace Zindora.Core.Pools;

/// <summary>The things that come and go often in the club.</summary>
public enum ObjectPoolType
{
    Cocktail = 0,
    FieldText = 1,
    DrinkEffect = 2,
    Drink = 3,
}

/// <summary>The named pool behind a pool type. It is made when first needed, or with the scene.</summary>
public sealed record ObjectData(ObjectPoolType type, string templateName, int poolSize = 5, bool InitOnAwake = false)
{
    public void Init() => ResourceManager.Instance.InitPool(templateName, poolSize, PoolInflationType.DOUBLE);

    public SceneObject? GetObject()
    {
        Init();
        return ResourceManager.Instance.GetObjectFromPool(templateName);
    }

    public void ReturnObject(SceneObject go) => ResourceManager.Instance.ReturnObjectToPool(go);
}

/// <summary>The club scene's typed front to the named pools.</summary>
public sealed class ObjectPoolManager : SceneSingleton<ObjectPoolManager>
{
    public IReadOnlyList<ObjectData> ObjectDataList { get; init; } =
    [
        new(ObjectPoolType.Cocktail, "p00_item_wine_01"),
        new(ObjectPoolType.FieldText, "FieldText", InitOnAwake: true),
        new(ObjectPoolType.DrinkEffect, "drinkEffect", InitOnAwake: true),
        new(ObjectPoolType.Drink, "p00_item_drink_01", poolSize: 1),
    ];

    /// <summary>A shown object; null when the type has no entry or its template is not registered.</summary>
    public SceneObject? GetObject(ObjectPoolType type) => Entry(type)?.GetObject();

    public void ReturnObject(ObjectPoolType type, SceneObject go) => Entry(type)?.ReturnObject(go);

    protected override void OnCreate()
    {
        foreach (var entry in ObjectDataList.Where(entry => entry.InitOnAwake))
            entry.Init();
    }

    private ObjectData? Entry(ObjectPoolType type) => ObjectDataList.FirstOrDefault(entry => entry.type == type);
}
