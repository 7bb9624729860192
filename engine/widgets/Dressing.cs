namespace Zindora.Engine.Widgets;

/// <summary>The rest of the chain: a widget's name, look and listeners.</summary>
public static class Dressing
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Does anything else to it, such as making its children, without breaking the chain.</summary>
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        /// <summary>Adds a component to its object.</summary>
        public T With(Component component) => widget.With(w => w.Owner.Add(component));

        public T Named(string name) => widget.With(w => w.Owner.Name = name);

        public T Hidden() => widget.With(w => w.Hide());

        public T Tint(Color color) => widget.With(w => w.Color = color);

        public T Faded(float alpha) => widget.With(w => w.Alpha = alpha);

        public T Clipped() => widget.With(w => w.Clips = true);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking() => widget.With(w => w.BlocksPointer = true);

        /// <summary>Answers the back key while it is the topmost to do so.</summary>
        public T OnBack(Action action) => widget.With(w => w.BackAction = action);

        /// <summary>Keeps the back key from whatever lies under it.</summary>
        public T SwallowsBack() => widget.OnBack(static () => { });
    }

    extension<T>(T label)
        where T : Label
    {
        public T FontSize(float size) => label.With(l => l.Style = l.Style with { Size = size, Color = l.Color });

        public T AlignLeft() => label.With(l => l.Alignment = l.Alignment with { X = 0 });

        public T AlignRight() => label.With(l => l.Alignment = l.Alignment with { X = 1 });

        public T AlignBottom() => label.With(l => l.Alignment = l.Alignment with { Y = 0 });

        /// <summary>Shrinks instead of wrapping.</summary>
        public T OneLine() => label.With(l => l.Wraps = false);

        /// <summary>Shows tags as they are written: for whatever a player typed.</summary>
        public T Plain() => label.With(l => l.UsesMarkup = false);
    }

    public static T OnClick<T>(this T button, Action listener)
        where T : Button => button.With(b => b.Clicked += listener);

    public static T OnChange<T>(this T toggle, Action<bool> listener)
        where T : Toggle => toggle.With(t => t.Changed += listener);

    public static T OnChange<T>(this T slider, Action<float> listener)
        where T : Slider => slider.With(s => s.Changed += listener);

    public static T In<T>(this T toggle, ToggleGroup group)
        where T : Toggle => toggle.With(t => t.Group = group);
}
