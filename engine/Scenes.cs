namespace Zindora.Engine;

/// <summary>A scene: <paramref name="Compose"/> builds its objects below a root that comes alive afterwards.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Compose)
{
    /// <summary>Slow work to get done while the old scene still shows, one piece a step.</summary>
    public Func<IReadOnlyList<Action>> Preparations { get; init; } = () => [];
}

/// <summary>A scene on its way in. Once prepared, one that is held back is composed, and only comes alive when allowed.</summary>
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

    /// <summary>The root composed while the load was held back, and what it takes over from the scene on show.</summary>
    internal SceneObject? Composed { get; set; }
    internal List<Action> TakeOver { get; } = [];

    internal void Prepare() => Log.Guard(preparations[prepared++]);
}

/// <summary>The scenes by build index. One is active at a time, beside the objects that outlive them all.</summary>
public sealed class Scenes
{
    private readonly List<Action> giveBacks = [];
    private SceneLoad? loading;
    private SceneLoad? aheadOf;
    private SceneObject? shown;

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
    public SceneLoad Load(int index, bool allowActivation = true)
    {
        loading?.Composed?.Destroy();
        return loading = new SceneLoad(index, Definitions[index]) { AllowActivation = allowActivation };
    }

    /// <summary>The first object of that name in the scene or among the persistent ones, shown or not.</summary>
    public SceneObject? Find(string name) => Root.Find(name) ?? Persistent.Find(name);

    internal void Advance()
    {
        if (loading is not { } load)
            return;
        if (!load.IsReady)
            load.Prepare();
        else if (load.AllowActivation)
            Activate(load);
        else if (load.Composed is null)
            ComposeAhead(load);
    }

    /// <summary>Whether it belongs to a scene composed ahead, of which nothing runs until it comes alive.</summary>
    internal bool IsAhead(SceneObject? target) => loading?.Composed is { } ahead && target is not null && target.IsWithin(ahead);

    /// <summary>Whether the scene on show is set aside while another is composed, which must not see it.</summary>
    internal bool IsSetAside(SceneObject? owner) => shown is { } aside && owner is not null && owner.IsWithin(aside);

    /// <summary>
    /// Called by what a scene composed ahead takes from the one on show: <paramref name="giveBack"/> now, and
    /// <paramref name="take"/> when the new scene replaces the old.
    /// </summary>
    internal void WhileComposingAhead(Action giveBack, Action take)
    {
        if (aheadOf is not { } load)
            return;
        load.TakeOver.Add(take);
        giveBacks.Add(giveBack);
    }

    private void Activate(SceneLoad load)
    {
        loading = null;
        Root.Destroy();
        var scene = Definitions[ActiveIndex = load.Index];
        if (load.Composed is { } composed)
        {
            Root = composed;
            foreach (var take in load.TakeOver)
                take();
        }
        else
        {
            Root = new SceneObject(scene.Name);
            Log.Guard(Root, scene.Compose);
        }
        Root.ComeAlive();
        load.IsDone = true;
    }

    // While a load is held back the old scene goes on, but the new one is composed as if it had already gone: then only coming
    // alive is left for the switch.
    private void ComposeAhead(SceneLoad load)
    {
        var scene = Definitions[load.Index];
        var (root, index) = (Root, ActiveIndex);
        load.Composed = new SceneObject(scene.Name);
        (shown, aheadOf, Root, ActiveIndex) = (root, load, load.Composed, load.Index);
        Log.Guard(Root, scene.Compose);
        (shown, aheadOf, Root, ActiveIndex) = (null, null, root, index);
        for (var i = giveBacks.Count - 1; i >= 0; i--)
            giveBacks[i]();
        giveBacks.Clear();
    }

    internal void UnloadAll()
    {
        loading?.Composed?.Destroy();
        Root.Destroy();
        Persistent.Destroy();
    }
}
