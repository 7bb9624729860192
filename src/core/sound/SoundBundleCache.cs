using System.Security.Cryptography;
using System.Text;
using Zindora.Protocol;

namespace Zindora.Core.Sound;

/// <summary>Keeps the last sound bundle downloaded. A cache that cannot be read or written only costs a download.</summary>
public sealed class SoundBundleCache(string folder)
{
    private const int Version = 1;
    private const string Extension = ".zsb";

    // By file, until the first question: whatever is asked for takes what was read, so none of it is kept longer.
    private readonly Dictionary<string, Task<IReadOnlyList<SoundBundleEntry>?>> readAhead = [];

    /// <summary>
    /// Starts reading what the folder keeps, before it is known which address will be asked for. The reading counts as a request
    /// in flight, so that a host on a virtual clock waits for it: whether a download finds it read must not hang on the disk.
    /// </summary>
    public SoundBundleCache ReadKept()
    {
        var reading = World.Current.BeginRequest();
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*" + Extension))
                readAhead[file] = Task.Run(() => ReadNow(file));
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            // Then it is read, or fails, when it is asked for.
        }
        _ = Task.WhenAll(readAhead.Values).ContinueWith(_ => reading.Dispose(), TaskScheduler.Default);
        return this;
    }

    /// <summary>What was read ahead for the address, if it is read already and whole: then it is taken, as by <see cref="Find"/>.</summary>
    public IReadOnlyList<SoundBundleEntry>? FindRead(Uri address)
    {
        if (readAhead.GetValueOrDefault(PathOf(address)) is not { IsCompletedSuccessfully: true, Result: { } read })
            return null;
        readAhead.Clear();
        return read;
    }

    public IReadOnlyList<SoundBundleEntry>? Find(Uri address)
    {
        var path = PathOf(address);
        var read = readAhead.GetValueOrDefault(path);
        readAhead.Clear();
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
