/*
 * Gives developers a panel that opens the recording bar and reports on it. Build creates the bar
 * hidden on a canvas of its own, so the bar does not depend on this panel being open. The buttons
 * answer through the log, and while the panel is shown it listens to the log and to the bar and
 * copies the latest news into its two labels.
 */
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Photo.Recording;

/// <summary>A developer's panel for screen recording: what it can do, the way to its bar, and the log's latest line.</summary>
public sealed class AndroidRecording() : Popup("Screen recording")
{
    private VideoCapture overlay = null!;
    private Label videoStateText = null!;
    private Label logText = null!;

    public void GetCurrentVideoCaptureState() =>
        Log.Info(overlay.IsCapturing ? "Currently capturing to File in SD" : "Not currently capturing.");

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        overlay = UIController.Current.Owner.Canvas("RecordingCanvas", CanvasOrder.Effects).AddHidden("RecordingBar", new VideoCapture());
        videoStateText = Body.Label("", Theme.Heading).Named("VideoState").FillWidth().Height(36);
        logText = Body.Well().FillWidth().Height(140).Label("", Theme.Small).Named("LogLine").Plain().Fill(Theme.Spacing);
        Body.Button("Capabilities", "Check capabilities", Tone.Quiet).FillWidth().OnClick(GetCaptureCapabilities);
        Body.Button("ShowOverlay", "Show the recording bar").FillWidth().OnClick(ShowCaptureOverlay);
    }

    /// <summary>
    /// Changes made while the panel is hidden are missed, and the labels keep their old text until
    /// the next event. OnDisable must undo exactly these two, or reopening would attach the
    /// handlers twice.
    /// </summary>
    protected override void OnEnable()
    {
        World.Current.Logged += HandleLog;
        overlay.StateChanged += OnCaptureOverlayStateChanged;
    }

    protected override void OnDisable()
    {
        World.Current.Logged -= HandleLog;
        overlay.StateChanged -= OnCaptureOverlayStateChanged;
    }

    private static void GetCaptureCapabilities() => Log.Info(
        VideoCapture.IsCaptureSupported ? "All requested capabilities are present." : "Not all requested capabilities are present!");

    /// <summary>
    /// Refuses with a log line when there is no encoder or the bar is already open.
    /// </summary>
    private void ShowCaptureOverlay()
    {
        if (!VideoCapture.IsCaptureSupported)
            Log.Info("Video capture is unsupported: ffmpeg is not on the path.");
        else if (overlay.IsShown)
            Log.Info("Video capture is unavailable. Is the overlay already open?");
        else
            overlay.Show();
    }

    /// <summary>
    /// Must not write to the log itself, since that would call it again.
    /// </summary>
    private void HandleLog(LogEntry entry) => logText.Text = entry.Message;

    private void OnCaptureOverlayStateChanged(VideoCaptureOverlayState state) => videoStateText.Text = $"VideoState :{state}";
}
