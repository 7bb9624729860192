namespace Zindora.Core.Text;

/// <summary>Keeps a label filled with a numbered text, optionally behind a prefix text, in the player's language.</summary>
public sealed class LocalizeText(Label label) : Component, ILocalized
{
    private int key;
    private object?[]? strs;

    /// <summary>The text's number; with 0 or less the label is left alone.</summary>
    public int Key
    {
        get => key;
        set => Set(ref key, value);
    }

    /// <summary>What fills the text's placeholders.</summary>
    public object?[]? Strs
    {
        get => strs;
        set => Set(ref strs, value);
    }

    /// <summary>The number of a text that goes in front; 0 or less for none.</summary>
    public int PrevKey
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>What fills the prefix's one placeholder.</summary>
    public string? PrevStr
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Changes the text and its arguments together, so that neither is rendered with the other's old value.</summary>
    public void Show(int textId, params object?[] arguments)
    {
        (key, strs) = (textId, arguments);
        OnLocalize();
    }

    public void OnLocalize()
    {
        if (key <= 0)
            return;
        var text = Texts.Format(key, strs ?? []);
        label.Text = PrevKey > 0 ? $"{Texts.Format(PrevKey, PrevStr ?? "")} {text}" : text;
    }

    protected override void OnStart() => OnLocalize();

    // A hidden label hears no broadcast, so it catches up when it is shown.
    protected override void OnEnable()
    {
        if (IsStarted)
            OnLocalize();
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        OnLocalize();
    }
}
