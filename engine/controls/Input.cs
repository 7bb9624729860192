namespace Zindora.Engine.Controls;

/// <summary>The pointer and the keyboard. The host queues events; each step hands them out in order and sums them up.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> queued = new();
    private readonly List<Key> held = [];
    private readonly List<Key> pressed = [];

    /// <summary>Each event in turn, before any update, with the state below already in line with it.</summary>
    public event Action<InputEvent>? Received;

    public static Input Current => World.Current.Input;

    /// <summary>In interface units from the view's top left; it may lie outside the view.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);
    public bool IsPressed { get; private set; }

    /// <summary>Whether the button went down in this step, even if it is up again.</summary>
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>The notches turned in this step.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether the key went down in this step; auto-repeat does not count.</summary>
    public bool WasKeyPressed(Key key) => pressed.Contains(key);

    public void Queue(InputEvent input) => queued.Enqueue(input);

    internal void ReleaseAll()
    {
        Queue(new InputEvent(InputKind.Cancel));
        foreach (var key in held)
            Queue(new InputEvent(InputKind.KeyUp, Key: key));
    }

    internal void Dispatch()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        pressed.Clear();
        while (queued.TryDequeue(out var input))
        {
            if (!Apply(input))
                continue;
            foreach (var listener in Delegate.EnumerateInvocationList(Received))
                Log.Guard(input with { Position = Pointer }, listener);
        }
    }

    /// <returns>Whether the event means anything.</returns>
    private bool Apply(InputEvent input)
    {
        if (input.Kind is InputKind.Move or InputKind.Press or InputKind.Release or InputKind.Wheel)
            Pointer = input.Position;
        switch (input.Kind)
        {
            case InputKind.Press:
                IsPressed = WasPressed = true;
                break;
            case InputKind.Release or InputKind.Cancel:
                if (!IsPressed)
                    return false;
                (IsPressed, WasReleased) = (false, true);
                break;
            case InputKind.Wheel:
                Wheel += input.Wheel;
                break;
            case InputKind.KeyDown:
                held.Add(input.Key);
                pressed.Add(input.Key);
                break;
            case InputKind.KeyUp:
                return held.Remove(input.Key);
        }
        return true;
    }
}
