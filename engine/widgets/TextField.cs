using System.Globalization;
using System.Text;
using Zindora.Engine.Pictures;

namespace Zindora.Engine.Widgets;

/// <summary>One line of text that the player edits. A press starts the edit; Enter, Escape or a press elsewhere ends it.</summary>
public class TextField : Control
{
    private const float CaretWidth = 3;
    private const int BlinkSteps = 16;

    private Widget window = null!;
    private string text = "";
    private int caret;
    private long caretMovedInStep;

    /// <summary>Raised on every change, by the player or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised however the edit ends, except by the field being hidden.</summary>
    public event Action<string>? EndedEdit;

    /// <summary>Raised after <see cref="EndedEdit"/> when it was Enter that ended it.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused => Dispatcher.Current.Focused;

    public Label Label { get; private set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; private set; } = null!;
    public Color CaretColor { get; set; } = Color.White;

    /// <summary>The longest the player can make <see cref="Text"/>; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters the player may enter; any that print, when not set.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;
        Focused?.EndEdit();
        Dispatcher.Current.Focused = this;
        MoveCaret(text.Length);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        Dispatcher.Current.Focused = null;
        Listeners.Raise(EndedEdit, text);
    }

    protected internal override void Build()
    {
        window = this.Box("Window").Clipped();
        Placeholder = window.Label().Named("Placeholder").Fill().AlignLeft().OneLine();
        Label = window.Label().Named("Text").Left().FillHeight().AlignLeft().OneLine().Plain();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Dispatcher.Current.Focused = null;
    }

    protected override void Arrange()
    {
        // Text too long for the field slides along under the caret instead of shrinking.
        var (room, length, at) = (Inside.Size.X - CaretWidth, DistanceTo(text.Length), DistanceTo(caret));
        var slide = IsFocused ? Math.Clamp(Math.Clamp(-Label.Position.X, at - Math.Max(0, room), at), 0, Math.Max(0, length - room)) : 0;
        (Label.Width, Label.Position) = (length + CaretWidth, new Vector2(-slide, 0));
        base.Arrange();
    }

    protected internal override void Draw(Painter painter)
    {
        if (!IsFocused || (World.Current.StepCount - caretMovedInStep) / BlinkSteps % 2 == 1)
            return;
        var centre = new Vector2(Inside.Min.X + Label.Position.X + DistanceTo(caret), Inside.Centre.Y);
        painter.Picture(Shapes.Solid, Area.Around(centre, new Vector2(CaretWidth, Label.Style.Size * 1.2f)), CaretColor);
    }

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        if (!Interactable)
            return;
        Focus();
        var x = Label.ViewToLocal(Pointer.Position).X - Label.Area.Min.X;
        MoveCaret(Stops().MinBy(stop => Math.Abs(DistanceTo(stop) - x)));
    }

    internal void Insert(string typed)
    {
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes().Where(rune => Prints(rune) && Accepts?.Invoke(rune) != false))
        {
            if (CharacterLimit > 0 && text.Length + accepted.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;
            accepted.Append(rune.ToString());
        }
        Change(text.Insert(caret, accepted.ToString()), caret + accepted.Length);
    }

    internal void OnKey(Key key)
    {
        var (before, after) = (Stops().LastOrDefault(stop => stop < caret), Stops().FirstOrDefault(stop => stop > caret, text.Length));
        switch (key)
        {
            case Key.Backspace:
                Change(text[..before] + text[caret..], before);
                break;
            case Key.Delete:
                Change(text[..caret] + text[after..], caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter:
                EndEdit();
                Listeners.Raise(Submitted, text);
                break;
        }
    }

    private static bool Prints(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>Where the caret can stand: never inside a letter with its marks, or a surrogate pair.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private float DistanceTo(int index)
    {
        var ems = 0f;
        foreach (ref readonly var glyph in Label.Shaped.Glyphs)
            ems += glyph.Character < index ? glyph.Advance : 0;
        return ems * Label.Style.Size;
    }

    private void MoveCaret(int index) => (caret, caretMovedInStep) = (index, World.Current.StepCount);

    private void Change(string newText, int newCaret)
    {
        MoveCaret(newCaret);
        if (newText == text)
            return;
        Label.Text = text = newText;
        Placeholder.IsShown = text.Length == 0;
        Listeners.Raise(Changed, text);
    }
}
