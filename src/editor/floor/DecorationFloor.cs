using Zindora.Art.Rooms;
using Zindora.Core.Tables;
using Zindora.Scene.Scenery;

namespace Zindora.Editor.Floor;

/// <summary>The place in the room where one category's decoration stands.</summary>
public sealed record FieldDecoParent(FieldDecoCategory Category, SceneObject ParentTrans)
{
    /// <summary>The name of the decoration that stands there.</summary>
    public string? Shown => ParentTrans.Children is [var decoration] ? decoration.Name : null;
}

/// <summary>The ten places and the light anchors of a decorated club, the player's own or a visited one.</summary>
public sealed class DecorationFloor
{
    private readonly SceneObject layer;

    public DecorationFloor(SceneObject layer)
    {
        this.layer = layer;
        FieldDecoParentList = [.. Enum.GetValues<FieldDecoCategory>()
            .Select(category => new FieldDecoParent(category, layer.AddChild($"{category}").At(Decorations.Pivot(category))))];
        for (var light = 0; light < Decorations.LightCount; light++)
            layer.AddChild(MyClubLightning.AnchorName(light)).At(Decorations.LightPlace(light)).Hide();
    }

    public IReadOnlyList<FieldDecoParent> FieldDecoParentList { get; }

    public FieldDecoParent this[FieldDecoCategory category] => FieldDecoParentList.First(parent => parent.Category == category);

    /// <summary>Makes a decoration the only one in its place, and returns its object.</summary>
    public SceneObject Place(FieldDecoCategory category, string model)
    {
        var place = this[category];
        if (place.Shown == model)
            return place.ParentTrans.Children[0];

        place.ParentTrans.DestroyChildren();
        var decoration = Decorations.Create(category, model);
        ChapterRoom.RunNeon(decoration);
        if (category == FieldDecoCategory.Lamp)
        {
            var lights = Enumerable.Range(0, Decorations.LightCount).Select(light => Decorations.CreateLight(model, light).Hide());
            decoration.Owner.Add(new MyClubLightning(layer, [.. lights.Select(decoration.Owner.AddChild)]));
        }
        return place.ParentTrans.AddChild(decoration.Owner);
    }
}
