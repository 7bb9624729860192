using Zindora.Core.Utilities;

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

    /// <summary>Puts a waiting actor on show in a slot. Null, and nothing happens, when there is no such actor or no slot.</summary>
    public SceneObject? Take(string name, SceneObject? slot) =>
        slot is not null && Owner.FindByName(name) is { } actor ? slot.AddChild(actor).Show() : null;

    /// <summary>Calls every actor back, wherever it stands.</summary>
    public void RetrunAllObject()
    {
        foreach (var actor in objs)
            Owner.AddChild(actor.Hide());
    }
}
