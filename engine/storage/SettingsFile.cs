using System.Text.Json;

namespace Zindora.Engine.Storage;

/// <summary>Keeps the stored settings on disk: written off the logic thread, with the last good file beside the newest.</summary>
public sealed class SettingsFile(string path, Action<string> warn) : IDisposable
{
    public const string Name = "settings.json";

    private KeyValuePair<string, object>[]? unwritten;
    private Task writing = Task.CompletedTask;

    private string BackupPath => path + ".good";

    /// <summary>Reads the newest file that is whole. A damaged one is set aside, never overwritten.</summary>
    /// <exception cref="LaunchException">A file is there but cannot be opened; going on without it would wipe the save.</exception>
    public Dictionary<string, object> Load()
    {
        try
        {
            return TryLoad(path) ?? TryLoad(BackupPath) ?? [];
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            throw new LaunchException($"Cannot read {path}: {exception.Message}", exception);
        }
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
        try
        {
            SafeFile.Write(path, SettingsJson.Write(snapshot), BackupPath);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Interlocked.CompareExchange(ref unwritten, snapshot, null);
            warn($"Could not write {path}: {exception.Message}");
        }
    }

    private Dictionary<string, object>? TryLoad(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var text = File.OpenRead(file);
            return SettingsJson.Read(text);
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            warn($"{file} is damaged and was set aside as {aside}.");
            return null;
        }
    }
}
