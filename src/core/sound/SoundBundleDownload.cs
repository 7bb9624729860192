using Zindora.Protocol;

namespace Zindora.Core.Sound;

/// <summary>Fetches the sound bundle in the background, from the cache where it can. Poll it each step.</summary>
public sealed class SoundBundleDownload
{
    /// <summary>The address of the copy that ships with the game, for when no server names another.</summary>
    public const string BuiltInAddress = "shipped:sounds";

    private const int LargestBundle = 128 << 20;
    private const int ChunkSize = 64 << 10;
    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(15);
    private static readonly HttpClient Http = new();

    private volatile float progress;

    private SoundBundleDownload(string address, SoundBundleCache cache)
    {
        // What was read ahead needs no other thread, and nobody need wait a step for it.
        if (address != BuiltInAddress && Uri.TryCreate(address, UriKind.Absolute, out var uri) && cache.FindRead(uri) is { } kept)
        {
            (Bundle, progress, Completion) = (kept, 1, Task.CompletedTask);
            return;
        }
        var request = World.Current.BeginRequest();
        Completion = Task.Run(() => Run(address, cache));
        Completion.ContinueWith(_ => request.Dispose(), TaskScheduler.Default);
    }

    /// <summary>Ends with the download and never fails: see <see cref="Error"/>.</summary>
    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>The bundle's entries once it is done; null after a failure.</summary>
    public IReadOnlyList<SoundBundleEntry>? Bundle { get; private set; }

    /// <summary>Why there is no bundle.</summary>
    public string? Error { get; private set; }

    /// <param name="cache">Where the last bundle is kept; it may have begun reading it (<see cref="SoundBundleCache.ReadKept"/>).</param>
    public static SoundBundleDownload Start(string address, SoundBundleCache cache) => new(address, cache);

    private async Task Run(string address, SoundBundleCache cache)
    {
        try
        {
            Bundle = address == BuiltInAddress
                ? SoundBundle.ReadFolder(SoundBundle.ShippedFolder)
                : await Fetch(new Uri(address), cache);
            progress = 1;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException or OperationCanceledException
            or UriFormatException or NotSupportedException or UnauthorizedAccessException)
        {
            Error = error.Message;
        }
    }

    private async Task<IReadOnlyList<SoundBundleEntry>> Fetch(Uri address, SoundBundleCache cache)
    {
        if (cache.Find(address) is { } cached)
            return cached;

        var bytes = await Download(address);
        var bundle = SoundBundle.Unpack(bytes);
        cache.Keep(address, bytes);
        return bundle;
    }

    private async Task<byte[]> Download(Uri address)
    {
        using var stalled = new CancellationTokenSource(StallLimit);
        using var reply = await Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stalled.Token);
        var size = reply.EnsureSuccessStatusCode().Content.Headers.ContentLength;
        await using var body = await reply.Content.ReadAsStreamAsync(stalled.Token);

        using var received = new MemoryStream((int)Math.Min(size ?? 0, LargestBundle));
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, stalled.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (received.Length > LargestBundle)
                throw new InvalidDataException("The sound bundle is too large.");
            progress = size > 0 ? (float)received.Length / size.Value : 0;
            stalled.CancelAfter(StallLimit);
        }
        return received.ToArray();
    }
}
