namespace Zindora.ZoLibs.Storage;

/// <summary>Names one text document of the file store, encrypted when there is a key.</summary>
public class zoStringIO(string? path, string? name, string? crypto)
{
    public string? name { protected get; set; } = name;

    protected string? path { get; } = path;

    protected string? crytoKey { get; } = crypto;

    public bool isCryptoKey() => !string.IsNullOrEmpty(crytoKey);

    /// <summary>The file that a writer writes. Null without a name, and for a name that would leave the folder.</summary>
    public string? getFullPath(bool createDir)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var folder = string.IsNullOrEmpty(path)
            ? ""
            : zoPathIO.getCryptoDir(path.EndsWith('/') ? path : path + "/", isCryptoKey(), createDir);
        var file = name + zoPathIO.getFileExtention(isCryptoKey());
        return Folders.Inside(folder, file) is null ? null : folder + file;
    }

    /// <summary>The copy in the data folder, which wins over every resource.</summary>
    public string? findPersistentPath(out bool encrypted)
    {
        encrypted = false;
        if (string.IsNullOrEmpty(name))
            return null;
        if (zoPathIO.BaseName(name) is null)
        {
            Log.Warning($"Wrong file name.[{name}]");
            return null;
        }
        encrypted = File.Exists(zoPathIO.getPersistentPath(name, encrypted: true));
        return zoPathIO.getPersistentPath(name, encrypted) is var copy && File.Exists(copy) ? copy : null;
    }
}
