/*
 * Checks the object pools by counting what rests, what is out and what comes back. One case drives
 * a bare Pool, two go through the ResourceManager singleton and its named pools, and the last
 * covers pools that refill by a unit. Each test's World supplies the scene root and is disposed
 * afterwards.
 */
using Zindora.Core.Pools;

namespace Zindora.Tests.Core.Pools;

public sealed class PoolTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pool_grows_before_its_last_object_goes_and_takes_each_back_once()
    {
        var pool = new Pool("Note", () => new SceneObject("Template"), world.Scenes.Root, 5, PoolInflationType.DOUBLE);
        var taken = Enumerable.Range(0, 6).Select(_ => pool.NextAvailableObject(autoActive: true)).ToList();
        Assert.Equal((6, 6, 6), (pool.Resting, pool.objectsInUse, taken.Distinct().Count(note => note.IsVisible)));

        // Both calls return the same object: Resting rises once, from 6 to 7, while objectsInUse
        // falls with each call, from 6 to 4.
        pool.ReturnObjectToPool(taken[0].Require<PoolObject>());
        pool.ReturnObjectToPool(taken[0].Require<PoolObject>());
        Assert.Equal((7, 4), (pool.Resting, pool.objectsInUse));
        pool.ReturnAllObject();
        Assert.Same(taken[1], pool.NextAvailableObject(autoActive: false));
        Assert.DoesNotContain(taken, note => note.IsShown);
    }

    [Fact]
    public void Named_pools_need_a_template_and_get_over_objects_lost_with_a_scene()
    {
        var pools = ResourceManager.Instance;
        Templates.Register("Prefab/FieldText", () => new SceneObject("Text"));
        var typed = world.Scenes.Root.AddChild("Pools").Add(new ObjectPoolManager());
        Assert.Null(typed.GetObject(ObjectPoolType.Drink));
        Assert.Null(pools.GetObjectFromPool("Nothing", autoCreate: 3));

        var (kept, lost) = (typed.GetObject(ObjectPoolType.FieldText)!, typed.GetObject(ObjectPoolType.FieldText)!);
        // One object is moved out of its pool and the other destroyed while both are taken, so the
        // return has to bring the first home and drop the second.
        world.Scenes.Root.AddChild(kept);
        lost.Destroy();
        pools.ReturnAllObject();
        Assert.Equal("Persistent/ResourceManager/FieldTextPool/FieldText", kept.Path);
        Assert.DoesNotContain(lost, Enumerable.Range(0, 6).Select(_ => typed.GetObject(ObjectPoolType.FieldText)));
    }

    [Fact]
    public void The_pool_of_a_list_is_dropped_with_its_scene()
    {
        var pools = ResourceManager.Instance;
        Templates.Register("Prefab/SocialSlotPanel", () => new SceneObject("Row"));
        var row = world.Scenes.Root.AddChild(pools.GetObjectFromPool("SocialSlotPanel", autoCreate: 2)!);
        pools.ReturnAllObject();
        Assert.True(row.IsDestroyed);
        // The template is still registered, so null means that the pool itself went with
        // ReturnAllObject.
        Assert.Null(pools.GetObjectFromPool("SocialSlotPanel"));
    }

    [Fact]
    public void A_stack_pool_refills_by_its_unit_or_not_at_all()
    {
        var scenePool =
            world.Scenes.Root.AddChild("Pool").Add(new MainSceneObjectPool(new MainSceneObjectPool.Entry(() => new("Glass"), 1, 3)));
        world.Step();
        // One glass is ready and a refill adds three, so two requests leave 1 + 3 = 4 children,
        // the two handed out included.
        Assert.NotSame(scenePool.Request(MainSceneObejctType.Cocktail_3D), scenePool.Request(MainSceneObejctType.Cocktail_3D));
        Assert.Equal(4, scenePool.Owner.Children.Count);
        Assert.Throws<InvalidOperationException>(() => new ObjPool<int>(0, 0, () => 1).pop());
    }
}
