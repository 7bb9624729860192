namespace Zindora.ZoLibs.Storage;

/// <summary>Where the file store keeps a document: in a project folder, among the resources or in the data folder.</summary>
public static class zoPathIO
{
    private const string PlainFolder = "decrypt/";

    public static bool createDirectory(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return false;
        Directory.CreateDirectory(path);
        return true;
    }

    public static string getCryptoDir(string path, bool encrypted, bool createDir)
    {
        var folder = encrypted ? path : path + PlainFolder;
        if (createDir)
            createDirectory(folder);
        return folder;
    }

    public static string getFileExtention(bool encrypted) => encrypted ? ".bytes" : ".txt";

    public static string? getPersistentPath(string? fileName, bool encrypted)
    {
        if (string.IsNullOrEmpty(fileName))
            return null;
        if (BaseName(fileName) is { } name)
            return Path.Combine(Folders.Data, name + getFileExtention(encrypted));
        Log.Warning($"getPersistentPath wrong file name.[{fileName}]");
        return null;
    }

    /// <summary>The document's resource name: what follows the "Resources" folder of its path, then its base name.</summary>
    public static string? getResoucePath(string? path, string? fileName, bool encrypted, bool createDir)
    {
        if (string.IsNullOrEmpty(path))
            return fileName;

        var below = path.Split('/').SkipWhile(piece => !IsResources(piece)).Where(piece => !IsResources(piece));
        var folder = getCryptoDir(string.Concat(below.Select(piece => piece + "/")), encrypted, createDir);
        if (BaseName(fileName) is { } name)
            return folder + name;
        Log.Warning($"getResoucePath wrong file name.[{fileName}]");
        return null;
    }

    internal static string? BaseName(string? fileName) => Path.GetFileNameWithoutExtension(fileName) is { Length: > 0 } name ? name : null;

    private static bool IsResources(string piece) => piece is "Resources" or "resources";
}
