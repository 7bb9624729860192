namespace Zindora.Core.Pools;

/// <summary>Where a scene's actors wait, hidden, while they are not on the floor.</summary>
public sealed class ObjectRootController : SceneSingleton<ObjectRootController>
{
    private readonly List<SceneObject> objs = [];

    /// <summary>Takes an actor in for good and puts it to rest here.</summary>
    public SceneObject Hold(SceneObject actor)
    {
        objs.Add(actor);
        return Owner.AddChild(actor.Hide());
    }

    /// <summary>Calls every actor back, wherever it stands.</summary>
    public void RetrunAllObject()
    {
        foreach (var actor in objs)
        {
            Owner.AddChild(actor.Hide());
        }
    }
}
