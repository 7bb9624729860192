/*
 * Checks how a sound bundle is fetched, kept on disk and read ahead. Download answers one request
 * from a throwaway local server and passes its address to Finish, which starts a
 * SoundBundleDownload and waits for it. A new SoundBundleCache is normally made on the same folder
 * each time, so only the file carries over between downloads, unless a test passes on the cache
 * that ReadAhead filled.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zindora.Core.Sound;
using Zindora.Protocol;

namespace Zindora.Tests.Core.Sound;

public sealed class SoundBundleDownloadTests : IDisposable
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, large enough for the reading to take noticeable time.
    /// </summary>
    private const int LongSoundBytes = 16 << 20;

    private static readonly byte[] Bundle = SoundBundle.Pack([new SoundBundleEntry("../../escape", [1, 2, 3])]);

    private readonly World world = new();
    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("zindora-sounds");

    /// <summary>
    /// The announced length always matches the body sent, so a shortened bundle arrives as a
    /// complete reply and has to be recognised by its content.
    /// </summary>
    public static TheoryData<string, byte[]> BadReplies => new()
    {
        { "404 Not Found", Bundle },
        { "200 OK", Bundle[..^1] },
        { "200 OK", [.. Bundle[..10], 0xFF, .. Bundle[11..]] },
        { "200 OK", [] },
    };

    public void Dispose()
    {
        world.Dispose();
        cache.Delete(recursive: true);
    }

    [Fact]
    public void The_cache_holds_one_bundle_whatever_the_port_and_mends_itself()
    {
        Assert.Equal("../../escape", Assert.Single(Download("a.zsb", "200 OK", Bundle).Bundle!).Name);
        // The server now refuses, and on another port, so the bundle can only come from the cache.
        Assert.Equal([1, 2, 3], Download("a.zsb", "404 Not Found", []).Bundle![0].Data);

        File.WriteAllBytes(Assert.Single(cache.GetFiles()).FullName, Bundle[..20]);
        Assert.Single(Download("a.zsb", "200 OK", Bundle).Bundle!);

        // An empty bundle is a valid one: the list is empty, not null. Its file takes the place of
        // the one for a.zsb.
        Assert.Empty(Download("b.zsb", "200 OK", SoundBundle.Pack([])).Bundle!);
        Assert.Single(cache.GetFiles());
    }

    [Fact]
    public void A_bundle_read_ahead_is_served_once_and_only_for_its_own_address()
    {
        Download("a.zsb", "200 OK", Bundle);
        var kept = ReadAhead();
        // With the file gone only the copy in memory is left. It serves one download, and the
        // second finds nothing.
        File.Delete(Assert.Single(cache.GetFiles()).FullName);
        Assert.Single(Download("a.zsb", "404 Not Found", [], kept).Bundle!);
        Assert.Null(Download("a.zsb", "404 Not Found", [], kept).Bundle);

        Download("a.zsb", "200 OK", Bundle);
        kept = ReadAhead();
        Assert.Empty(Download("b.zsb", "200 OK", SoundBundle.Pack([]), kept).Bundle!);
        // Asking for b.zsb has used up the kept a.zsb too, and its file has been replaced.
        Assert.Null(Download("a.zsb", "404 Not Found", [], kept).Bundle);
    }

    // A host on a virtual clock waits while anything is in flight, and must then find the reading done however long it takes.
    [Fact]
    public void A_bundle_being_read_ahead_is_in_flight_and_then_there_at_once_without_a_request()
    {
        Download("a.zsb", "200 OK", SoundBundle.Pack([new SoundBundleEntry("long", new byte[LongSoundBytes])]));
        var download = SoundBundleDownload.Start("http://127.0.0.1:9/a.zsb", ReadAhead());
        Assert.True(download.IsDone);
        Assert.False(world.HasRequestsInFlight);
        Assert.Single(download.Bundle!);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_refused_or_damaged_download_is_reported_and_not_cached(string status, byte[] body)
    {
        var download = Download("a.zsb", status, body);
        Assert.Null(download.Bundle);
        Assert.NotNull(download.Error);
        Assert.Empty(cache.GetFiles());
    }

    [Theory]
    [InlineData(SoundBundleDownload.BuiltInAddress, true)]
    [InlineData("file:///etc", false)]
    [InlineData("", false)]
    public void Without_a_server_only_the_shipped_copy_is_read(string address, bool isRead)
    {
        var download = Finish(address);
        Assert.Equal(isRead, download.Bundle is { Count: > 0 });
        // Exactly one of the two is set: a bundle when it was read, an error when not.
        Assert.Equal(isRead, download.Error is null);
    }

    private SoundBundleCache ReadAhead()
    {
        var kept = new SoundBundleCache(cache.FullName).ReadKept();
        // The reading goes on in the background and counts as a request in flight, so the cache is
        // handed out only when it has finished.
        Assert.True(SpinWait.SpinUntil(() => !world.HasRequestsInFlight, TimeSpan.FromMinutes(1)));
        return kept;
    }

    private SoundBundleDownload Download(string file, string status, byte[] body, SoundBundleCache? kept = null)
    {
        // Port 0 lets the system pick a free port, so each call has a different address. The
        // listener stays open until Finish has returned, and if the cache supplies the bundle
        // nobody connects.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(async () =>
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[4096]);
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await client.SendAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        });
        return Finish($"http://{server.LocalEndpoint}/{file}", kept);
    }

    private SoundBundleDownload Finish(string address, SoundBundleCache? kept = null)
    {
        var download = SoundBundleDownload.Start(address, kept ?? new SoundBundleCache(cache.FullName));
        Assert.True(SpinWait.SpinUntil(() => !world.HasRequestsInFlight, TimeSpan.FromMinutes(1)) && download.IsDone);
        return download;
    }
}
