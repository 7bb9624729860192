namespace Zindora.Engine.Widgets;

/// <summary>
/// Says where a widget lies and how large it is, in a chain: <c>panel.Label("Hello").Top(24).Height(56).FillWidth(32)</c>.
/// </summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Width(float width) => widget.With(w => w.Width = width);

        public T Height(float height) => widget.With(w => w.Height = height);

        public T Size(float width, float height) => widget.With(w => w.Size = new Vector2(width, height));

        public T Size(float side) => widget.Size(side, side);

        /// <summary>As wide as its parent, less margins. In a row: what the others leave.</summary>
        public T FillWidth(float margin = 0) => widget.FillWidth(margin, margin);

        public T FillWidth(float left, float right) => widget.With(w => w.Width = new Extent(1, -left - right)).CentreX((left - right) / 2);

        /// <summary>As tall as its parent, less margins. In a column: what the others leave.</summary>
        public T FillHeight(float margin = 0) => widget.FillHeight(margin, margin);

        public T FillHeight(float top, float bottom) =>
            widget.With(w => w.Height = new Extent(1, -top - bottom)).CentreY((bottom - top) / 2);

        public T Fill(float margin = 0) => widget.FillWidth(margin).FillHeight(margin);

        public T FitWidth() => widget.With(w => w.Width = Extent.Fit);

        public T FitHeight() => widget.With(w => w.Height = Extent.Fit);

        public T Fit() => widget.FitWidth().FitHeight();

        /// <summary>Its left edge so far inside its parent's; likewise the other three.</summary>
        public T Left(float margin = 0) => widget.Pin(Axis.Horizontal, 0, margin);

        public T Right(float margin = 0) => widget.Pin(Axis.Horizontal, 1, -margin);

        public T Top(float margin = 0) => widget.Pin(Axis.Vertical, 1, -margin);

        public T Bottom(float margin = 0) => widget.Pin(Axis.Vertical, 0, margin);

        public T CentreX(float x = 0) => widget.Pin(Axis.Horizontal, 0.5f, x);

        public T CentreY(float y = 0) => widget.Pin(Axis.Vertical, 0.5f, y);

        /// <summary>Its middle so far from its parent's middle, y up.</summary>
        public T At(float x, float y) => widget.CentreX(x).CentreY(y);

        public T PivotAt(float x, float y) => widget.With(w => w.Pivot = new Vector2(x, y));

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float sides, float topAndBottom) => widget.Pad(sides, topAndBottom, sides, topAndBottom);

        public T Pad(float left, float top, float right, float bottom) =>
            widget.With(w => w.Padding = new Insets(left, top, right, bottom));

        /// <summary>Takes it out of its parent's stack, grid or fitting: for badges and backdrops.</summary>
        public T Floating() => widget.With(w => w.Floats = true);

        public T Scaled(float scale) => widget.With(w => w.Owner.LocalScale = new Vector3(scale));

        /// <summary>Turned anticlockwise.</summary>
        public T Turned(float degrees) => widget.With(w => w.Owner.LocalAngles = new Vector3(0, 0, degrees));

        private T Pin(Axis axis, float anchor, float offset)
        {
            widget.Anchor = widget.Anchor.WithElement((int)axis, anchor);
            widget.Position = widget.Position.WithElement((int)axis, offset);
            return widget;
        }
    }

    /// <summary>Gathers a stack's children at its start (0), middle (0.5) or end (1).</summary>
    public static Stack Packed(this Stack stack, float packing) => stack.With(s => s.Packing = packing);
}
