/*
 * Collect compares the window's input with what was last reported and queues the differences as
 * events. Button changes come from the queue that X11Buttons fills, or from the polled state where
 * there is none. The fields isDown, pointer and held carry the reported state from one poll to the
 * next, and mouse positions pass through ToView first.
 */
using Raylib_cs;

namespace Zindora.Desktop.Window;

/// <summary>Turns the window's mouse and keyboard into input events. Call <see cref="Collect"/> after every poll.</summary>
internal sealed class WindowInput(Input input)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly Queue<(bool IsDown, Vector2 At)>? buttonChanges = X11Buttons.Watch();
    private readonly List<KeyboardKey> held = [];
    private Vector2 pointer;
    private bool isDown;

    public void Collect()
    {
        var position = ToView(Raylib.GetMousePosition());
        // Each change has its own position, so a tap within one poll still gives a press and a
        // release, each where it happened.
        while (buttonChanges is not null && buttonChanges.TryDequeue(out var change))
            SetButton(change.IsDown, ToView(change.At));
        if (position != pointer)
            input.Queue(new InputEvent(InputKind.Move, pointer = position));
        if (buttonChanges is null)
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), position);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.Queue(new InputEvent(InputKind.Wheel, position, notches));
        CollectKeys();
    }

    /// <summary>
    /// The view's corner becomes zero and its far corner View.Size; points in the surround fall
    /// outside that range.
    /// </summary>
    private static Vector2 ToView(Vector2 pixel)
    {
        var view = GameWindow.ViewIn(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return (pixel - new Vector2(view.X, view.Y)) / new Vector2(view.Width, view.Height) * View.Size;
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new() { [KeyboardKey.KpEnter] = Key.Enter };
        // Digits map by offset, D3 to Zero + 3, so a key added after them would be taken for one.
        // Other names must also exist in KeyboardKey, or Parse throws.
        foreach (var key in Enum.GetValues<Key>().Where(key => key != Key.None))
            keys[key >= Key.D0 ? KeyboardKey.Zero + (key - Key.D0) : Enum.Parse<KeyboardKey>(key.ToString())] = key;
        return keys;
    }

    private static bool IsCommandHeld() =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    /// <summary>
    /// A press refused in the surround leaves isDown false, so its release is dropped as a repeat.
    /// </summary>
    private void SetButton(bool down, Vector2 at)
    {
        // A press beside the view is not for the game; a release always is.
        if (down == isDown || (down && Vector2.Clamp(at, Vector2.Zero, View.Size) != at))
            return;
        isDown = down;
        input.Queue(new InputEvent(down ? InputKind.Press : InputKind.Release, at));
    }

    private void CollectKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
            input.Queue(new InputEvent(InputKind.Text, Text: char.ConvertFromUtf32(character)));
        // A shortcut can be over within one poll, its modifier seen only in the queue.
        var isCommand = IsCommandHeld();
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            isCommand |= pressed is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (pressed == KeyboardKey.V && isCommand)
            {
                // A paste is not added to held, so V sends neither KeyDown nor KeyUp.
                input.Queue(new InputEvent(InputKind.Text, Text: Raylib.GetClipboardText_() ?? ""));
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                held.Add(pressed);
                input.Queue(new InputEvent(InputKind.KeyDown, Key: key));
            }
        }
        // Runs backwards because RemoveAt shifts later entries. A key already up again gets its
        // KeyUp in the same poll as its KeyDown.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyPressedRepeat(held[i]))
                input.Queue(new InputEvent(InputKind.KeyRepeat, Key: Keys[held[i]]));
            if (Raylib.IsKeyDown(held[i]))
                continue;
            input.Queue(new InputEvent(InputKind.KeyUp, Key: Keys[held[i]]));
            held.RemoveAt(i);
        }
    }
}
