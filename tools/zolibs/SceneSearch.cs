namespace Zindora.ZoLibs;

/// <summary>Finds components on objects that are shown, in hierarchy order.</summary>
public static class SceneSearch
{
    public static List<T> Below<T>(SceneObject root) where T : Component => [.. root.GetInTree<T>().Where(found => found.Owner.IsVisible)];

    public static List<T> Everywhere<T>() where T : Component =>
        [.. Below<T>(World.Current.Scenes.Root), .. Below<T>(World.Current.Scenes.Persistent)];
}
