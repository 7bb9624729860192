namespace Zindora.Engine.Widgets;

/// <summary>What the pointer is over and what it holds. Points are interface units from the view's top left.</summary>
public static class Pointer
{
    public static Vector2 Position => Input.Current.Pointer;
    public static bool IsDown => Input.Current.IsPressed;

    /// <summary>The widget that stops the pointer where it is now, if any.</summary>
    public static Widget? Hovered => Dispatcher.Current.Hovered;

    /// <summary>The widget on which the present press began, until it ends or becomes another's drag.</summary>
    public static Widget? Pressed => Dispatcher.Current.Pressed;

    /// <summary>The widget that a press at a point would land on: the topmost there that blocks the pointer.</summary>
    public static Widget? HitAt(Vector2 point) => HitAt(point, layOut: true);

    /// <param name="layOut">False to take each canvas as it was last laid out, which may be a step old.</param>
    internal static Widget? HitAt(Vector2 point, bool layOut)
    {
        var search = new Search(point);
        foreach (var canvas in Canvas.InDrawingOrder())
            canvas.Walk(ref search, layOut);
        return search.Topmost;
    }

    private struct Search(Vector2 point) : IWidgetVisitor
    {
        public Widget? Topmost;

        // What lies below a widget is clipped to it too.
        public readonly bool Enters(in Surroundings around) => !around.IgnoresPointer && around.Clip.Contains(point.X, point.Y);

        public readonly bool Places(Widget widget) => widget.BlocksPointer;

        public void Visit(Widget widget, in Surroundings around)
        {
            if (widget.BlocksPointer && Matrix3x2.Invert(around.ToView, out var toLocal)
                && widget.Area.Contains(Vector2.Transform(point, toLocal)) && World.Current.MayRun(widget.Owner))
            {
                Topmost = widget;
            }
        }
    }
}
