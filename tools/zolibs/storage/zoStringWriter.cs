using System.Text;

namespace Zindora.ZoLibs.Storage;

/// <summary>Writes a document into a project folder. A write that fails leaves the old file whole.</summary>
public class zoStringWriter(string? path, string? name, string? crypto) : zoStringIO(path, name, crypto)
{
    public bool update(string? data) =>
        !string.IsNullOrEmpty(data)
        && writeStream(getFullPath(createDir: true), isCryptoKey() ? zoCrypto.encrypt(data, crytoKey) : Encoding.UTF8.GetBytes(data));

    public static bool writeStream(string? path, byte[]? stream)
    {
        if (string.IsNullOrEmpty(path) || stream is not { Length: > 0 })
            return false;
        SafeFile.Write(path, stream, ownerOnly: false);
        return true;
    }
}
