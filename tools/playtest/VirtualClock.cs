namespace Zindora.Tools.Playtesting;

/// <summary>A wall clock that moves only when told to. The game and the bundled server share it across their threads.</summary>
public sealed class VirtualClock(DateTime localStart) : TimeProvider
{
    private long utcTicks = new DateTimeOffset(localStart).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => Interlocked.Add(ref utcTicks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref utcTicks);
}
