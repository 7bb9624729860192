namespace Zindora.Engine.Widgets;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised on every change, by the player or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Switches it without telling its listeners, or those of the rest of its group.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected internal override void OnClick()
    {
        if (Interactable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        // The one that was on hears first, so that its page is gone before the new one shows.
        foreach (var other in on && Group is { } group ? group.Members.ToArray() : [])
        {
            if (other != this)
                other.Set(false, notify);
        }
        if (notify)
            Listeners.Raise(Changed, on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch off the one that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;
    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
