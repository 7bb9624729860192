using Zindora.Engine.Pictures;
using Zindora.Engine.Text;

namespace Zindora.Engine.Widgets;

/// <summary>Makes widgets, each on a new object that lies on top of its parent's other children.</summary>
public static class Compose
{
    /// <summary>The size of a unit of a canvas in the world, unless another is given.</summary>
    public const float WorldUnit = 0.02f;

    /// <summary>Puts a widget on an object that has none yet.</summary>
    public static T Wear<T>(this SceneObject owner, T widget)
        where T : Widget
    {
        owner.Add(widget);
        widget.Build();
        return widget;
    }

    public static Canvas Canvas(this SceneObject parent, string name, int order = 0) => Adopt(parent, name, new Canvas(order));

    /// <summary>A canvas in its object's x-y plane; turn the object as the camera is turned.</summary>
    public static Canvas WorldCanvas(this SceneObject parent, string name, float unit = WorldUnit, QuadSpace space = QuadSpace.OverWorld) =>
        Adopt(parent, name, new Canvas(0, space)).Scaled(unit);

    extension(Widget parent)
    {
        public T Add<T>(string name, T widget)
            where T : Widget => Adopt(parent.Owner, name, widget);

        /// <summary>Adds a widget that is not enabled even once before it is first shown.</summary>
        public T AddHidden<T>(string name, T widget)
            where T : Widget => Adopt(parent.Owner, name, widget, isShown: false);

        /// <summary>An invisible group that fills its parent.</summary>
        public Widget Box(string name = "Box") => parent.Add(name, new Widget());

        public Label Label(string text = "", TextStyle? style = null) =>
            parent.Add("Label", new Label(text) { Style = style ?? TextStyle.Default });

        public Image Image(Picture? picture = null) => parent.Add("Image", new Image(picture));

        /// <summary>A rectangle of one colour that fills its parent.</summary>
        public Image Plate(Color color, int radius = 0) =>
            parent.Add("Plate", new Image(radius > 0 ? Shapes.Rounded(radius) : Shapes.Solid)).Tint(color).Fill();

        /// <summary>As wide as its parent and as tall as its children.</summary>
        public Stack Column(float spacing = 0) => parent.Add("Column", new Stack(Axis.Vertical, spacing));

        /// <summary>As large as its children.</summary>
        public Stack Row(float spacing = 0) => parent.Add("Row", new Stack(Axis.Horizontal, spacing));

        public Grid Grid(int columns, float cellWidth, float cellHeight, float spacing = 0) =>
            parent.Add("Grid", new Grid(columns, new Vector2(cellWidth, cellHeight), new Vector2(spacing)));

        /// <summary>A gap in a stack.</summary>
        public Widget Gap(float length) => parent.Box("Gap").Size(length);

        /// <summary>An invisible button that fills its parent; its children are its look.</summary>
        public Button HitArea(string name) => parent.Add(name, new Button());

        /// <summary>A scroll view without a bar that fills its parent; its <see cref="ScrollView.Content"/> is a stack.</summary>
        public ScrollView Scroll(string name, Axis axis = Axis.Vertical, float spacing = 0) =>
            parent.Add(name, new ScrollView(axis, new Stack(axis, spacing)));
    }

    // Built before it joins its parent, so that none of its callbacks runs on half a widget.
    private static T Adopt<T>(SceneObject parent, string name, T widget, bool isShown = true)
        where T : Widget
    {
        var owner = new SceneObject(name) { Layer = parent.Layer }.SetShown(isShown);
        owner.Wear(widget);
        parent.AddChild(owner);
        return widget;
    }
}
