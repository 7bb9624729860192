using R3;
using Zindora.Core.Saving;

namespace Zindora.Economy.Beats;

/// <summary>A bonus that lasts until a stored moment. The beat controller polls the moment and moves the flag.</summary>
internal sealed class TimedBuff(string key, double pollSeconds)
{
    public StoredTime End { get; } = new(key);
    public ReactiveProperty<bool> IsOn { get; } = new();
    public double PollSeconds => pollSeconds;

    /// <summary>The factor while it is on, else 1.</summary>
    public int Times(int factor) => IsOn.Value ? factor : 1;
}
