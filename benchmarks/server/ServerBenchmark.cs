/*
 * Times two starts of the game server in one process, then loads the first server with calls on a
 * fixed schedule and reports percentiles of the waits. Load first lets every SimulatedPlayer join,
 * so that only the calls made afterwards are timed. It returns the waits in ascending order, which
 * Run relies on when it picks a percentile by index: of 20,000 waits, p50 is element 10,000 and
 * p99 element 19,800.
 */
using System.Diagnostics;
using Zindora.Server;

namespace Zindora.Benchmarks.Server;

/// <summary>How soon the bundled server is ready, and how it answers a steady stream of calls from many accounts.</summary>
internal static class ServerBenchmark
{
    private const int Accounts = 10_000;
    private const int CallsPerSecond = 1_000;
    private const int Seconds = 20;

    public static Figure[] Run()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-benchmark-");
        try
        {
            var started = Stopwatch.GetTimestamp();
            using var server = GameServer.Start(new(Path.Combine(folder.FullName, "first")));
            var ready = Stopwatch.GetElapsedTime(started);

            started = Stopwatch.GetTimestamp();
            // Includes the time to dispose, unlike the first figure.
            GameServer.Start(new(Path.Combine(folder.FullName, "second"))).Dispose();
            var again = Stopwatch.GetElapsedTime(started);

            var waits = Load(server.Address).GetAwaiter().GetResult();
            return
            [
                new("ready, first in the process", ready.TotalMilliseconds, "ms", 500),
                new("start and stop another", again.TotalMilliseconds, "ms"),
                new($"{CallsPerSecond} calls a second, p50", waits[waits.Length / 2], "ms"),
                new($"{CallsPerSecond} calls a second, p99", waits[waits.Length * 99 / 100], "ms", 50),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<double[]> Load(Uri address)
    {
        // The accounts share this client, so each player sends its own cookie; a common cookie
        // container would mix their sessions.
        using var http = new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false }) { BaseAddress = address };
        var players = new SimulatedPlayer[Accounts];
        await Parallel.ForAsync(0, Accounts, async (i, _) => players[i] = await SimulatedPlayer.Join(http, i));

        // Calls leave on schedule whether or not earlier ones are answered, and each waits from the moment that it was due.
        var random = new Random(1);
        var calls = new Task<double>[CallsPerSecond * Seconds];
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < calls.Length; i++)
        {
            // In milliseconds: call 1500 is due at 1500. When the loop runs late it sends at once
            // until it has caught up, and the delay counts in the wait.
            var due = i * 1000.0 / CallsPerSecond;
            while (clock.Elapsed.TotalMilliseconds < due)
                Thread.Sleep(1);
            calls[i] = players[random.Next(Accounts)].Act(random, players[random.Next(Accounts)]).ContinueWith(call =>
            {
                // The call has ended by now; Wait only rethrows its failure, so that one failed
                // call fails the benchmark.
                call.Wait();
                return clock.Elapsed.TotalMilliseconds - due;
            });
        }
        return [.. (await Task.WhenAll(calls)).Order()];
    }
}
