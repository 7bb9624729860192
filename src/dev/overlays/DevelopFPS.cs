using Zindora.Ui.Kit;

namespace Zindora.Dev.Overlays;

/// <summary>Shows, once a second, how many frames were drawn in it.</summary>
public sealed class DevelopFPS(Label text) : Component
{
    private const float Playable = 10;
    private const float Smooth = 30;

    private int updateFrameCount;
    private DateTime countingSince;

    /// <summary>What the overlay says of so many frames in so many seconds.</summary>
    public static (string Text, Color Color) Describe(int frames, float elapseTime)
    {
        // Judged as it is shown: a game capped at 30 measures a hair under it half of the time.
        var fps = MathF.Ceiling(frames / elapseTime);
        return ($"FPS : {fps}", fps < Playable ? Theme.Red : fps < Smooth ? Theme.Gold : Theme.Green);
    }

    protected override void OnEnable() => (updateFrameCount, countingSince) = (0, WallClock.UtcNow);

    // Game time would always give 30: a slow machine keeps its steps and drops frames.
    protected override void OnUpdate()
    {
        if (World.Current.Display is not { SkipsFrames: true })
            updateFrameCount++;
        var elapseTime = (float)(WallClock.UtcNow - countingSince).Duration().TotalSeconds;
        if (elapseTime <= 1)
            return;
        (text.Text, text.Color) = Describe(updateFrameCount, elapseTime);
        OnEnable();
    }
}
