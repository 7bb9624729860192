using Zindora.Core.Text;

namespace Zindora.Ui.Kit;

/// <summary>
/// Keeps a label showing the time left while it is shown. The time is read anew each step, since an ad can push an end back.
/// </summary>
/// <param name="format">Words the time; <see cref="TimeText.Clock"/> when not given.</param>
public sealed class Countdown(Label label, Func<TimeSpan> timeLeft, Func<TimeSpan, string>? format = null) : Component
{
    private long shownSeconds;
    private bool isRunning;

    /// <summary>Raised once when the time runs out, or is found to have run out on showing.</summary>
    public event Action? Ended;

    protected override void OnEnable() => (shownSeconds, isRunning) = (-1, true);

    protected override void OnLateUpdate()
    {
        var left = timeLeft();
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds != shownSeconds)
            label.Text = (format ?? TimeText.Clock)(TimeSpan.FromSeconds(shownSeconds = seconds));
        var hasJustEnded = isRunning && left <= TimeSpan.Zero;
        isRunning = left > TimeSpan.Zero;
        if (hasJustEnded)
            Ended?.Invoke();
    }
}
