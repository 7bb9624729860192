/*
 * Records by piping raw frames of the view into an ffmpeg process, which writes the video file.
 * The encoder field is the recording state: Start sets it, a repeating routine feeds it through
 * WriteFrame, and Stop clears it and lets ffmpeg finish. Hiding the bar stops a running recording
 * too.
 */
using System.ComponentModel;
using System.Diagnostics;
using Zindora.Art;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Photo.Recording;

/// <summary>What the recording bar has last done.</summary>
public enum VideoCaptureOverlayState
{
    Shown,
    Started,
    Stopped,
    Dismissed,
}

/// <summary>A floating bar that records the view into the screenshots folder, through <c>ffmpeg</c> where that is installed.</summary>
public sealed class VideoCapture() : Stack(Axis.Horizontal, spacing: 10)
{
    private const int FramesPerSecond = 15;
    private const int FinishMilliseconds = 10_000;

    private ThickButton recordButton = null!;
    private Process? encoder;
    /// <summary>
    /// Byte length of a frame at the start, four bytes a pixel: 1280 by 720 gives 3,686,400.
    /// </summary>
    private int frameBytes;

    public event Action<VideoCaptureOverlayState>? StateChanged;

    public static bool IsCaptureSupported => FindEncoder() is not null;

    public bool IsCapturing => encoder is not null;

    protected override void Build()
    {
        this.Top(128).Left(Hud.Edge);
        recordButton = this.RoundButton("Record", Icons.Play, Tone.Red, size: 60).OnClick(() => (IsCapturing ? (Action)Stop : Start)());
        this.RoundButton("Dismiss", Icons.Close, size: 60).OnClick(Hide);
    }

    protected override void OnEnable() => StateChanged?.Invoke(VideoCaptureOverlayState.Shown);

    /// <summary>
    /// Stops first, so listeners hear Stopped before Dismissed; with no recording they hear just
    /// Dismissed.
    /// </summary>
    protected override void OnDisable()
    {
        Stop();
        StateChanged?.Invoke(VideoCaptureOverlayState.Dismissed);
    }

    /// <summary>
    /// Searches the folders of PATH in order on each call; null when none holds the program.
    /// </summary>
    private static string? FindEncoder() => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    private void Start()
    {
        try
        {
            // This frame only fixes the size; it is not written to the video.
            var frame = Sharing.CaptureScreenshot();
            var file = Sharing.FreePath($"ZNR_Video_{Sharing.TimeStamp}", ".mp4");
            // Raw video has no header, so format, size and rate must be spelled out and match what
            // WriteFrame sends. The crop rounds odd sides down, 1281 by 721 to 1280 by 720,
            // because yuv420p needs even ones.
            string[] arguments =
            [
                "-loglevel", "error", "-f", "rawvideo", "-pixel_format", "rgba", "-video_size", $"{frame.Width}x{frame.Height}",
                "-framerate", $"{FramesPerSecond}", "-i", "-",
                "-vf", "crop=trunc(iw/2)*2:trunc(ih/2)*2", "-pix_fmt", "yuv420p", Path.GetFullPath(file),
            ];
            // If the search finds nothing, the bare name is tried, and a failed start ends in the
            // catch with encoder still null.
            encoder = Process.Start(new ProcessStartInfo(FindEncoder() ?? "ffmpeg", arguments) { RedirectStandardInput = true });
            frameBytes = frame.Pixels.Length;
            Log.Info($"Recording to {file}");
        }
        catch (Exception error) when (error is Win32Exception || SafeFile.IsDiskFailure(error))
        {
            Log.Warning($"Error: {error.Message}");
            return;
        }
        recordButton.Icon.Picture = Icons.Pause;
        StateChanged?.Invoke(VideoCaptureOverlayState.Started);
        Every(1.0 / FramesPerSecond, WriteFrame);
    }

    /// <summary>
    /// Runs 15 times a second. A write fails with an IOException when ffmpeg has gone, and that
    /// ends the recording.
    /// </summary>
    private void WriteFrame()
    {
        var pixels = Sharing.CaptureScreenshot().Pixels;
        try
        {
            // A video has one size, so resizing the window ends it.
            if (pixels.Length == frameBytes)
                encoder?.StandardInput.BaseStream.Write(pixels);
            else
                Stop();
        }
        catch (IOException error)
        {
            Log.Warning($"Error: {error.Message}");
            Stop();
        }
    }

    /// <summary>
    /// Returns at once when nothing is recording, so hiding the bar may call it at any time.
    /// </summary>
    private void Stop()
    {
        using var finishing = encoder;
        if (finishing is null)
            return;
        encoder = null;
        StopRoutines();
        // Closing the input tells ffmpeg that the video is complete, so it must come before the
        // wait. The wait blocks the caller for up to ten seconds.
        finishing.StandardInput.BaseStream.Dispose();
        finishing.WaitForExit(FinishMilliseconds);
        recordButton.Icon.Picture = Icons.Play;
        StateChanged?.Invoke(VideoCaptureOverlayState.Stopped);
    }
}
