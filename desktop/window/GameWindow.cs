using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zindora.Desktop.Rendering;
using Zindora.Engine.Pictures;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Zindora.Desktop.Window;

/// <summary>The resizable window that holds the 9:16 view. A process has one at most, on one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestHeight = 320;
    private const int IconSide = 128;
    public const string NoWindow = "Cannot open a window: Zindora needs a display with OpenGL 3.3.";

    // A driver below OpenGL 3.3 refuses the context, which the library does not check before using it.
    private static readonly string[] OpeningFailures = ["Failed to initialize", "Failed to create context"];

    private static bool isOpening;
    private static bool isSoftware;
    private static bool isQuietIfNone;

    /// <param name="size">In pixels; without it the window is made to fit the monitor.</param>
    /// <param name="quietIfNone">Where no window can open, the process ends without a word: the caller has said all there is.</param>
    public GameWindow(Size? size = null, bool quietIfNone = false, string title = "Zindora")
    {
        isQuietIfNone = quietIfNone;
        Raylib.SetTraceLogCallback(&OnTrace);
        // Hidden until it has its size. A minimised window must not block us: the host decides what happens then.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        isOpening = true;
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, title);
        isOpening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)(SmallestHeight * View.Aspect), SmallestHeight);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Renderer = new Renderer(() => ViewIn(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), isSoftware);
    }

    public Renderer Renderer { get; }
    public bool IsCloseRequested { get; private set; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>The largest 9:16 rectangle in the middle of a window.</summary>
    public static Rectangle ViewIn(int width, int height)
    {
        var scale = Math.Min(width / View.Width, height / View.Height);
        // The view is a hair wider than 9:16; in a 9:16 window a line of surround would only look like a flaw.
        int Side(float units, int room) => room - units * scale < 3 ? room : (int)MathF.Round(units * scale);
        var (viewWidth, viewHeight) = (Side(View.Width, width), Side(View.Height, height));
        return new Rectangle((width - viewWidth) / 2, (height - viewHeight) / 2, Math.Max(1, viewWidth), Math.Max(1, viewHeight));
    }

    /// <summary>Paints the icon's pixels, which may be done on any thread, before the window has opened.</summary>
    public static PixelTexture PaintIcon(DrawnPicture picture) => picture.ToPixels(IconSide, IconSide);

    /// <param name="icon">Painted by <see cref="PaintIcon"/>.</param>
    public void SetIcon(PixelTexture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = Format });
        }
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y < SmallestHeight)
            return;
        var size = View.Size * Math.Min(room.X / View.Width, room.Y * ShareOfMonitor / View.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        if (level < (int)TraceLogLevel.Warning && !isOpening)
            return;
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (isOpening && OpeningFailures.Any(failure => message.Contains(failure, StringComparison.Ordinal)))
        {
            // The library would carry on without a window and crash, and no exception can leave this callback. So the process
            // leaves from here, on the thread that opens the window; its end lets the work on spare cores finish first.
            if (!isQuietIfNone)
                Console.Error.WriteLine(NoWindow);
            Environment.Exit(1);
        }
        string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
        isSoftware |= message.Contains("Renderer:", StringComparison.Ordinal) && softwareRenderers.Any(message.Contains);
        if (level >= (int)TraceLogLevel.Warning && !isOpening)
            Log.Warning(message);
    }
}
