using System.Security.Cryptography;
using System.Text;

namespace Zindora.Engine.Storage;

/// <summary>The folder that holds a player's files, claimed by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string DeviceIdFile = "device-id";
    private const int DeviceIdLength = 32;

    private readonly FileStream claim;

    /// <exception cref="LaunchException">The folder cannot be written, or another game has it.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(Root);
            else
                Directory.CreateDirectory(Root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // Proves that the folder takes new files, so that a failure to claim it can only mean a rival.
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            claim = Claim();
            DeviceId = ReadOrMakeDeviceId();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            claim?.Dispose();
            throw new LaunchException($"Cannot write to the data folder {Root}: {exception.Message}", exception);
        }
    }

    public string Root { get; }

    /// <summary>Random, and kept in a file of its own so that it survives deleting every stored key.</summary>
    public string DeviceId { get; private set; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Puts back the id that the account goes by, should its file have been lost or the settings brought from elsewhere.</summary>
    public void KeepDeviceId(string id)
    {
        if (id == DeviceId)
            return;
        try
        {
            WriteDeviceId(DeviceId = id);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"Could not write {PathOf(DeviceIdFile)}: {exception.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    private FileStream Claim()
    {
        try
        {
            return new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new LaunchException($"Another game is already running on the data folder {Root}.", exception);
        }
    }

    private string ReadOrMakeDeviceId()
    {
        var path = PathOf(DeviceIdFile);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;
        var made = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        WriteDeviceId(made);
        return made;
    }

    private void WriteDeviceId(string id) => SafeFile.Write(PathOf(DeviceIdFile), Encoding.ASCII.GetBytes(id));
}
