using System.Text;
using Zindora.Core.Tables.Format;

namespace Zindora.Core.Tables;

/// <summary>Reads the shipped table files, and reads and writes files below the data folder.</summary>
public static class FileManager
{
    /// <summary>The table of that name; throws, naming it, when it is missing or unreadable.</summary>
    public static Dictionary<int, T> LoadTable<T>(string tableName) where T : class =>
        ResourceLoad<T>(FileRoot.TABLE_PATH + tableName)
        ?? throw new LaunchException($"The table {FileRoot.TABLE_PATH}{tableName} is damaged and cannot be read.");

    /// <summary>A shipped resource as a table, or null when it cannot be read. A missing one throws.</summary>
    public static Dictionary<int, T>? ResourceLoad<T>(string fileName) where T : class
    {
        var file = Folders.Inside(Folders.Content, fileName + FileRoot.TABLE_ENDING);
        if (!File.Exists(file))
        {
            Log.Info($"Resource Load Failed {fileName}");
            throw new LaunchException($"{fileName} Load Failed. textAsset is null");
        }
        try
        {
            return TableReader.Read<T>(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsDiskFailure(error))
        {
            Log.Error($"Resource Load Failed {fileName}");
            Log.Error(error.Message);
            return null;
        }
    }

    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static string GetFileStorePath(string? fileName) => string.IsNullOrEmpty(fileName)
        ? Folders.Data
        : Folders.Inside(Folders.Data, fileName) ?? throw new ArgumentException($"{fileName} lies outside the data folder.");

    public static bool CheckFileExists(string? filePath, string fileName) => CheckFileExists(Join(filePath, fileName));

    public static bool CheckFileExists(string filePath)
    {
        var file = GetFileStorePath(filePath);
        if (File.Exists(file))
            return true;
        Log.Warning($"No file : {file}");
        return false;
    }

    /// <summary>The full paths of a folder's files; null when there is no such folder.</summary>
    public static string[]? GetFileList(string? filePath)
    {
        var folder = GetFileStorePath(filePath);
        if (Directory.Exists(folder))
            return Directory.GetFiles(folder);
        Log.Warning($"{folder} is not exists.");
        return null;
    }

    /// <summary>The names of a folder's files, newest first; null when there is no such folder.</summary>
    public static string[]? GetFileListOrderBy(string? filePath) => new DirectoryInfo(GetFileStorePath(filePath)) is { Exists: true } folder
        ? [.. folder.GetFiles().OrderByDescending(file => file.CreationTimeUtc).Select(file => file.Name)]
        : null;

    public static bool DeleteFile(string filePath)
    {
        if (!CheckFileExists(filePath))
            return false;
        File.Delete(GetFileStorePath(filePath));
        return true;
    }

    public static Dictionary<int, T> FileLoad<T>(string? filePath, string fileName) where T : class
    {
        try
        {
            return TableReader.Read<T>(File.ReadAllBytes(GetFileStorePath(Join(filePath, fileName))));
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            throw;
        }
    }

    /// <summary>Replaces the file with the table. A save that fails leaves the old file whole.</summary>
    public static void FileSave<T>(string? filePath, string fileName, IReadOnlyDictionary<int, T> saveObject) where T : class
    {
        using var content = new MemoryStream();
        TableWriter.Write(content, saveObject);
        Replace(filePath, fileName, content.ToArray());
    }

    public static void FileSave(string? filePath, string fileName, IEnumerable<string> stringLines) =>
        Replace(filePath, fileName, Encoding.UTF8.GetBytes(string.Concat(stringLines.Select(line => line + "\n"))));

    private static void Replace(string? filePath, string fileName, byte[] content)
    {
        var file = GetFileStorePath(Join(filePath, fileName));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        SafeFile.Write(file, content, ownerOnly: false);
    }

    private static string Join(string? filePath, string fileName) => Path.Combine(filePath ?? "", fileName);
}
