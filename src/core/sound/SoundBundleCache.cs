using System.Security.Cryptography;
using System.Text;
using Zindora.Protocol;

namespace Zindora.Core.Sound;

/// <summary>Keeps the last sound bundle downloaded. A cache that cannot be read or written only costs a download.</summary>
internal sealed class SoundBundleCache(string folder)
{
    private const int Version = 1;
    private const string Extension = ".zsb";

    public IReadOnlyList<SoundBundleEntry>? Find(Uri address)
    {
        try
        {
            return File.Exists(PathOf(address)) ? SoundBundle.Unpack(File.ReadAllBytes(PathOf(address))) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error) || error is InvalidDataException)
        {
            return null;
        }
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

    private string PathOf(Uri address)
    {
        // The bundled server has another port on every run.
        var identity = address.IsLoopback ? address.PathAndQuery : address.AbsoluteUri;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{Version} {identity}"));
        return Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 8) + Extension);
    }
}
