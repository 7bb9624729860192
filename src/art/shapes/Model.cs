namespace Zindora.Art.Shapes;

/// <summary>One shape of a model, placed and painted but not yet cut into triangles.</summary>
public sealed record ModelShape(Func<Surface> Surface, Matrix4x4 Place, Finish Finish, Material Material);

/// <summary>A recipe worked out: a tree of named nodes, each with one mesh per material, built when first asked for.</summary>
public sealed class Model(string name, Matrix4x4 place)
{
    private readonly Mesh?[] meshes = new Mesh?[Enum.GetValues<Material>().Length];

    public string Name { get; } = name;

    /// <summary>Where it sits in its parent.</summary>
    public Matrix4x4 Place { get; } = place;
    public List<ModelShape> Shapes { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<Model> Children { get; } = [];

    /// <summary>The <c>key=value</c> pairs of its line, for whatever moves it.</summary>
    public Dictionary<string, Value> Settings { get; } = [];

    public IEnumerable<Material> Materials => Shapes.Select(shape => shape.Material).Distinct();

    /// <summary>This node and all below it, in the order written.</summary>
    public IEnumerable<Model> Nodes => Children.SelectMany(child => child.Nodes).Prepend(this);

    public Model? Find(string nodeName) => Nodes.FirstOrDefault(node => node.Name == nodeName);

    /// <summary>This node's own shapes of one material, without its children's.</summary>
    public Mesh Mesh(Material material = Material.Lit) =>
        meshes[(int)material] ??= AddTo(new MeshBuilder { Lamps = Lamps }, Matrix4x4.Identity, material).Build(Name);

    /// <summary>Merges this node's own shapes of one material into a larger mesh.</summary>
    public MeshBuilder AddTo(MeshBuilder builder, Matrix4x4 at, Material material = Material.Lit)
    {
        // Recipes name a ground before what lies on it; drawn the other way round, its hidden pixels are never shaded.
        var order = material is Material.Lit or Material.Unlit ? Enumerable.Reverse(Shapes) : Shapes;
        foreach (var shape in order.Where(shape => shape.Material == material))
            builder.Add(shape.Surface(), shape.Place * at, shape.Finish);
        return builder;
    }
}
