/*
 * Times four costs, each in a method of its own that returns one number, which Run sets against a
 * limit. The launch must stay first: it is counted from the start of the process, so whatever ran
 * before it would be added to its time. The other three use a stopwatch and keep their preparation
 * outside it. Those that need files work in a temporary folder, deleted once the world that used
 * it is disposed of.
 */
using System.Diagnostics;
using Zindora.Core;
using Zindora.Desktop;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Engine;
using Zindora.Engine.Storage;
using Zindora.Protocol;

namespace Zindora.Benchmarks.Economy;

/// <summary>How long a first run takes to reach the club, a high-level DJ to be priced, and a damaged save to be read.</summary>
internal static class EconomyBenchmark
{
    public static Figure[] Run() =>
    [
        new("Launch to club, first run, no window", LaunchToClub(), "s", Limit: 5),
        new("x100 prices at DJ level 4,000", RefreshPrices(), "ms", Limit: 1),
        new("Longest stored amount read", ReadLongestAmount(), "us", Limit: 50),
        new("10 MB clubber text, load to made good", ReadEndlessClubbers(), "ms", Limit: 1000),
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
            // Steps the world until the game's manager exists, no faster than real time: when 2 s
            // of steps took 1.5 s, it sleeps the other 0.5 s. When the steps lag behind, the
            // difference is not positive and the next one follows at once.
            for (var watch = Stopwatch.StartNew(); GM.Instance is null; world.Step())
            {
                if (TimeSpan.FromSeconds(world.StepCount * World.StepSeconds) - watch.Elapsed is { Ticks: > 0 } early)
                    Thread.Sleep(early);
            }
            // Read before the using blocks end, so that shutting down is not counted.
            seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        }
        folder.Delete(recursive: true);
        return seconds;
    }

    // The longest that a save may hold, in both its forms: the slower of the two counts.
    private static double ReadLongestAmount()
    {
        const int Reads = 10_000;
        // The suffix is six characters long, so both texts have the full permitted length.
        string[] longest = [new string('9', SaveLimits.Amount), new string('9', SaveLimits.Amount - 6) + ".999ZZ"];
        return longest.Max(text =>
        {
            // One read outside the clock keeps first-call costs out of the average.
            Generator.ChangeBiginteger(text);
            var watch = Stopwatch.StartNew();
            for (var read = 0; read < Reads; read++)
                Generator.ChangeBiginteger(text);
            return watch.Elapsed.TotalMicroseconds / Reads;
        });
    }

    private static double ReadEndlessClubbers()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-endless-");
        var path = Path.Combine(folder.FullName, SettingsFile.Name);
        SafeFile.Write(path, SettingsJson.Write([new("cluber", new string(PurchaseText.Bought, 10_000_000))]));
        var watch = Stopwatch.StartNew();
        using (var world = new World())
        {
            world.Provide(new Store(new SettingsFile(path, _ => { })));
            Store.GetText("cluber", "", PurchaseText.IsSound, PurchaseText.Repair);
        }
        // Read after the using block, so disposing of the world is part of the time.
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        folder.Delete(recursive: true);
        return milliseconds;
    }

    private static double RefreshPrices()
    {
        const int Level = 4000, Purchases = 200;
        var prices = new LevelPrices(100);
        // The jump to level 4,000 comes before the clock starts; the timed loop then moves one
        // level at a time, from 4,001 to 4,200, and formats a price at each.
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
