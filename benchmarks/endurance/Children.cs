namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// The processes that benchmarks start: the game, and the parts of the kill benchmark that run in processes of their own, this
/// program started again with a command.
/// </summary>
internal static class Children
{
    public static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Zindora.Benchmarks.dll");
    public static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Zindora.dll");

    /// <summary>How long a child may take before the benchmark counts it as hung.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
}
