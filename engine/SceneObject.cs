namespace Zindora.Engine;

/// <summary>
/// A named node of the hierarchy, carrying components. A new one is inert, so it can be composed in any order;
/// it comes alive with its scene, or when put below something alive.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>The render layer, 0 to 31. A child made with <see cref="AddChild(string)"/> starts on its parent's.</summary>
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. Index it in hot code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its first widget, kept at hand because layout asks every object for it on every step.</summary>
    internal Widget? Widget { get; private set; }

    /// <summary>Its own switch, whatever its ancestors say.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Whether it is alive and shown, and so are all its ancestors.</summary>
    public bool IsVisible { get; private set; }
    public bool IsAlive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up whenever a child comes, goes, moves among its siblings, or is shown or hidden.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>Goes up with the children version of this object or of any below it, and when a widget comes or goes here.</summary>
    internal int TreeVersion { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName) { Layer = Layer });

    /// <summary>Adopts an object as the last child, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Gives a component a new child to itself, named after its class.</summary>
    public T AddOnOwnObject<T>(T component) where T : Component => AddChild(typeof(T).Name).Add(component);

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (Widget is null && component is Widget widget)
        {
            Widget = widget;
            MarkTreeChanged();
        }
        if (IsAlive)
        {
            component.Create();
            component.Reconcile();
        }
        return component;
    }

    /// <summary>Its first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, shown or not, parents first.</summary>
    public IEnumerable<T> GetInTree<T>() where T : class => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>This object and all its descendants, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        CollectTree(tree);
        return tree;
    }

    /// <summary>The first descendant of that name, depth first, shown or not; never this object itself.</summary>
    public SceneObject? Find(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    public SceneObject Require(string descendantName) =>
        Find(descendantName) ?? throw new InvalidOperationException($"{Path} holds no \"{descendantName}\".");

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Calls every running <typeparamref name="T"/> on this object and below it.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        foreach (var listener in GetInTree<T>().ToList())
        {
            if (listener is Component { IsRunning: true })
                Log.Guard(listener, message);
        }
    }

    public SceneObject Show() => SetShown(true);

    public SceneObject Hide() => SetShown(false);

    /// <summary>Enables or disables the components of this object and its descendants before it returns.</summary>
    public SceneObject SetShown(bool shown)
    {
        if (IsShown == shown || IsDestroyed)
            return this;
        IsShown = shown;
        Parent?.ChildrenChanged();
        RefreshVisibility();
        return this;
    }

    /// <summary>Makes this the last child of another, keeping its local placement unless told to keep that in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlacement = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var world = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        parent.ChildrenChanged();
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = world;
        if (parent.IsAlive && !IsAlive)
            ComeAlive();
        else
            RefreshVisibility();
    }

    /// <summary>Lets this object and its descendants survive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Scenes.Persistent, keepWorldPlacement: true);

    /// <summary>Disables, then destroys, this object and its descendants, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        // Collected after hiding: a disable callback may have carried a child to safety.
        var tree = Tree();
        foreach (var member in tree)
            (member.IsDestroyed, member.IsAlive) = (true, false);
        foreach (var component in tree.SelectMany(member => member.components).ToList())
            component.End();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Widget = Get<Widget>();
        MarkTreeChanged();
    }

    internal void ComeAlive()
    {
        var tree = Tree();
        foreach (var member in tree)
            member.IsAlive = true;
        List<Component> affected = [];
        UpdateVisibility(affected);
        foreach (var component in tree.SelectMany(member => member.components).ToList())
            component.Create();
        foreach (var component in affected)
            component.Reconcile();
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private void ChildrenChanged()
    {
        ChildrenVersion++;
        MarkTreeChanged();
    }

    private void MarkTreeChanged()
    {
        for (var above = this; above is not null; above = above.Parent)
            above.TreeVersion++;
    }

    private void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in children)
            child.CollectTree(tree);
    }

    // All flags change before any callback runs, so a callback sees a consistent tree and may show or hide more.
    private void RefreshVisibility()
    {
        if (IsVisible == ShouldBeVisible)
            return;
        var lists = World.Current.Lifecycle.SpareLists;
        var affected = lists.TryPop(out var spare) ? spare : [];
        UpdateVisibility(affected);
        foreach (var component in affected)
            component.Reconcile();
        affected.Clear();
        lists.Push(affected);
    }

    private bool ShouldBeVisible => IsAlive && IsShown && (Parent?.IsVisible ?? true);

    private void UpdateVisibility(List<Component> affected)
    {
        if (IsVisible == ShouldBeVisible)
            return;
        IsVisible = !IsVisible;
        foreach (var component in components)
        {
            if (!IsVisible)
                component.EndRoutinesOnHiding();
            affected.Add(component);
        }
        foreach (var child in children)
            child.UpdateVisibility(affected);
    }
}
