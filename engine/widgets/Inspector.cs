using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Engine.Widgets;

/// <summary>A widget that is being drawn. Rectangles are in interface units from the view's top left.</summary>
/// <param name="Visible">The part of <paramref name="Rect"/> that is neither clipped nor outside the view; it may be empty.</param>
public sealed record WidgetSighting(Widget Widget, RectangleF Rect, RectangleF Visible, float Alpha)
{
    public string Name => Widget.Owner.Name;
    public string? Text => Widget.ReadableText;
    public bool IsControl => Widget is Control;
    public bool IsEnabled => Widget is not Control { Interactable: false };

    /// <summary>Whether any of it reaches the view; something else may still lie over it.</summary>
    public bool IsInSight => Visible is { Width: > 0, Height: > 0 } && Alpha > 0 && (Widget is not Label || Widget.Color.A > 0);
    public bool Spills => Widget is Label { Spills: true };
    public bool BreaksWord => Widget is Label { BreaksWord: true };
    public bool LacksGlyph => Widget is Label { LacksGlyph: true };
}

/// <summary>Tells what is on the screen without drawing it.</summary>
public static class Inspector
{
    /// <summary>Every shown widget of every canvas that is on, in drawing order, those scrolled out of sight included.</summary>
    public static List<WidgetSighting> All()
    {
        var collector = new Collector([]);
        foreach (var canvas in Canvas.InDrawingOrder())
            canvas.Walk(ref collector);
        return collector.Found;
    }

    /// <summary>The texts and controls in sight, in drawing order.</summary>
    public static IEnumerable<WidgetSighting> TextsAndControls() =>
        All().Where(seen => seen.IsInSight && (seen.IsControl || seen.Text is { Length: > 0 }));

    /// <summary>Scrolls every scroll view round a widget until it shows.</summary>
    public static void BringIntoView(Widget widget)
    {
        for (var above = widget.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.BringIntoView(widget);
    }

    private readonly record struct Collector(List<WidgetSighting> Found) : IWidgetVisitor
    {
        public bool Enters(in Surroundings around) => true;

        public bool Places(Widget widget) => true;

        public void Visit(Widget widget, in Surroundings around)
        {
            var rect = Projection.Bounds(widget.Area, around.ToView);
            Found.Add(new WidgetSighting(widget, rect, RectangleF.Intersect(rect, around.Clip), around.Alpha));
        }
    }
}
