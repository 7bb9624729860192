namespace Zindora.Engine.Storage;

/// <summary>Writes files so that a crash leaves the old content or the new, never a part of either.</summary>
public static class SafeFile
{
    /// <summary>Writes a new file, by default one that only its owner can read, syncs it and renames it into place.</summary>
    /// <param name="backupPath">Where the replaced file is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null, bool ownerOnly = true)
    {
        var temporary = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's fault rather than ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
