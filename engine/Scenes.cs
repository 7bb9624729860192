namespace Zindora.Engine;

/// <summary>A scene: <paramref name="Compose"/> builds its objects below a root that comes alive afterwards.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Compose)
{
    /// <summary>Slow work to get done while the old scene still shows, one piece a step.</summary>
    public Func<IReadOnlyList<Action>> Preparations { get; init; } = () => [];
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float HeldProgress = 0.9f;

    private readonly IReadOnlyList<Action> preparations;
    private int prepared;

    internal SceneLoad(int index, SceneDefinition scene) => (Index, preparations) = (index, scene.Preparations());

    public int Index { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsReady => prepared == preparations.Count;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : IsReady ? HeldProgress : HeldProgress * prepared / preparations.Count;

    internal void Prepare() => Log.Guard(preparations[prepared++]);
}

/// <summary>The scenes by build index. One is active at a time, beside the objects that outlive them all.</summary>
public sealed class Scenes
{
    private SceneLoad? loading;

    internal Scenes()
    {
        Root.ComeAlive();
        Persistent.ComeAlive();
    }

    public IReadOnlyList<SceneDefinition> Definitions { get; set; } = [];

    /// <summary>-1 before the first scene.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The parent of the active scene's objects.</summary>
    public SceneObject Root { get; private set; } = new("Scene");

    /// <summary>The parent of the objects that survive scene changes.</summary>
    public SceneObject Persistent { get; } = new("Persistent");

    /// <summary>Replaces the active scene at the start of a later step, once prepared and allowed. The latest request wins.</summary>
    public SceneLoad Load(int index, bool allowActivation = true) =>
        loading = new SceneLoad(index, Definitions[index]) { AllowActivation = allowActivation };

    /// <summary>The first object of that name in the scene or among the persistent ones, shown or not.</summary>
    public SceneObject? Find(string name) => Root.Find(name) ?? Persistent.Find(name);

    internal void Advance()
    {
        if (loading is not { } load)
            return;
        if (!load.IsReady)
        {
            load.Prepare();
        }
        else if (load.AllowActivation)
        {
            loading = null;
            Root.Destroy();
            var scene = Definitions[ActiveIndex = load.Index];
            Root = new SceneObject(scene.Name);
            Log.Guard(Root, scene.Compose);
            Root.ComeAlive();
            load.IsDone = true;
        }
    }

    internal void UnloadAll()
    {
        Root.Destroy();
        Persistent.Destroy();
    }
}
