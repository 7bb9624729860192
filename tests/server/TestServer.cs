using Microsoft.Data.Sqlite;
using Zindora.Core.Network;
using Zindora.Server;

namespace Zindora.Tests.Server;

/// <summary>A real server in a temporary folder, on a clock that the test moves, and the devices that talk to it.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zindora-server-");
    private readonly List<TestDevice> devices = [];
    private readonly List<Exception> errors = [];
    private DateTimeOffset now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private Func<GameServerOptions, GameServerOptions> tune = options => options;

    public TestServer() => Running = Start();

    public GameServer Running { get; private set; }

    public string DataFolder => Path.Combine(root.FullName, "server");

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void PassDays(double days) => now = now.AddDays(days);

    /// <summary>Starts the server anew; like the bundled one, it comes up on another port.</summary>
    public void Restart()
    {
        Running.Dispose();
        Running = Start();
    }

    /// <summary>Starts the server anew with changed options, which it keeps from now on.</summary>
    public void Restart(Func<GameServerOptions, GameServerOptions> options)
    {
        tune = options;
        Restart();
    }

    /// <summary>Starts the game's client. Using a name again starts it anew on the same data folder.</summary>
    public TestDevice Device(
        string name, ServerSettings? settings = null, SystemLanguage language = SystemLanguage.English, Uri? address = null)
    {
        var folder = Path.Combine(root.FullName, name);
        foreach (var earlier in devices.Where(device => device.Data.Root == folder))
            earlier.Dispose();
        devices.Add(new TestDevice(folder, address ?? Running.Address, this, language, settings));
        return devices[^1];
    }

    /// <summary>Stops the server and turns its database back into one that the first version of the server wrote.</summary>
    public void TurnBackToFirstVersion()
    {
        Running.Dispose();
        using var db = new SqliteConnection($"Data Source={GameServer.DatabaseFile(DataFolder)};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = """
            DROP TABLE failed_transfers;
            CREATE TABLE failed_transfers (tag TEXT NOT NULL COLLATE NOCASE, sender TEXT NOT NULL, at INTEGER NOT NULL);
            ALTER TABLE gifts DROP COLUMN taken;
            ALTER TABLE accounts DROP COLUMN given_diamond;
            PRAGMA user_version = 1;
            """;
        command.ExecuteNonQuery();
    }

    /// <summary>A device that has logged in.</summary>
    public TestDevice Player(string name, SystemLanguage language = SystemLanguage.English) => Device(name, language: language).LogIn();

    public void Dispose()
    {
        devices.ForEach(device => device.Dispose());
        Running.Dispose();
        root.Delete(recursive: true);
        Assert.Empty(errors);
    }

    private GameServer Start() => GameServer.Start(tune(new(DataFolder) { Time = this, Random = new Random(1), OnError = errors.Add }));
}
