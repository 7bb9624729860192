namespace Zindora.Engine;

/// <summary>What the desktop around the window can do for a game. A headless run has none.</summary>
public interface IDesktop
{
    /// <summary>Hands a web or mail address, or a local file or folder, to the user's program for it.</summary>
    void Open(Uri address);

    /// <summary>Puts a text on the clipboard.</summary>
    void Copy(string text);

    /// <summary>Shows a notification, where the desktop has a notifier. Safe from any thread.</summary>
    void Notify(string title, string body, bool muted);
}
