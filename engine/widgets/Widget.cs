using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, one to a scene object. By itself it is an invisible group that fills its parent.
/// Disabling it stops its own drawing and hits; hiding its object takes its children too.
/// </summary>
public partial class Widget : Component
{
    /// <summary>The opacity of this widget and all inside it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The colour of what it draws itself.</summary>
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>Whether it and all inside it are drained of colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether it and all inside it are cut off at its edges.</summary>
    public bool Clips { get; set; }

    public bool IsShown
    {
        get => Owner.IsShown;
        set => Owner.SetShown(value);
    }

    /// <summary>The nearest widget above this one.</summary>
    public Widget? Parent
    {
        get
        {
            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Widget is { } widget)
                    return widget;
            }
            return null;
        }
    }

    /// <summary>The canvas that draws it.</summary>
    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    /// <summary>The box it covers, in interface units from the view's top left.</summary>
    public RectangleF ViewRect => Projection.Bounds(Area, ToView);

    /// <summary>What it says, for those who cannot see it; null when it has no text.</summary>
    public virtual string? ReadableText => null;

    internal Matrix3x2 ToView => Canvas?.ToViewFrom(Owner) ?? Matrix3x2.Identity;

    public static implicit operator SceneObject(Widget widget) => widget.Owner;

    public void Show() => Owner.Show();

    public void Hide() => Owner.Hide();

    /// <summary>Turns a point of the view into one of its own space, where <see cref="Area"/> lies.</summary>
    public Vector2 ViewToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToView, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);

    /// <summary>Moves its pivot to a point of the view.</summary>
    public void MoveToView(Vector2 point)
    {
        if (Canvas is { } canvas && Owner.Parent is { } above && Matrix3x2.Invert(canvas.ToViewFrom(above), out var inverse))
            Owner.LocalPosition = new Vector3(Vector2.Transform(point, inverse), Owner.LocalPosition.Z);
    }

    /// <summary>Makes the widget's own parts. Runs once, as it is put on its object, shown or not.</summary>
    protected internal virtual void Build()
    {
    }

    /// <summary>Draws what lies behind its children, in its own space.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }
}
