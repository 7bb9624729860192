using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Zindora.Server.Accounts;
using Zindora.Server.Attendance;
using Zindora.Server.Hosting;
using Zindora.Server.House;
using Zindora.Server.Saves;
using Zindora.Server.Site;
using Zindora.Server.Social;
using Zindora.Server.Storage;

namespace Zindora.Server;

/// <summary>A running game server. Any number of them can run in one process.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    private readonly Database database;
    private readonly WebApplication web;
    private readonly CallTable calls;
    private bool disposed;

    private GameServer(Database database, WebApplication web, CallTable calls)
    {
        this.database = database;
        this.web = web;
        this.calls = calls;
        Addresses = [.. web.Urls.Select(url => new Uri(url))];
    }

    /// <summary>The base address of the calls, ending in "/": the first that the server listens on.</summary>
    public Uri Address => Addresses[0];

    /// <summary>Every address that the server listens on, in the order given, each ending in "/".</summary>
    public IReadOnlyList<Uri> Addresses { get; }

    /// <summary>The file of the database that a server keeps in its data folder, for a look at its records from outside.</summary>
    public static string DatabaseFile(string dataFolder) => Database.PathIn(dataFolder);

    /// <summary>The paths of the calls that this server answers.</summary>
    internal IEnumerable<string> CallPaths => calls.Paths;

    /// <summary>Opens the database and returns once the server answers.</summary>
    /// <exception cref="IOException">The database cannot be used or the address is taken.</exception>
    /// <exception cref="ArgumentException">An address is not one that the server can be sure to listen on only.</exception>
    public static GameServer Start(GameServerOptions options)
    {
        var urls = ListenAddresses.Checked(options.Urls);
        // Both halves are mostly first-time compilation, so they warm up side by side.
        var opening = Task.Run(() => Database.Open(options.DataFolder));
        Task.Run(() => Pages.SoundPath);
        var web = BuildHost(options, urls);
        Database? database = null;
        try
        {
            database = opening.GetAwaiter().GetResult();

            // The house clubs are written while the server starts listening; the first calls wait for them.
            database.TransactInBackground(HouseClubs.Install)
                .ContinueWith(failed => options.OnError?.Invoke(failed.Exception!.InnerException!), TaskContinuationOptions.OnlyOnFaulted);
            var calls = MapCalls(new CallTable(database, options));
            web.Run(http => HttpMethods.IsPost(http.Request.Method) ? calls.Answer(http) : Pages.Answer(http));
            Await(() => web.StartAsync());
            return new GameServer(database, web, calls);
        }
        catch
        {
            ((IDisposable)web).Dispose();
            database?.Dispose();
            throw;
        }
    }

    /// <summary>Queues a gift for the player's next start; false when nobody has the tag.</summary>
    public bool QueueGift(string tag, GiftData gift) => database.Transact(db => GiftCalls.Queue(db, tag, gift));

    /// <summary>Shuts a player out; false when nobody has the tag.</summary>
    public bool Suspend(string tag) => database.Transact(db => AccountCalls.Suspend(db, tag));

    /// <summary>Lets running calls finish, then closes the port and the database.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        using var patience = new CancellationTokenSource(StopTimeout);
        Await(() => web.StopAsync(patience.Token));
        ((IDisposable)web).Dispose();
        database.Dispose();
    }

    private static CallTable MapCalls(CallTable calls)
    {
        StartUpCalls.Map(calls);
        AccountCalls.Map(calls);
        TransferCalls.Map(calls);
        GiftCalls.Map(calls);
        LogCalls.Map(calls);
        DailyCalendar.Map(calls);
        NewcomerCalendar.Map(calls);
        GameSaveCalls.Map(calls);
        ClubCalls.Map(calls);
        ProfileCalls.Map(calls);
        FollowCalls.Map(calls);
        HistoryCalls.Map(calls);
        FriendDiamondCalls.Map(calls);
        SocialLinkCalls.Map(calls);
        ScoreCalls.Map(calls);
        return calls;
    }

    // The empty builder reads no configuration, watches no file and logs nothing.
    private static WebApplication BuildHost(GameServerOptions options, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = SaveLimits.RequestBytes;
        });
        var web = builder.Build();
        if (options.Proxies.Count > 0)
            web.UseForwardedHeaders(TrustOnly(options.Proxies));
        return web;
    }

    // The calls' sender is then the nearest address in X-Forwarded-For that no named proxy has, and loopback is no exception.
    private static ForwardedHeadersOptions TrustOnly(IReadOnlyList<IPAddress> proxies)
    {
        var trusted = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
        trusted.KnownIPNetworks.Clear();
        trusted.KnownProxies.Clear();
        foreach (var proxy in proxies)
            trusted.KnownProxies.Add(proxy);
        return trusted;
    }

    // On the thread pool, so that the caller's synchronisation context cannot deadlock the wait.
    private static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server is a guest in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
