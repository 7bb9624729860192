/*
 * Runs the one benchmark named on the command line and turns its figures into an exit code: 0 when
 * all are within their limits, 1 when one is over, 2 when the call is not understood. The kill
 * benchmark starts this same program again with a child command, and such a run returns the
 * child's own code.
 */
using Zindora.Benchmarks;
using Zindora.Benchmarks.Economy;
using Zindora.Benchmarks.Endurance;
using Zindora.Benchmarks.Exits;
using Zindora.Benchmarks.Figures;
using Zindora.Benchmarks.Server;
using Zindora.Benchmarks.Tables;
using Zindora.Benchmarks.Widgets;

// One benchmark a process, so that each starts as cold as the game does.
var benchmarks = new Dictionary<string, Func<Figure[]>>
{
    ["economy"] = EconomyBenchmark.Run,
    ["exits"] = ExitBenchmark.Run,
    ["figures"] = FiguresBenchmark.Run,
    ["kill"] = KillBenchmark.Run,
    ["long-sitting"] = LongSittingBenchmark.Run,
    ["server"] = ServerBenchmark.Run,
    ["tables"] = TablesBenchmark.Run,
    ["visits"] = LongSittingBenchmark.RunVisits,
    ["widgets"] = WidgetsBenchmark.Run,
};

// Child commands carry further arguments, so they are matched before the check below, which
// accepts exactly one.
if (args is [RewardKills.ChildCommand, .. var child])
    return RewardKills.Run(child);
if (args is [LinkKills.ChildCommand, .. var linkChild])
    return LinkKills.Child(linkChild);
if (args is [TransferKills.ChildCommand, .. var transferChild])
    return TransferKills.Child(transferChild);
if (args is [RangeKills.ChildCommand, .. var rangeChild])
    return RangeKills.Child(rangeChild);

if (args is not [var name] || !benchmarks.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Usage: dotnet run -c Release --project benchmarks -- {string.Join('|', benchmarks.Keys)}");
    return 2;
}

var figures = run();
foreach (var figure in figures)
    Console.WriteLine(figure);
// A figure without a limit counts as within it.
return figures.All(figure => figure.IsWithinLimit) ? 0 : 1;
