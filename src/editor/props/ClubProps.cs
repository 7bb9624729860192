using Zindora.Art.Shapes;
using Zindora.Core.Pools;
using Zindora.Core.Tables;
using Zindora.Editor.Paint;
using Zindora.Protocol;
using Zindora.Scene.Scenery;

namespace Zindora.Editor.Props;

/// <summary>Makes the objects of the props, for the own club and for a visited one.</summary>
public static class ClubProps
{
    private const float CanvasSide = 1.55f;

    // A slot turns its prop to the side; these turn the model back to the viewer.
    private const float ArcadeYaw = -90;
    private const float BoardYaw = -60;

    /// <param name="buttons">The canvas in the world on which their bubbles float.</param>
    public static void AddTo(ObjectRootController root, Canvas buttons)
    {
        foreach (var row in TableManager.Instance.tableMyClubProp.GetList())
        {
            var isBoard = row.Index == PropIndex.PaintBoard;
            var prop = new SceneObject(row.PrefabAddress);
            var body = prop.AddChild("Body").Turned(0, isBoard ? BoardYaw : ArcadeYaw, 0)
                .WithModel(ModelLibrary.Shipped.Get(row.PrefabAddress));
            if (isBoard)
                prop.Add(new DotSpriteCreate(body.Require("canvas").Add(new Sprite(null, new Vector2(CanvasSide)))));
            FieldProp.AddTo(prop, body);
            var type = isBoard ? PropBubble.PropType.DotDraw : PropBubble.PropType.HipDance;
            prop.Add(new PropBubble(type, buttons, [prop.AddModel("own_prop_light")]));
            root.Hold(prop);
        }
    }
}
