using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Zindora.Protocol;

namespace Zindora.Core.Sound;

/// <summary>Keeps the last sound bundle downloaded. A cache that cannot be read or written only costs a download.</summary>
internal sealed class SoundBundleCache(string folder)
{
    private const int Version = 1;
    private const string Extension = ".zsb";

    // By file: whatever asks for one of a folder's files takes what was read of them all, so none is kept longer.
    private static readonly ConcurrentDictionary<string, Task<IReadOnlyList<SoundBundleEntry>?>> ReadAhead = [];

    /// <summary>Starts reading what the folder keeps, before it is known which address will be asked for.</summary>
    /// <returns>Done when all is read.</returns>
    public static Task ReadKept(string folder)
    {
        try
        {
            return Task.WhenAll(Directory.EnumerateFiles(folder, "*" + Extension).Select(file => ReadAhead.GetOrAdd(file, Read)));
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // Then it is read, or fails, when it is asked for.
            return Task.CompletedTask;
        }
    }

    public IReadOnlyList<SoundBundleEntry>? Find(Uri address)
    {
        var path = PathOf(address);
        Task<IReadOnlyList<SoundBundleEntry>?>? read = null;
        foreach (var file in ReadAhead.Keys.Where(file => Path.GetDirectoryName(file) == Path.GetDirectoryName(path)))
        {
            if (ReadAhead.TryRemove(file, out var reading) && file == path)
                read = reading;
        }
        return read is null ? ReadNow(path) : read.GetAwaiter().GetResult();
    }

    public void Keep(Uri address, byte[] bundle)
    {
        try
        {
            foreach (var older in Directory.CreateDirectory(folder).GetFiles("*" + Extension))
                older.Delete();

            // A half-written file fails its checksum and is fetched again.
            File.WriteAllBytes(PathOf(address), bundle);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // The sounds are in memory all the same.
        }
    }

    private static Task<IReadOnlyList<SoundBundleEntry>?> Read(string file) => Task.Run(() => ReadNow(file));

    private static IReadOnlyList<SoundBundleEntry>? ReadNow(string path)
    {
        try
        {
            return File.Exists(path) ? SoundBundle.Unpack(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error) || error is InvalidDataException)
        {
            return null;
        }
    }

    private string PathOf(Uri address)
    {
        // The bundled server has another port on every run.
        var identity = address.IsLoopback ? address.PathAndQuery : address.AbsoluteUri;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{Version} {identity}"));
        return Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 8) + Extension);
    }
}
