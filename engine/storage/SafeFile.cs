using System.Runtime.InteropServices;

namespace Zindora.Engine.Storage;

/// <summary>Writes files so that a crash leaves the old content or the new, never a part of either.</summary>
public static partial class SafeFile
{
    private const int ReadOnly = 0;

    /// <summary>Where a write puts the new content before it takes the file's place.</summary>
    public static string NewFileOf(string path) => path + ".new";

    /// <summary>Writes a new file, by default one that only its owner can read, syncs it and renames it into place.</summary>
    /// <param name="backupPath">Where the replaced file is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null, bool ownerOnly = true)
    {
        var temporary = NewFileOf(path);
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
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Whether an exception is the disk's fault rather than ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Makes a rename in a folder durable: until the folder itself is synced, a power cut may undo it.</summary>
    /// <exception cref="IOException">The folder cannot be opened or synced.</exception>
    public static void SyncFolder(string folder)
    {
        // Windows makes the rename durable itself, and has no way to sync a folder.
        if (OperatingSystem.IsWindows())
            return;
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Cannot open the folder {folder}: error {Marshal.GetLastPInvokeError()}.");
        var synced = fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        close(handle);
        if (!synced)
            throw new IOException($"Cannot sync the folder {folder}: error {error}.");
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
