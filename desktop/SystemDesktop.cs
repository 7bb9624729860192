/*
 * Hands links, clipboard text and notifications to the desktop, choosing a helper program by
 * operating system. Open and Notify both go through Start, which turns a failed launch into a
 * warning in the world's log, so the game plays on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zindora.Desktop;

/// <summary>The system's opener and notifier. Each is started as a program with its own arguments, never through a shell.</summary>
public sealed class SystemDesktop(World world) : IDesktop
{
    /// <summary>
    /// Title and body arrive as arguments, not as script text, so quotes in them cannot break the
    /// script.
    /// </summary>
    private const string AppleNotifier = """
        on run argv
        display notification (item 2 of argv) with title (item 1 of argv)
        end run
        """;

    public void Open(Uri address)
    {
        if (address.Scheme is not ("http" or "https" or "mailto" or "file"))
        {
            Warn($"Refusing to open {address}");
            return;
        }
        // A file's local path is unescaped, so "%20" becomes a space again; other addresses stay
        // escaped.
        var target = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        if (OperatingSystem.IsWindows())
            Start("rundll32", "url.dll,FileProtocolHandler", target);
        else
            Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", target);
    }

    public void Copy(string text) => Raylib.SetClipboardText(text);

    public void Notify(string title, string body, bool muted)
    {
        // The "--" ends the options, so a title that starts with a dash is still shown as text.
        if (OperatingSystem.IsLinux())
            Start("notify-send", "--app-name=Zindora", $"--hint=boolean:suppress-sound:{(muted ? "true" : "false")}", "--", title, body);
        else if (OperatingSystem.IsMacOS())
            Start("osascript", "-e", AppleNotifier, title, body);
    }

    private void Start(string program, params string[] arguments)
    {
        try
        {
            // Dispose lets go of the handle only; the started program runs on.
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception error)
        {
            Warn($"Cannot start {program}: {error.Message}");
        }
    }

    // Notifications come from a timer's thread, which has no world of its own.
    private void Warn(string message) => world.Write(new LogEntry(LogLevel.Warning, message));
}
