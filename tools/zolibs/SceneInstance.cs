namespace Zindora.ZoLibs;

/// <summary>Remembers the one component of a kind that a world is meant to hold, for as long as it lives.</summary>
public sealed class SceneInstance<T> where T : Component
{
    private T? component;

    public static T? Recorded
    {
        get => World.Current.Service<SceneInstance<T>>().component is { IsDestroyed: false } alive ? alive : null;
        set => World.Current.Service<SceneInstance<T>>().component = value;
    }

    /// <summary>Records the component unless there is one already.</summary>
    public static bool Claim(T candidate)
    {
        if (Recorded is not null)
            return false;
        Recorded = candidate;
        return true;
    }

    /// <summary>The recorded component, or else one from the scene, which is recorded and handed to <paramref name="adopt"/>.</summary>
    public static T? Find(Action<T> adopt)
    {
        if (Recorded is { } recorded)
            return recorded;
        var found = Recorded = SceneSearch.Everywhere<T>().FirstOrDefault();
        if (found is null)
            Log.Error($"Problem during the creation of {typeof(T).Name}");
        else
            adopt(found);
        return found;
    }
}
