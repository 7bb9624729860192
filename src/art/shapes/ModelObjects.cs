namespace Zindora.Art.Shapes;

/// <summary>Puts models into a scene.</summary>
public static class ModelObjects
{
    /// <summary>A new object, not yet alive, showing the shipped model of that name.</summary>
    public static SceneObject Create(string name, params (string Name, Value Value)[] values) =>
        new SceneObject(name).WithModel(ModelLibrary.Shipped.Get(name, values));

    /// <summary>Gives an object the model's meshes, and a child for each of its nodes.</summary>
    public static SceneObject WithModel(this SceneObject owner, Model model)
    {
        foreach (var material in model.Materials)
            owner.Add(new MeshRenderer(() => model.Mesh(material), material));
        foreach (var node in model.Children)
        {
            Matrix4x4.Decompose(node.Place, out var scale, out var rotation, out var position);
            var child = new SceneObject(node.Name) { Layer = owner.Layer, LocalScale = scale, LocalRotation = rotation }.At(position);
            if (NodeMotion.From(node.Settings) is { } motion)
                child.Add(motion);
            owner.AddChild(child.WithModel(node));
        }
        return owner;
    }

    /// <summary>Adds a child showing a shipped model.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, params (string Name, Value Value)[] values) =>
        parent.AddChild(name).WithModel(ModelLibrary.Shipped.Get(name, values));

    /// <summary>Replaces an object's children by a shipped model.</summary>
    public static SceneObject ShowModel(this SceneObject holder, string name, params (string Name, Value Value)[] values)
    {
        holder.DestroyChildren();
        return holder.AddModel(name, values);
    }

    /// <summary>Gives the lit meshes of an object and its descendants the ink line that figures have.</summary>
    public static SceneObject Inked(this SceneObject owner)
    {
        foreach (var renderer in owner.GetInTree<MeshRenderer>())
            renderer.IsInked = renderer.Material == Material.Lit;
        return owner;
    }

    /// <summary>Fades the blended meshes of an object and its descendants, and takes the shine off the opaque ones.</summary>
    public static void SetBrightness(this SceneObject owner, float brightness)
    {
        // By index, because lights do this on every step.
        for (var i = 0; i < owner.Children.Count; i++)
            owner.Children[i].SetBrightness(brightness);
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not MeshRenderer renderer)
                continue;
            if (renderer.Material is Material.Additive or Material.Transparent)
                renderer.Tint = renderer.Tint.WithAlpha(brightness);
            else
                renderer.Glow = MathF.Sqrt(brightness);
        }
    }
}
