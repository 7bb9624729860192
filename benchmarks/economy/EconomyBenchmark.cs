using System.Diagnostics;
using Zindora.Core;
using Zindora.Desktop;
using Zindora.Economy;
using Zindora.Engine;

namespace Zindora.Benchmarks.Economy;

/// <summary>How long a first run takes to reach the club, and a high-level DJ to be priced.</summary>
internal static class EconomyBenchmark
{
    public static Figure[] Run() =>
    [
        new("Launch to club, first run, no window", LaunchToClub(), "s", Limit: 5),
        new("x100 prices at DJ level 4,000", RefreshPrices(), "ms", Limit: 1),
    ];

    // From the start of the process, in real time, with the bundled server and all the fixed waits.
    private static double LaunchToClub()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-launch-");
        double seconds;
        using (var installation = new Installation(new Options { DataDir = folder.FullName }))
        using (var world = new World())
        {
            installation.Equip(world, SystemLanguage.English);
            new Game().Start(world);
            for (var watch = Stopwatch.StartNew(); GM.Instance is null; world.Step())
            {
                if (TimeSpan.FromSeconds(world.StepCount * World.StepSeconds) - watch.Elapsed is { Ticks: > 0 } early)
                    Thread.Sleep(early);
            }
            seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        }
        folder.Delete(recursive: true);
        return seconds;
    }

    private static double RefreshPrices()
    {
        const int Level = 4000, Purchases = 200;
        var prices = new LevelPrices(100);
        prices.MoveTo(Level);
        var watch = Stopwatch.StartNew();
        for (var bought = 1; bought <= Purchases; bought++)
        {
            prices.MoveTo(Level + bought);
            Generator.ChangeABC(prices.For(100));
        }
        return watch.Elapsed.TotalMilliseconds / Purchases;
    }
}
