namespace Zindora.ZoLibs;

/// <summary>A component of which there is one: found in the scene, or made on first use and kept across scenes.</summary>
public abstract class zoMonoSingleton<T> : Component where T : Component, new()
{
    private const string Duplicates =
        "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.";

    private static readonly Lock Gate = new();

    public static T instance
    {
        get
        {
            lock (Gate)
                return SceneInstance<T>.Recorded ??= Find() ?? Make();
        }
    }

    private static T? Find()
    {
        var found = SceneSearch.Everywhere<T>();
        if (found.Count > 1)
            Log.Error(Duplicates);
        return found.FirstOrDefault();
    }

    private static T Make()
    {
        var holder = World.Current.Scenes.Persistent.AddChild($"(singleton) {typeof(T).FullName}");
        Log.Info($"[Singleton] The scene needs a {typeof(T).FullName}, so '{holder.Name}' was made and is kept across scenes.");
        return holder.Add(new T());
    }
}
