namespace Zindora.Engine.Widgets;

// What a widget hears of the pointer and the back key. Where the pointer is, Pointer tells.
public partial class Widget
{
    public event Action? PointerDown;

    /// <summary>The press that began here has ended, wherever the pointer now is.</summary>
    public event Action? PointerUp;
    public event Action? PointerEnter;
    public event Action? PointerExit;

    /// <summary>The pointer has moved by so much, in units of the view, in a drag that began here or on a widget inside.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>The wheel has turned by so many steps, away from the player, over it or a widget inside.</summary>
    public event Action<float>? Wheeled;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through it and all inside it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>What the back key does while this is the topmost shown widget that has an answer to it.</summary>
    public Action? BackAction { get; set; }

    protected internal virtual void OnPointerDown() => Listeners.Raise(PointerDown);

    protected internal virtual void OnPointerUp() => Listeners.Raise(PointerUp);

    protected internal virtual void OnPointerEnter() => Listeners.Raise(PointerEnter);

    protected internal virtual void OnPointerExit() => Listeners.Raise(PointerExit);

    /// <summary>Pressed and released here, with no drag taken in between.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>Offered a drag that has begun in a direction; says whether it takes it.</summary>
    protected internal virtual bool OnDragStart(Vector2 direction) => Dragged is not null;

    protected internal virtual void OnDrag(Vector2 movement) => Listeners.Raise(Dragged, movement);

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>Offered a turn of the wheel; says whether it takes it.</summary>
    protected internal virtual bool OnWheel(float steps)
    {
        Listeners.Raise(Wheeled, steps);
        return Wheeled is not null;
    }
}
