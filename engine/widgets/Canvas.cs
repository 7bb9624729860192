using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Engine.Widgets;

/// <summary>
/// The root of some widgets, as large as the view: on the screen, or in the world where the main camera sees it.
/// Switching it off stops its drawing and hit tests and nothing else. A canvas inside another is drawn by its own order.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly Matrix4x4 ScreenToView =
        Matrix4x4.CreateScale(1, -1, 0) * Matrix4x4.CreateTranslation(View.Width / 2, View.Height / 2, 0);

    private static readonly Matrix4x4 ClipToView = Matrix4x4.CreateScale(View.Width / 2, View.Height / 2, 0) * ScreenToView;
    private static readonly RectangleF WholeView = new(0, 0, View.Width, View.Height);

    private readonly Surface surface;
    private readonly Painter painter = new();
    private int? gatheredAt;

    public Canvas(int order = 0, QuadSpace space = QuadSpace.Screen) => surface = new Surface(this) { Order = order, Space = space };

    /// <summary>
    /// Canvases with a higher order lie on top. Those on the screen lie over all those in the world,
    /// except that the pointer reaches one with a negative order last of all.
    /// </summary>
    public int Order
    {
        get => surface.Order;
        set => surface.Order = value;
    }

    public bool IsOnScreen => surface.Space == QuadSpace.Screen;

    /// <summary>The canvases that are drawn, from the bottom one up.</summary>
    internal static List<Canvas> InDrawingOrder()
    {
        var live = Dispatcher.Current.Canvases;
        // An insertion sort: it keeps equals in order and allocates nothing.
        for (var i = 1; i < live.Count; i++)
        {
            for (var j = i; j > 0 && live[j].Depth.CompareTo(live[j - 1].Depth) < 0; j--)
                (live[j], live[j - 1]) = (live[j - 1], live[j]);
        }
        return live;
    }

    private (bool, int) Depth => (IsOnScreen && Order >= 0, Order);

    private bool IsSeen => IsOnScreen || Camera.Main?.Layers.Contains(Owner.Layer) == true;

    private Matrix4x4 WorldToView => IsOnScreen ? ScreenToView : (Camera.Main?.ViewProjection ?? default) * ClipToView;

    protected internal override void Build() => Owner.Add(surface);

    protected override void OnEnable() => Dispatcher.Current.Canvases.Add(this);

    protected override void OnDisable() => Dispatcher.Current.Canvases.Remove(this);

    protected override void OnLateUpdate()
    {
        LayOutAll();
        Dispatcher.Current.FollowStillPointer();
    }

    internal Matrix3x2 ToViewFrom(SceneObject inside) => Projection.Flatten(inside.WorldMatrix * WorldToView);

    internal void LayOutAll()
    {
        GatherIfChanged();
        Resize(View.Size);
    }

    /// <summary>Shows the visitor every widget that can be seen, in drawing order.</summary>
    /// <param name="layOut">False to leave the widgets where they were last laid out, but for those come or gone since.</param>
    internal void Walk<TVisitor>(ref TVisitor visitor, bool layOut = true)
        where TVisitor : struct, IWidgetVisitor
    {
        if (!IsSeen)
            return;
        if (layOut)
            LayOutAll();
        else
            GatherIfChanged();
        Walk(this, WorldToView, new Surroundings(default, WholeView, false, 1, false, false), ref visitor);
    }

    // Gathering walks every object below; it is laid out several times a step, mostly with nothing come or gone.
    private void GatherIfChanged()
    {
        if (gatheredAt != Owner.TreeVersion)
        {
            gatheredAt = Owner.TreeVersion;
            Gather();
        }
    }

    private static void Walk<TVisitor>(Widget widget, in Matrix4x4 worldToView, Surroundings around, ref TVisitor visitor)
        where TVisitor : struct, IWidgetVisitor
    {
        // Only the widget itself goes by where it shows: what lies below works it out afresh.
        var places = widget.Clips || (widget.Enabled && visitor.Places(widget));
        var toView = places ? Projection.Flatten(widget.Owner.WorldMatrix * worldToView) : default;
        around = new Surroundings(
            toView,
            widget.Clips ? RectangleF.Intersect(around.Clip, Projection.Bounds(widget.Area, toView)) : around.Clip,
            around.IsClipped || widget.Clips,
            around.Alpha * widget.Alpha,
            around.IsGrey || widget.IsGrey,
            around.IgnoresPointer || widget.IgnoresPointer);
        if (!visitor.Enters(around))
            return;
        if (widget.Enabled)
            visitor.Visit(widget, around);
        foreach (var child in widget.Children)
            Walk(child, worldToView, around, ref visitor);
    }

    private sealed class Surface(Canvas canvas) : QuadSource
    {
        public override void Draw(QuadBatch batch)
        {
            if (!canvas.Enabled)
                return;
            var drawing = new Drawing(canvas, batch);
            canvas.Walk(ref drawing);
            batch.Clip = null;
        }
    }

    private readonly struct Drawing(Canvas canvas, QuadBatch batch) : IWidgetVisitor
    {
        /// <summary>How far outside its rectangle a widget may draw: shadows and outlines.</summary>
        private const float Overhang = 48;

        public bool Enters(in Surroundings around) => true;

        public bool Places(Widget widget) => true;

        public void Visit(Widget widget, in Surroundings around)
        {
            if (around.Alpha <= 0 || around.ToView.GetDeterminant() == 0)
                return;
            if (canvas.IsOnScreen && !Projection.Bounds(widget.Area.Inset(-Overhang), around.ToView).IntersectsWith(around.Clip))
                return;
            batch.Clip = around.IsClipped ? around.Clip : null;
            var matrix = canvas.IsOnScreen ? widget.Owner.WorldMatrix * ScreenToView : widget.Owner.WorldMatrix;
            canvas.painter.Begin(batch, matrix, canvas.IsOnScreen, around.Alpha, around.IsGrey);
            widget.Draw(canvas.painter);
        }
    }
}

/// <summary>What a widget's place in its canvas comes to, with all that it inherits.</summary>
internal readonly record struct Surroundings(
    Matrix3x2 ToView, RectangleF Clip, bool IsClipped, float Alpha, bool IsGrey, bool IgnoresPointer);

/// <summary>Is taken past the widgets of a canvas in drawing order.</summary>
internal interface IWidgetVisitor
{
    /// <summary>Whether a widget in these surroundings, or any below it, can matter; if not, none of them is visited.</summary>
    bool Enters(in Surroundings around);

    /// <summary>Whether its visit goes by where the widget shows, <see cref="Surroundings.ToView"/>; if not, that is left out.</summary>
    bool Places(Widget widget);

    void Visit(Widget widget, in Surroundings around);
}
