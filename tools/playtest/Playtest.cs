using System.Collections.Concurrent;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Scenes;
using Zindora.Desktop;
using Zindora.Server;

namespace Zindora.Tools.Playtesting;

/// <summary>
/// Plays the real game on a virtual clock, through the same input path as a person. Each start has a world of its own,
/// where all of the game's state lives. After any call that world is the current one, so a test can also ask the game's classes.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    private readonly PlaytestOptions options;
    private readonly Installation installation;
    private readonly StepMeter meter;
    private readonly Random seeds;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<LogEntry> faults = new();
    private World? world;
    private bool isMinimised;

    private Playtest(PlaytestOptions options)
    {
        (this.options, meter, seeds) = (options, new StepMeter(options.Window), new Random(options.Seed));
        Clock = new VirtualClock(options.Now);
        var folder = options.Game.DataDir ?? Directory.CreateTempSubdirectory("zindora-").FullName;
        installation = new Installation(
            options.Game with { DataDir = folder },
            server => options.TuneServer(server with { Time = Clock, Random = new Random(options.Seed), OnError = ServerFailed }));
        if (options.Save is { } save)
            SafeFile.Write(installation.Data.PathOf(SettingsFile.Name), SettingsJson.Write(save.Values));
        Launch();
    }

    /// <summary>Raised after each step that the game has run.</summary>
    public event Action<World>? Stepped;

    public VirtualClock Clock { get; }
    public Network Network { get; } = new();
    public string DataFolder => installation.Data.Root;
    public Uri ServerAddress => installation.ServerAddress;
    public GameServer Server => installation.Server ?? throw new PlaytestException("This run does not use the bundled server.");
    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>Whether the game has ended, by itself or by <see cref="Quit"/>.</summary>
    public bool HasQuit => world is null;

    public World World
    {
        get
        {
            var running = world ?? throw new PlaytestException("The game has quit.");
            running.Enter();
            return running;
        }
    }

    public static Playtest Start(PlaytestOptions? options = null) => new(options ?? new PlaytestOptions());

    public static Playtest Start(Save save) => Start(new PlaytestOptions { Save = save });

    public Playtest Wait(double seconds) => Step(StepsIn(seconds));

    public Playtest Step(int count = 1)
    {
        for (; count > 0; count--)
        {
            Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / World.StepsPerSecond + 1));
            if (world is null || isMinimised)
                continue;
            meter.Step(World);
            if (options is { Save: not null, CheckIns: false })
                GameController.IsAttendCheckActive = GameController.IsAttend7DayCheckActive = false;
            AwaitRequests();
            Stepped?.Invoke(world);
            if (world is { IsQuitRequested: true, IsRestartRequested: var restarts })
                _ = restarts ? Restart() : Quit();
            ThrowOnFault();
        }
        return this;
    }

    /// <summary>Runs until something holds.</summary>
    public Playtest Until(Func<bool> condition, double seconds = 30, string what = "the condition")
    {
        world?.Enter();
        for (var left = StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw Failure($"Waited {seconds} s for {what}.");
            Step();
        }
        return this;
    }

    public Playtest UntilClub() => Until(() => World.Scenes.ActiveIndex == SceneIndex.Club, 60, "the club scene");

    public Playtest Minimise()
    {
        World.SetFocused(false);
        World.SetPaused(isMinimised = true);
        return this;
    }

    public Playtest Restore()
    {
        World.SetPaused(isMinimised = false);
        return Focus();
    }

    public Playtest Unfocus() => Tell(running => running.SetFocused(false));

    public Playtest Focus() => Tell(running => running.SetFocused(true));

    /// <summary>Moves the wall clock, either way, without any step.</summary>
    public Playtest Skip(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        return this;
    }

    public Playtest Quit()
    {
        End();
        ThrowOnFault();
        return this;
    }

    /// <summary>Quits, stays away that long and starts again.</summary>
    public Playtest Restart(double awaySeconds = 0)
    {
        Quit().Skip(awaySeconds).Launch();
        return this;
    }

    /// <summary>What the disk holds of the stored settings now: what a kill would leave behind.</summary>
    public Disk OnDisk() => new([.. SettingsFiles.Select(file => File.Exists(file) ? File.ReadAllBytes(file) : null)]);

    /// <summary>Ends the game as a kill would, with the disk as it was at <paramref name="disk"/>, and starts it again.</summary>
    public Playtest KillAndStart(Disk disk)
    {
        End();
        foreach (var (file, bytes) in SettingsFiles.Zip(disk.Files))
        {
            if (bytes is null)
                File.Delete(file);
            else
                File.WriteAllBytes(file, bytes);
        }
        Launch();
        return this;
    }

    /// <summary>A stored value, or null. Once the game has quit, it comes from the file.</summary>
    public object? Stored(string key)
    {
        world?.Enter();
        var values = world is null ? new SettingsFile(installation.Data.PathOf(SettingsFile.Name), _ => { }).Load() : Store.Values;
        return values.GetValueOrDefault(key);
    }

    /// <summary>Starts measuring steps, or reports on those since the last call as one line of JSON.</summary>
    public string Stats()
    {
        meter.IsOn = true;
        return meter.Report();
    }

    public void Dispose()
    {
        End();
        Network.Dispose();
        installation.Dispose();
        if (options.Game.DataDir is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private string[] SettingsFiles => [installation.Data.PathOf(SettingsFile.Name), installation.Data.PathOf(SettingsFile.Name) + ".good"];

    private static int StepsIn(double seconds) => (int)Math.Round(seconds * World.StepsPerSecond);

    private void Launch()
    {
        world = new World(Clock, new Random(seeds.Next())) { Display = options.Window is null ? null : meter };
        world.Logged += Hear;
        isMinimised = false;
        installation.Equip(world, options.Language);
        world.Provide(new ServerSettings { InOrder = true, Handler = Network.Handler });
        options.Prepare?.Invoke(world);
        new Game().Start(world);
    }

    private void End()
    {
        if (world is null)
            return;
        AwaitRequests();
        World.Dispose();
        world = null;
    }

    // The clock holds still while a request is in flight, so that one seed gives one run.
    private void AwaitRequests()
    {
        if (world is { HasRequestsInFlight: true } waiting && !SpinWait.SpinUntil(() => !waiting.HasRequestsInFlight, LongestRequest))
            throw new PlaytestException("A request never ended.");
    }

    private Playtest Tell(Action<World> news)
    {
        news(World);
        ThrowOnFault();
        return this;
    }

    private void Hear(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level >= LogLevel.Error && !(options.ExpectedErrors?.Invoke(entry) ?? false))
            faults.Enqueue(entry);
    }

    private void ServerFailed(Exception failure) =>
        Hear(new LogEntry(LogLevel.Exception, $"Server: {failure.Message}", failure.ToString()));

    private void ThrowOnFault()
    {
        if (faults.IsEmpty)
            return;
        var report = string.Join('\n', faults.Distinct().Take(5));
        faults.Clear();
        throw Failure($"The game logged:\n{report}");
    }

    internal PlaytestException Failure(string message) => new(world is null ? message : $"{message}\nOn the screen:\n{Dump()}");
}
