namespace Zindora.Core.Utilities;

/// <summary>A component that is searched for when first wanted, where a <see cref="SceneSingleton{T}"/> registers itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance
    {
        get
        {
            var (known, scenes) = (World.Current.Service<Remembered>(), World.Current.Scenes);
            if (known.instance is not { IsDestroyed: false })
                known.instance = scenes.Root.GetInTree<T>().Concat(scenes.Persistent.GetInTree<T>())
                    .FirstOrDefault(found => found.Owner.IsVisible);
            return known.instance;
        }
    }

    private sealed class Remembered
    {
        public T? instance;
    }
}
