using Zindora.Scene;

namespace Zindora.Core.Utilities;

/// <summary>Small operations on scene objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The first descendant of that name, depth first; never the object itself.</summary>
    public static SceneObject? FindByName(this SceneObject gameObject, string? name) =>
        string.IsNullOrEmpty(name) ? null : gameObject.Find(name);

    public static void SetLayerRecursively(this SceneObject gameObject, int layer)
    {
        foreach (var member in gameObject.Tree())
            member.Layer = layer;
    }

    public static void SetLayerRecursively(this SceneObject gameObject, string layerName) =>
        gameObject.SetLayerRecursively(RenderLayer.Named(layerName));

    /// <summary>Shows or hides an object that may be missing.</summary>
    public static void SetActiveSafe(this SceneObject? gameObject, bool value) => gameObject?.SetShown(value);

    public static T GetOrAddComponent<T>(this SceneObject gameObject) where T : Component, new() =>
        gameObject.Get<T>() ?? gameObject.Add(new T());

    public static void RemoveComponent<T>(this SceneObject gameObject) where T : Component => gameObject.Get<T>()?.Destroy();

    /// <summary>Puts an object exactly on its parent: no offset, no rotation, scale 1.</summary>
    public static void IdleState(this SceneObject Target) => Target.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
}
