namespace Zindora.Tests.Engine.Storage;

/// <summary>
/// Makes the stored settings unwritable until disposed, as a full disk would, on any system: a folder stands where each flush
/// writes its new file.
/// </summary>
internal sealed class RefusingDisk : IDisposable
{
    private readonly string obstacle;

    public RefusingDisk(string dataFolder)
    {
        // A write on its way has its new file where the folder goes.
        Store.WaitUntilWritten();
        Directory.CreateDirectory(obstacle = SafeFile.NewFileOf(Path.Combine(dataFolder, SettingsFile.Name)));
    }

    public void Dispose() => Directory.Delete(obstacle);
}
