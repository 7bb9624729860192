using R3;
using Zindora.Core.Saving;

namespace Zindora.Economy.Beats;

/// <summary>A bonus that lasts until a stored moment. The beat controller polls the moment and moves the flag.</summary>
internal sealed class TimedBuff
{
    private readonly string? lengthKey;
    private double length = double.PositiveInfinity;

    /// <summary>A bonus that grants lengthen up to <paramref name="longest"/> seconds at most.</summary>
    public TimedBuff(string key, double pollSeconds, double longest)
    {
        End = new(key, longest);
        PollSeconds = pollSeconds;
    }

    /// <summary>
    /// A bonus whose grants add up without a cap: its full length is the time it had when last granted, kept under
    /// <paramref name="lengthKey"/>. One granted before that was kept has none.
    /// </summary>
    public TimedBuff(string key, string lengthKey, double pollSeconds)
    {
        End = new(key, () => length);
        PollSeconds = pollSeconds;
        this.lengthKey = lengthKey;
    }

    public StoredTime End { get; }
    public ReactiveProperty<bool> IsOn { get; } = new();
    public double PollSeconds { get; }

    /// <summary>The factor while it is on, else 1.</summary>
    public int Times(int factor) => IsOn.Value ? factor : 1;

    /// <summary>Starts it, or lengthens the running one from its end.</summary>
    public void Extend(double time)
    {
        var now = Generator.GetTime();
        var end = Math.Max(End.Value, now) + time;
        if (lengthKey is not null)
            Saved.Set(lengthKey, length = end - now);
        End.Value = end;
    }

    public void Load()
    {
        if (lengthKey is not null && Saved.Has(lengthKey))
            length = Saved.GetDouble(lengthKey) is var kept and > 0 ? kept : double.PositiveInfinity;
        End.Load();
    }
}
