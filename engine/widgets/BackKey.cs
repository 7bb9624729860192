namespace Zindora.Engine.Widgets;

/// <summary>Gives each press of Escape to one consumer: the field being edited, else the topmost widget with a back action.</summary>
public static class BackKey
{
    /// <summary>Raised for a press that no widget took.</summary>
    public static event Action? Unclaimed
    {
        add => Dispatcher.Current.UnclaimedBack += value;
        remove => Dispatcher.Current.UnclaimedBack -= value;
    }

    public static void Press()
    {
        if (TextField.Focused is { } field)
        {
            field.EndEdit();
            return;
        }
        var search = new Search();
        foreach (var canvas in Canvas.InDrawingOrder())
            canvas.Walk(ref search);
        Listeners.Raise(search.Topmost ?? (World.Current.Exclusive is null ? Dispatcher.Current.UnclaimedBack : null));
    }

    private struct Search : IWidgetVisitor
    {
        public Action? Topmost;

        public readonly bool Enters(in Surroundings around) => true;

        public readonly bool Places(Widget widget) => false;

        public void Visit(Widget widget, in Surroundings around)
        {
            if (widget.BackAction is { } action && World.Current.MayRun(widget.Owner))
                Topmost = action;
        }
    }
}
