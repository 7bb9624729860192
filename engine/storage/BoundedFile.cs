namespace Zindora.Engine.Storage;

/// <summary>A file of lines that cannot fill the disk: when full it becomes <c>NAME.old</c> and starts again.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Safe from any thread. A line that cannot be written is dropped: there is nowhere left to report it.</summary>
    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
            }
        }
    }
}
