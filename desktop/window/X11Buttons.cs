using System.Runtime.InteropServices;

namespace Zindora.Desktop.Window;

/// <summary>
/// Hears every change of the left button as it comes off the X connection. The window library only keeps the button's
/// latest state, so a tap that is over between two polls would be lost, and this is a game of taps.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly Queue<(bool IsDown, Vector2 At)> Changes = new();
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>Starts listening on the window's connection; null where there is none.</summary>
    public static Queue<(bool IsDown, Vector2 At)>? Watch()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
            return null;
        // Both kinds of event share one decoder.
        decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
        return Changes;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var result = decode(display, decoded, wire);
        if (decoded->Button == LeftButton)
            Changes.Enqueue((decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public uint Button;
    }
}
