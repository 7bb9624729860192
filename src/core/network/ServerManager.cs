using System.Globalization;
using System.Text.Json;
using Zindora.Core.Settings;
using Zindora.Protocol;
using Zindora.Ui;

namespace Zindora.Core.Network;

/// <summary>The game's client of the game server: each call posts one record and hands the reply back on the logic thread.</summary>
/// <remarks>
/// Nothing is retried. When a call ends in any other way than its callback returning, the input blocker goes off and the call's
/// <c>failed</c> runs: no connection, an error status, a time-out, an unreadable reply (one with a text longer than any game writes
/// among them) or a callback that throws.
/// </remarks>
public sealed partial class ServerManager : IDisposable
{
    public const string CookieFile = "cookies.json";

    // How old the last word from or about the server may get before we go and look.
    private const int StepsBetweenProbes = 15 * World.StepsPerSecond;
    private const int StepsBetweenProbesWhenDown = 3 * World.StepsPerSecond;

    private readonly World world = World.Current;
    private readonly Launch launch = Launch.Current;
    private readonly ServerSettings settings;
    private readonly ServerConnection connection;
    private string mainUrl;
    private int m_userId;
    private bool reachable = true;
    private bool full;
    private long nextProbeStep;

    /// <summary>The world makes its one instance on first use: see <see cref="Instance"/>.</summary>
    public ServerManager()
    {
        settings = world.Find<ServerSettings>() ?? new();
        var cookies = new CookieJar(launch.Data.PathOf(CookieFile), warning => world.Post(() => Log.Warning(warning)));
        connection = new ServerConnection(launch.Server, settings, cookies);
        mainUrl = launch.Server.AbsoluteUri;
    }

    public static ServerManager Instance => World.Current.Service<ServerManager>();

    /// <summary>The base address of the calls, ending in "/".</summary>
    public static string Main_URL => Instance.mainUrl;

    /// <summary>Today's local date, as the calendars send it.</summary>
    public static string Today => WallClock.Now.ToString(WireText.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether the server answered when it was last tried, which is what the game means by being online. It never waits: reading it
    /// starts a new try in the background every few seconds. It is true until the first try has ended.
    /// </summary>
    public static bool IsReachable
    {
        get
        {
            var client = Instance;
            if (client.world.StepCount >= client.nextProbeStep)
                CheckReachable(null);
            return client.reachable;
        }
    }

    /// <summary>Whether the server's last answer was that its disk is full, which a failed call may ask to say why it failed.</summary>
    public static bool IsFull => Instance.full;

    /// <summary>The account's id; 0 until one is known.</summary>
    public int userId
    {
        get => m_userId == 0 && GameController.ServiceVersion ? m_userId = Store.GetInt(ConstKey.UserId) : m_userId;
        set => m_userId = value;
    }

    private string Locale => launch.SystemLanguage.ToString();

    private UserId_PostData Account => new() { user_id = userId };

    /// <summary>Tries the server now and tells whether it answered, within a few seconds at most.</summary>
    public static void CheckReachable(Action<bool>? callback)
    {
        var client = Instance;
        client.nextProbeStep = long.MaxValue;
        client.connection.Probe(Main_URL, client.OnLogicThread(exchange => callback?.Invoke(exchange.ServerAnswered)));
    }

    /// <summary>
    /// Runs <paramref name="online"/> when the server can be reached, else <paramref name="offline"/>. After a failed call it asks
    /// the server afresh rather than trust that failure: one lost reply must not make the game give up on what it was to send.
    /// </summary>
    public static void WhenReachable(Action online, Action? offline = null)
    {
        if (IsReachable)
            online();
        else
            CheckReachable(answered => (answered ? online : offline)?.Invoke());
    }

    /// <summary>Sends JSON text and returns at once; the reply's text comes to <paramref name="req"/> in a later step.</summary>
    /// <param name="refused">Runs in place of <paramref name="failed"/> when the server answered with an error status.</param>
    public static void POST(string url, string data, Action<string>? req, Action? failed = null, Action? refused = null)
    {
        var client = Instance;
        client.connection.Post(url, data, client.OnLogicThread(exchange =>
        {
            if (!Deliver(url, exchange, req))
                Fail(exchange.Outcome == ExchangeOutcome.Rejected ? refused ?? failed : failed);
        }));
    }

    /// <summary>Chooses the server by the system language, whatever the argument says.</summary>
    public void SetMainURL(bool isChina)
    {
        isChina = launch.SystemLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;
        GameController.IsChina = isChina;
        mainUrl = (isChina && settings.SecondAddress is { } second ? second : launch.Server).AbsoluteUri;
    }

    public void Dispose() => connection.Dispose();

    private static void Call<TReply>(string path, object request, Action<TReply>? callback, Action? failed, Action? refused = null) =>
        POST(Main_URL + path, Wire.WriteRequest(request), text =>
        {
            var reply = Wire.Read<TReply>(text);

            // A saved game that is too long is a damaged snapshot, which its restore tells the player of.
            if (reply is not Protocol.SaveGameData && !SaveLimits.AreMet(reply!, sent: false))
                throw new InvalidDataException("The reply holds a text longer than any game writes.");
            callback?.Invoke(reply);
        }, failed, refused);

    private static void CallForSuccess(string path, object request, Action? callback, Action? failed, Action? refused = null) =>
        Call(path, request, (Result_ReturnData reply) =>
        {
            if (reply.result == ResultCode.Success)
            {
                callback?.Invoke();
                return;
            }
            Log.Warning($"{path} was refused: {reply.result}");
            Fail(refused ?? failed);
        }, failed);

    private static bool Deliver(string url, Exchange exchange, Action<string>? req)
    {
        if (exchange.Outcome != ExchangeOutcome.Success)
        {
            if (exchange.Outcome == ExchangeOutcome.TimedOut)
                Log.Warning("Network Time Out");
            Log.Warning($"{url} => {exchange.Text}");
            return false;
        }
        try
        {
            req?.Invoke(exchange.Text);
            return true;
        }
        catch (Exception error)
        {
            // A reply that cannot be read is the server's fault; any other error is the game's own.
            var level = error is JsonException or InvalidDataException ? LogLevel.Warning : LogLevel.Error;
            var stack = level == LogLevel.Error ? error.ToString() : "";
            World.Current.Write(new LogEntry(level, $"PostError : {error.Message} / Url : {url}", stack));
            return false;
        }
    }

    private static void Fail(Action? failed)
    {
        UIBlock.Release();
        Log.Guard(failed);
    }

    /// <summary>Marks a request as in flight and returns what the background calls when it has ended.</summary>
    private Action<Exchange> OnLogicThread(Action<Exchange> handle)
    {
        var inFlight = world.BeginRequest();
        return exchange =>
        {
            world.Post(() =>
            {
                (reachable, full) = (exchange.ServerAnswered, exchange.Outcome == ExchangeOutcome.Full);
                nextProbeStep = world.StepCount + (reachable ? StepsBetweenProbes : StepsBetweenProbesWhenDown);
                handle(exchange);
            });
            inFlight.Dispose();
        };
    }
}
