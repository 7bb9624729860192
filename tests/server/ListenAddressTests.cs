/*
 * Checks which listen addresses the server takes. Refusals go through GameServer.Start, to show
 * that they come before the data folder exists; accepted texts go through ListenAddresses.Checked
 * alone, which opens no port. The last test starts a real server on two addresses and fetches a
 * page from each.
 */
using Zindora.Protocol;
using Zindora.Server;
using Zindora.Server.Hosting;

namespace Zindora.Tests.Server;

public sealed class ListenAddressTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zindora-listen-");

    /// <summary>
    /// A subfolder that is not created here, so its absence after a failed start shows that no
    /// database was opened.
    /// </summary>
    private string DataFolder => Path.Combine(root.FullName, "server");

    /// <summary>
    /// Runs after the test method, whose using has by then stopped the server that keeps files in
    /// this folder.
    /// </summary>
    public void Dispose() => root.Delete(recursive: true);

    // The web host listens on every interface for each of these, or on port 80 of every interface for a port that is no number,
    // or refuses the address itself only once the database is open.
    [Theory]
    [InlineData("http://loclhost:0", "\"loclhost\" is neither an IP address")]
    [InlineData("http://127.0.0.1:notaport", "\"notaport\" is not a port number")]
    [InlineData("http://127.0.0.1:0;http://loclhost:0", "does not listen on http://loclhost:0")]
    [InlineData("http://localhost:8080/;http://:0", "does not listen on http://:0")]
    [InlineData("http://::1:0", "\"\" is neither")]
    [InlineData("http://127.0.0.1:99999", "\"99999\" is not a port number")]
    [InlineData("http://127.0.0.1:-1", "\"-1\" is not a port number")]
    [InlineData("http://[::1]x", "\"x\" is not a port number")]
    [InlineData("127.0.0.1:0", "must start with http://")]
    [InlineData(" ; ", "No address to listen on")]
    [InlineData("https://127.0.0.1:0", "speaks only plain HTTP")]
    [InlineData("http://127.0.0.1:0/sub", "\"/sub\" is a path")]
    [InlineData("http://127.0.0.1:0//", "\"//\" is a path")]
    [InlineData("http://[::ffff:0.0.0.0]:0", "IPv4 address 0.0.0.0 in IPv6 form")]
    [InlineData("http://0:0", "\"0\" stands for 0.0.0.0, every interface")]
    [InlineData("http://0.0:0", "\"0.0\" stands for 0.0.0.0, every interface")]
    [InlineData("http://localhost:0", "a free port can only be had on one address")]
    public void An_address_that_may_not_be_the_one_meant_is_refused_before_anything_listens(string urls, string reason)
    {
        // The Dispose is for a start that wrongly succeeds: the server is stopped again and
        // Assert.Throws then fails.
        var refusal = Assert.Throws<ArgumentException>(() => GameServer.Start(new GameServerOptions(DataFolder) { Urls = urls }).Dispose());
        Assert.Contains(reason, refusal.Message);
        Assert.False(Directory.Exists(DataFolder), "The server opened its database.");
    }

    [Theory]
    [InlineData(" http://LOCALHOST:8080/ ; HTTP://[::1]:8443;", "http://LOCALHOST:8080/;HTTP://[::1]:8443")]
    [InlineData("http://0.0.0.0:8080", "http://0.0.0.0:8080")]
    [InlineData("http://[::]:8080", "http://[::]:8080")]
    [InlineData("http://*:8080", "http://*:8080")]
    [InlineData("http://+", "http://+")]
    public void An_address_that_says_where_is_taken(string urls, string taken) => Assert.Equal(taken, ListenAddresses.Checked(urls));

    [Fact]
    public async Task A_server_listens_on_each_address_that_it_is_given_and_names_them_all()
    {
        // Port 0 lets the system pick a free port, so the real addresses can only be read from the
        // server. The machine needs IPv6 loopback for the second one.
        using var server = GameServer.Start(new GameServerOptions(DataFolder) { Urls = " http://127.0.0.1:0 ; http://[::1]:0" });
        // The order is that of the text, which makes the first address the one that Address
        // returns.
        Assert.Equal(["127.0.0.1", "[::1]"], server.Addresses.Select(address => address.Host));
        Assert.Equal(server.Addresses[0], server.Address);
        // A proxy set on the machine could not reach this loopback address, so it is bypassed.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        foreach (var address in server.Addresses)
            Assert.Contains("Privacy", await http.GetStringAsync(new Uri(address, PagePath.Privacy)));
    }
}
