namespace Zindora.Engine.Widgets;

/// <summary>Hands one world's input to its widgets.</summary>
internal sealed class Dispatcher
{
    /// <summary>How far a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>How often a still pointer that is not held looks for what came under it: a tenth of a second is not seen.</summary>
    private const int StepsBetweenWatchedLooks = 3;

    private Widget? dragging;
    private Vector2 pressedAt;
    private Vector2 lastPoint;
    private bool mayBecomeDrag;
    private long hoverCheckedInStep;

    public Dispatcher() => Input.Current.Received += Receive;

    public static Dispatcher Current => World.Current.Service<Dispatcher>();

    public List<Canvas> Canvases { get; } = [];
    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }
    public TextField? Focused { get; set; }
    public Action? UnclaimedBack { get; set; }

    /// <summary>
    /// Widgets come and go under a pointer that is still. Unless it is held, that only matters to someone watching, and
    /// then not every step. Laying every canvas out again for it would cost more than the rest of the step's interface: it
    /// takes them as they were last laid out, which moving objects do not wait for, and the step after catches up with the rest.
    /// </summary>
    public void FollowStillPointer()
    {
        var world = World.Current;
        var since = world.StepCount - hoverCheckedInStep;
        if (since > 0 && (Pointer.IsDown || (world.Display is not null && since >= StepsBetweenWatchedLooks)))
            Hover(Pointer.HitAt(Pointer.Position, layOut: false));
    }

    private void Receive(InputEvent input)
    {
        if (input.Kind is InputKind.Move or InputKind.Press or InputKind.Release or InputKind.Wheel)
            Move(input.Position);
        switch (input.Kind)
        {
            case InputKind.Press:
                Press(input.Position);
                break;
            case InputKind.Release or InputKind.Cancel:
                Release(mayClick: input.Kind == InputKind.Release);
                break;
            case InputKind.Wheel:
                Offer(Hovered, widget => widget.OnWheel(input.Wheel));
                break;
            case InputKind.KeyDown when input.Key == Key.Escape:
                BackKey.Press();
                break;
            case InputKind.KeyDown or InputKind.KeyRepeat:
                Focused?.OnKey(input.Key);
                break;
            case InputKind.Text:
                Focused?.Insert(input.Text);
                break;
        }
    }

    private void Press(Vector2 point)
    {
        if (Focused is { } field && field != Hovered)
        {
            field.EndEdit();
            Hover(Pointer.HitAt(point));
        }
        (Pressed, pressedAt, mayBecomeDrag) = (Hovered, point, true);
        Pressed?.OnPointerDown();
    }

    private void Move(Vector2 point)
    {
        Hover(Pointer.HitAt(point));
        if (mayBecomeDrag && Vector2.Distance(point, pressedAt) > DragThreshold)
            StartDrag(point - pressedAt);
        if (dragging is { IsRunning: true } && point != lastPoint)
            dragging.OnDrag(point - lastPoint);
        lastPoint = point;
    }

    private void StartDrag(Vector2 direction)
    {
        mayBecomeDrag = false;
        dragging = Offer(Pressed, widget => widget.OnDragStart(direction));
        if (dragging is null)
            return;
        lastPoint = pressedAt;
        if (dragging != Pressed)
            LetGo();
    }

    private void Release(bool mayClick)
    {
        var (dragged, clicked) = (dragging, mayClick && dragging is null && Pressed == Hovered ? Pressed : null);
        (dragging, mayBecomeDrag) = (null, false);
        LetGo();
        if (dragged is { IsRunning: true })
            dragged.OnDragEnd();
        if (clicked is { IsRunning: true })
            clicked.OnClick();
    }

    private void LetGo()
    {
        var pressed = Pressed;
        Pressed = null;
        if (pressed is { IsRunning: true })
            pressed.OnPointerUp();
    }

    private void Hover(Widget? widget)
    {
        hoverCheckedInStep = World.Current.StepCount;
        if (widget == Hovered)
            return;
        var left = Hovered;
        Hovered = widget;
        if (left is { IsRunning: true })
            left.OnPointerExit();
        widget?.OnPointerEnter();
    }

    /// <summary>The first widget, from one outwards, that takes what is offered.</summary>
    private static Widget? Offer(Widget? widget, Func<Widget, bool> takes)
    {
        while (widget is not null && !(widget.IsRunning && takes(widget)))
            widget = widget.Parent;
        return widget;
    }
}
