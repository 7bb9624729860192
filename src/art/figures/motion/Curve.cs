namespace Zindora.Art.Figures.Motion;

/// <summary>One channel of a move: flows through its keys and comes to rest wherever it turns back, so it never overshoots.</summary>
internal sealed class Curve
{
    private readonly (float Time, Vector3 Value)[] keys;
    private readonly Vector3[] slopes;

    /// <param name="period">The length of the loop; null for a move that plays once.</param>
    public Curve(Channel channel, IReadOnlyList<(float Time, Vector3 Value)> authored, float? period)
    {
        Channel = channel;
        keys = period is { } length ? Wrapped(authored, length) : [.. authored];
        slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            slopes[i] = new Vector3(Slope(before.X, after.X), Slope(before.Y, after.Y), Slope(before.Z, after.Z));
        }
    }

    public Channel Channel { get; }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
    }

    private static float Slope(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);

    private (float, Vector3)[] Wrapped(IReadOnlyList<(float Time, Vector3 Value)> lap, float period)
    {
        // A pirouette carries on into the next lap instead of unwinding.
        var turns = Channel == Channel.Spin ? MathF.Round((lap[^1].Value.Y - lap[0].Value.Y) / 360) : 0;
        IEnumerable<(float, Vector3)> Lap(int n) =>
            lap.Select(key => (key.Time + n * period, key.Value + Vector3.UnitY * (n * turns * 360)));
        return [.. Lap(-1).TakeLast(2), .. lap, .. Lap(1).Take(2)];
    }
}
