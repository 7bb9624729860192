using System.Runtime.InteropServices;

namespace Zindora.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console even when started from one. Borrowing the console of
/// whoever started it lets --help and a mistyped option be read where they were typed.
/// </summary>
internal static partial class CallersConsole
{
    private const int ParentProcess = -1;

    /// <summary>Call before anything is written: the standard streams are opened on first use.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
