namespace Zindora.ZoLibs;

/// <summary>Counts down once and then fires its named callback.</summary>
public sealed class zoTimer : Component
{
    public delegate void onTimer(zoTimer timer);

    /// <summary>True while the countdown runs.</summary>
    public bool elapsed { get; set; }

    public float timeRemain { get; set; }

    public zoDelegate delegator { get; } = new();

    public bool startTimer(float time)
    {
        if (time <= 0)
            return false;
        timeRemain = time;
        elapsed = true;
        return true;
    }

    public void stopTimer() => elapsed = false;

    public void destroyTimer() => Destroy();

    public void createMethodParameters()
    {
        delegator.createMethodParamType();
        delegator.addMethodParamType(typeof(zoTimer));
    }

    protected override void OnUpdate()
    {
        if (!elapsed)
            return;
        timeRemain -= GameTime.Delta;
        if (timeRemain > 0)
            return;
        // Stopped first, so that the callback can start it again.
        stopTimer();
        delegator.createDelegate<onTimer>()?.Invoke(this);
    }
}
