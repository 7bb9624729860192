using Zindora.Economy;

namespace Zindora.Core.Saving;

/// <summary>
/// The three stored moments of something that is used, works for a while and then rests, given the full lengths of its active
/// time and its rest. A use lies never ahead.
/// </summary>
public sealed class StoredCycle(string keyPrefix, Func<double> activeLength, Func<double> coolLength)
{
    public StoredTime Start { get; } = new($"{keyPrefix}_start_time", 0);

    public StoredTime ActiveEnd { get; } = new($"{keyPrefix}_active_end_time", activeLength);

    public StoredTime CoolEnd { get; } = new($"{keyPrefix}_cool_end_time", coolLength);

    public void Load()
    {
        Start.Load();
        ActiveEnd.Load();
        CoolEnd.Load();
    }

    /// <summary>Both lengths count from now, so the cool-down includes the active time.</summary>
    public void Begin(double activeSeconds, double coolSeconds)
    {
        var now = Generator.GetTime();
        Set(now, now + activeSeconds, now + coolSeconds);
    }

    /// <summary>Gives back the seconds that an ad took.</summary>
    public void Postpone(double seconds) => Set(Start.Value + seconds, ActiveEnd.Value + seconds, CoolEnd.Value + seconds);

    public void Clear() => Set(0, 0, 0);

    private void Set(double start, double activeEnd, double coolEnd) =>
        (Start.Value, ActiveEnd.Value, CoolEnd.Value) = (start, activeEnd, coolEnd);
}
