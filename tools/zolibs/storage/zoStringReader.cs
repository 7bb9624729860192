using System.Text;

namespace Zindora.ZoLibs.Storage;

/// <summary>Reads a document from the first place that has it: the data folder, an encrypted resource, a plain resource.</summary>
public class zoStringReader(string? path, string? name, string? crypto) : zoStringIO(path, name, crypto)
{
    private const char ByteOrderMark = '\uFEFF';
    private const string ExportEnding = ".json";

    /// <summary>The folder in which resource names are looked up; by default the data shipped with the program.</summary>
    public string resourceFolder { get; init; } = Folders.Content;

    /// <summary>Why the last read gave nothing although the document exists; null when it was read or simply is not there.</summary>
    public string? failure { get; protected set; }

    public string? update()
    {
        failure = null;
        if (findPersistentPath(out var encrypted) is { } copy)
            return Decode(copy, encrypted);
        if (isCryptoKey() && FindResource(encrypted: true) is { } secret)
            return Decode(secret, encrypted: true);
        return FindResource(encrypted: false) is { } plain ? Decode(plain, encrypted: false) : null;
    }

    private string? FindResource(bool encrypted)
    {
        if (zoPathIO.getResoucePath(path, name, encrypted, createDir: false) is not { Length: > 0 } resource)
            return null;
        string[] endings = encrypted ? [zoPathIO.getFileExtention(true)] : [zoPathIO.getFileExtention(false), ExportEnding];
        var files = endings.Select(ending => Folders.Inside(resourceFolder, resource + ending)).OfType<string>();
        return files.FirstOrDefault(file => File.Exists(file) && (!encrypted || new FileInfo(file).Length > 0));
    }

    private string? Decode(string file, bool encrypted)
    {
        var bytes = File.ReadAllBytes(file);
        var text =
            (encrypted && isCryptoKey() ? zoCrypto.decrypt(bytes, crytoKey) : Encoding.UTF8.GetString(bytes))?.TrimStart(ByteOrderMark);
        if (!string.IsNullOrEmpty(text))
            return text;
        failure = text is null ? $"{name} cannot be decrypted with this key." : $"{name} is empty.";
        return null;
    }
}
