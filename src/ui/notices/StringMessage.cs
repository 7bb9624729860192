namespace Zindora.Ui.Notices;

/// <summary>The text that a notice hands to its <see cref="LocalizeCallback"/> to be reworded.</summary>
public sealed class StringMessage
{
    public string Msg { get; set; } = "";
}

/// <summary>Writes a notice's message again in the current language.</summary>
public delegate void LocalizeCallback(StringMessage message, int localIndex);
