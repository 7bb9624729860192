namespace Zindora.Engine;

/// <summary>Objects made on demand by path. A provider answers for the paths it knows and with null for the rest.</summary>
public sealed class Templates
{
    private readonly List<Func<string, SceneObject?>> providers = [];

    private static Templates Current => World.Current.Service<Templates>();

    public static void Register(Func<string, SceneObject?> provider) => Current.providers.Add(provider);

    public static void Register(string path, Func<SceneObject> build) => Register(wanted => wanted == path ? build() : null);

    /// <summary>A new object, not yet alive, or null when no provider knows the path.</summary>
    public static SceneObject? TryCreate(string path) =>
        Current.providers.Select(provider => provider(path)).FirstOrDefault(made => made is not null);

    public static SceneObject Create(string path) => TryCreate(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
}
