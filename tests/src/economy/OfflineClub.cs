/*
 * Runs the game world in-process for the economy tests and steps it by hand. Open builds a World
 * with this object as its TimeProvider, writes the given settings to the Store and loads the club
 * scene. Wait moves the clock and steps the world together, while Skip moves the clock alone.
 * Restart carries the stored values into a new World, with the clock, the log and the data folder
 * shared between the two. Dispose ends the world, deletes the folder and fails the test if an
 * error was logged.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Scenes;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Economy.Skills;
using Zindora.Protocol;

namespace Zindora.Tests.Economy;

/// <summary>The real club scene, entered directly on given stored settings, with no server and a clock of its own.</summary>
internal sealed class OfflineClub : TimeProvider, IDisposable
{
    private static readonly IReadOnlyList<SoundBundleEntry> Sounds = SoundBundle.ReadFolder(SoundBundle.ShippedFolder);

    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("zindora-club-").FullName);
    private readonly List<LogEntry> log = [];
    /// <summary>
    /// Noon local time leaves twelve hours to midnight on either side, whatever the time zone of
    /// the machine.
    /// </summary>
    private DateTimeOffset now = new DateTimeOffset(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local)).ToUniversalTime();

    /// <summary>
    /// The two defaults are stored first, so a test can override them: a later ("Review_Check", 0)
    /// overwrites the -1.
    /// </summary>
    public OfflineClub(params (string Key, object Value)[] stored) => Open([("Tutorial_Check", -1), ("Review_Check", -1), .. stored]);

    public World World { get; private set; } = null!;
    public GameData Data => GameData.Instance;
    public BeatModel Beat => Data.BeatModel;
    public GM Hub => GM.Current;
    public Skill_DJ DJ => (Skill_DJ)Data.GetSkill(SkillType.Skill_DJ);
    public IEnumerable<string> Warnings => log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public BigInteger Amount
    {
        get => Beat.Amount.Value;
        set => Beat.Amount.Value = value;
    }

    public override DateTimeOffset GetUtcNow() => now;

    public void Wait(double seconds)
    {
        // The clock moves before each step, so the step already sees its new time. The number of
        // steps is rounded to a whole one.
        for (var step = 0; step < Math.Round(seconds * World.StepsPerSecond); step++)
        {
            Skip(World.StepSeconds);
            World.Step();
        }
    }

    /// <summary>Moves the wall clock while the game stands still.</summary>
    public void Skip(double seconds) => now += TimeSpan.FromSeconds(seconds);

    /// <summary>Leaves the scene and comes back, as a visit does.</summary>
    public void Reenter()
    {
        // Loading only advances while the world is stepped, hence the loop.
        var load = World.Scenes.Load(SceneIndex.Club);
        while (!load.IsDone)
            World.Step();
    }

    public void Restart(double awaySeconds = 0)
    {
        // The values are fetched before the world that holds them goes away. The time away passes
        // between the two worlds, so no step runs during it.
        var stored = Store.Values;
        World.Dispose();
        Skip(awaySeconds);
        Open([.. stored.Select(pair => (pair.Key, pair.Value))]);
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
        // Checked last, so that the world and the folder are gone even if this fails, and so that
        // errors logged during disposal count too.
        Assert.DoesNotContain(log, entry => entry.Level >= LogLevel.Error);
    }

    /// <summary>
    /// The settings have to be in the Store before the scene loads, and the failing server check
    /// has to finish first. The fixed seed makes runs repeatable.
    /// </summary>
    private void Open((string Key, object Value)[] stored)
    {
        World = new World(this, new Random(1));
        World.Logged += log.Add;
        World.Provide(new Launch(folder, new Uri("http://127.0.0.1/"), SystemLanguage.English, folder.Root, Developer: false));
        World.Provide(new ServerSettings { Handler = new NoServer() });
        foreach (var (key, value) in stored)
        {
            // The runtime type picks the setter, so 45 and 45.0 are stored differently. Anything
            // not listed has to be a string, or the cast throws.
            switch (value)
            {
                case int number: Store.SetInt(key, number); break;
                case float number: Store.SetFloat(key, number); break;
                case double number: Store.SetDouble(key, number); break;
                case bool flag: Store.SetBool(key, flag); break;
                default: Store.SetText(key, (string)value); break;
            }
        }
        AudioContainer.Instance.SetAudioClip(Sounds);
        GameController.UseSave = GameController.ServiceVersion = true;
        ServerManager.CheckReachable(null);
        SpinWait.SpinUntil(() => !World.HasRequestsInFlight);
        World.Step();
        World.Scenes.Definitions = Game.SceneList;
        Reenter();
    }

    private sealed class NoServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("There is no server.");
    }
}
