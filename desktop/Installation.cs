using Zindora.Core.StartUp;
using Zindora.Server;

namespace Zindora.Desktop;

/// <summary>What one run of the game stands on: its claimed data folder, its log and, unless it has another, its server.</summary>
public sealed class Installation : IDisposable
{
    // Less room than the server's database and its journal need to open.
    private const long FullBelowBytes = 1 << 20;

    /// <summary>The bundled server's folder inside the data folder.</summary>
    public const string ServerFolder = "server";

    private readonly Options options;
    private readonly BoundedFile log;
    private readonly Task<GameServer>? starting;

    /// <param name="tuneServer">Changes how the bundled server runs.</param>
    /// <exception cref="LaunchException">The folder cannot be used.</exception>
    public Installation(Options options, Func<GameServerOptions, GameServerOptions>? tuneServer = null)
    {
        this.options = options;
        Data = new DataFolder(DataFolderOf(options));
        log = new BoundedFile(Data.PathOf("game.log"));
        if (options.Server is not null)
            return;
        var serverOptions = new GameServerOptions(Data.PathOf(ServerFolder)) { OnError = failure => Note($"Server: {failure}") };
        starting = Task.Run(() => StartServer(tuneServer?.Invoke(serverOptions) ?? serverOptions, Data.Root));
    }

    public DataFolder Data { get; }

    public static string DataFolderOf(Options options) =>
        Path.GetFullPath(options.DataDir ?? Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Zindora"));

    /// <summary>The bundled server, when it is the one in use. It starts in the background, and this waits for it.</summary>
    /// <exception cref="LaunchException">It could not start.</exception>
    public GameServer? Server => starting?.GetAwaiter().GetResult();
    public Uri ServerAddress => options.Server ?? Server!.Address;

    /// <summary>Gives a world its log, its launch facts and its stored settings.</summary>
    /// <exception cref="LaunchException">The stored settings cannot be read, or the bundled server could not start.</exception>
    public void Equip(World world, SystemLanguage language, Uri? server = null)
    {
        world.Logged += entry => Append(world.Clock.GetLocalNow(), entry);
        var pictures = options.DataDir is null ? UserFolder(Environment.SpecialFolder.MyPictures) : Data.Root;
        world.Provide(
            new Store(new SettingsFile(Data.PathOf(SettingsFile.Name), text => world.Write(new LogEntry(LogLevel.Warning, text)))));
        world.Provide(new Launch(Data, server ?? ServerAddress, language, pictures, options.Developer)
        {
            ServerIsBundled = server is null && options.Server is null,
        });
    }

    /// <summary>Writes a line to the log, from any thread, with or without a world. The log stays open after disposal.</summary>
    public void Note(string text) => Append(DateTimeOffset.Now, text);

    public void Dispose()
    {
        if (starting is not null && Task.WhenAny(starting).Result.IsCompletedSuccessfully)
            Server!.Dispose();
        Data.Dispose();
    }

    private void Append(DateTimeOffset time, object line) => log.AppendLine($"{time:yyyy-MM-dd HH:mm:ss} {line}");

    /// <summary>Why the bundled server could not start, in words that a player can act on.</summary>
    /// <param name="freeBytes">The room left on the disk that holds the data folder.</param>
    internal static string WhyTheServerFailed(string failure, string dataFolder, long freeBytes) => freeBytes < FullBelowBytes
        ? StartUpMessage.FullDisk(dataFolder)
        : $"Cannot start the bundled game server: {failure}";

    private static GameServer StartServer(GameServerOptions options, string dataFolder)
    {
        try
        {
            var server = GameServer.Start(options);
            Task.Run(() => Knock(server.Address));
            return server;
        }
        catch (IOException exception)
        {
            throw new LaunchException(WhyTheServerFailed(exception.Message, dataFolder, FreeBytes(dataFolder)), exception);
        }
    }

    // The database reports a full disk as a failure to read or write, if it can say anything at all.
    private static long FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    // The first call through the web stack, on either side, pays for loading it: this one does, while the window opens.
    private static async Task Knock(Uri server)
    {
        try
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var reply = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, server));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // The game's own first call will find out.
        }
    }

    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
