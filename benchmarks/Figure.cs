namespace Zindora.Benchmarks;

/// <summary>One measurement, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsWithinLimit => Limit is null || Value <= Limit;

    public override string ToString() =>
        $"{Name,-40}{Value,10:0.###} {Unit,-8}{(Limit is null ? "" : $"limit {Limit}: {(IsWithinLimit ? "met" : "MISSED")}")}".TrimEnd();
}
