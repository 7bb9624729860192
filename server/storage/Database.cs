using Microsoft.Data.Sqlite;

namespace Zindora.Server.Storage;

/// <summary>The server's SQLite file. Work on it runs one transaction at a time and is on disk when it returns.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "zindora.db";
    private const int SchemaVersion = 3;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>What takes a database of each older version one version on, from version 1.</summary>
    private static readonly string[] Upgrades =
    [
        // Guesses count against the device that made them. The few of the last minutes are forgiven.
        "DROP TABLE failed_transfers; CREATE TABLE failed_transfers (device BLOB NOT NULL, sender TEXT NOT NULL, at INTEGER NOT NULL)",
        // Rewards are marked as taken rather than deleted, and friends' diamonds counted, so that a lost reply can be made good.
        "ALTER TABLE accounts ADD COLUMN given_diamond INTEGER NOT NULL DEFAULT 0; ALTER TABLE gifts ADD COLUMN taken INTEGER NOT NULL DEFAULT 0",
    ];

    private readonly SemaphoreSlim turn = new(1);
    private readonly Sql sql;

    private Database(Sql sql) => this.sql = sql;

    /// <summary>The file of the database that a server keeps in this folder.</summary>
    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    public static bool Exists(string folder) => File.Exists(PathIn(folder));

    /// <summary>Opens the folder's database, creating it when there is none.</summary>
    /// <exception cref="IOException">The file is damaged or was written by a newer server; it is left as it is.</exception>
    public static Database Open(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly);

        var path = Path.GetFullPath(PathIn(folder));
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        var database = new Database(new Sql(connection));
        try
        {
            connection.Open();
            database.sql.RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            database.Transact(db =>
            {
                CreateTables(db);
                return true;
            });
            return database;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            database.Dispose();
            throw new IOException($"The server database {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>Runs the work and commits it. If it throws, nothing has changed.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        turn.Wait();
        return CommitAndRelease(work);
    }

    /// <inheritdoc cref="Transact"/>
    public async Task<T> TransactAsync<T>(Func<Sql, T> work)
    {
        await turn.WaitAsync();
        return CommitAndRelease(work);
    }

    /// <summary>Takes the next turn at once and does the work in it on another thread. Whatever comes meanwhile waits.</summary>
    public Task TransactInBackground(Action<Sql> work)
    {
        turn.Wait();
        return Task.Run(() => CommitAndRelease(db =>
        {
            work(db);
            return true;
        }));
    }

    public void Dispose()
    {
        turn.Wait();
        sql.Dispose();
        turn.Release();
    }

    private static void CreateTables(Sql db)
    {
        var version = db.Number($"PRAGMA user_version");
        if (version == 0)
            db.RunScript($"{Embedded.Text("schema.sql")} PRAGMA user_version = {SchemaVersion}");
        else if (version > SchemaVersion)
            throw new InvalidDataException("it was written by a newer server.");
        for (; version is > 0 and < SchemaVersion; version++)
            db.RunScript($"{Upgrades[version - 1]}; PRAGMA user_version = {version + 1}");
    }

    private T CommitAndRelease<T>(Func<Sql, T> work)
    {
        try
        {
            return sql.InTransaction(work);
        }
        finally
        {
            turn.Release();
        }
    }
}
