using System.Text.Json;

namespace Zindora.Engine.Storage;

/// <summary>Keeps the stored settings on disk: written off the logic thread, with the last good file beside the newest.</summary>
public sealed class SettingsFile(string path, Action<string> warn) : IDisposable
{
    public const string Name = "settings.json";

    private KeyValuePair<string, object>[]? unwritten;
    private Task writing = Task.CompletedTask;

    // The files as they were at the start, for a value found unreadable once later writes have replaced them.
    private byte[]? loaded;
    private byte[]? lastGoodBytes;
    private Dictionary<string, object>? lastGood;

    // 1 while the next write must not make the newest file, which holds damage, the last good one.
    private int sparesLastGood;
    private volatile bool isFailing;

    private string BackupPath => path + ".good";

    /// <summary>The last write failed; the next flush tries again.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Something of the save could not be read in this run, and was set aside.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>Reads the newest file that is whole. A damaged one is set aside, never overwritten.</summary>
    /// <exception cref="LaunchException">A file is there but cannot be opened; going on without it would wipe the save.</exception>
    public Dictionary<string, object> Load()
    {
        try
        {
            if (TryLoad(path, out loaded) is { } newest)
            {
                lastGoodBytes = ReadAsideCopy(BackupPath);
                return newest;
            }
            return TryLoad(BackupPath, out loaded) ?? [];
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw new LaunchException($"Cannot read {path}: {exception.Message}", exception);
        }
    }

    /// <summary>What the last good file held under a key at the start, when the values were loaded from a newer one.</summary>
    public object? LastGood(string key)
    {
        if (lastGoodBytes is { } bytes)
        {
            lastGoodBytes = null;
            lastGood = Parse(bytes);
        }
        return lastGood?.GetValueOrDefault(key);
    }

    /// <summary>
    /// Keeps a copy of the file that the values came from, one of which cannot be used, and spares the last good file the next write.
    /// </summary>
    public void SetAside()
    {
        WasDamaged = true;

        // Nothing was loaded, or it is kept aside already.
        if (loaded is null)
            return;
        Volatile.Write(ref sparesLastGood, 1);
        try
        {
            var aside = Aside(path);
            SafeFile.Write(aside, loaded);
            warn($"{path} holds a value that cannot be read; it was copied to {aside}.");
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            warn($"{path} holds a value that cannot be read, and could not be copied: {exception.Message}");
        }
        loaded = null;
    }

    /// <summary>Returns at once. When the disk is slower than the game, only the newest snapshot is written.</summary>
    public void Save(KeyValuePair<string, object>[] snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Tries again if the last write failed.</summary>
    public void Retry()
    {
        if (Volatile.Read(ref unwritten) is not null && writing.IsCompleted)
            writing = Task.Run(WriteNewest);
    }

    public void WaitUntilWritten() => writing.GetAwaiter().GetResult();

    public void Dispose()
    {
        WaitUntilWritten();
        WriteNewest();
    }

    private void WriteNewest()
    {
        if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot)
            return;
        var sparing = Interlocked.Exchange(ref sparesLastGood, 0) == 1;
        try
        {
            SafeFile.Write(path, SettingsJson.Write(snapshot), sparing ? null : BackupPath);
            if (isFailing)
                warn($"{path} is written again.");
            isFailing = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Interlocked.CompareExchange(ref unwritten, snapshot, null);
            if (sparing)
                Volatile.Write(ref sparesLastGood, 1);
            if (!isFailing)
                warn($"Could not write {path}: {exception.Message}");
            isFailing = true;
        }
    }

    private Dictionary<string, object>? TryLoad(string file, out byte[]? bytes)
    {
        bytes = ReadAll(file);
        if (bytes is null)
            return null;
        if (Parse(bytes) is { } values)
            return values;
        var aside = Aside(file);
        File.Move(file, aside);
        warn($"{file} is damaged and was set aside as {aside}.");
        (bytes, WasDamaged) = (null, true);
        return null;
    }

    private static byte[]? ReadAll(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;

    // Read at every start that the newest file allows, before a write replaces it, yet only needed for a value that the newest
    // cannot give: so it must not stop that start.
    private byte[]? ReadAsideCopy(string file)
    {
        try
        {
            return ReadAll(file);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            warn($"Cannot read {file}: {exception.Message}");
            return null;
        }
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            return SettingsJson.Read(new MemoryStream(bytes, writable: false));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Aside(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
}
