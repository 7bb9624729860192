/*
 * Checks the HTTP layer against a real listener on the loopback address. A test starts a request,
 * then calls Answer, which accepts the connection, reads the request off the wire, sends a
 * prepared reply and steps the world so that the result is delivered. Call is a small service
 * whose successes and failures land in one Results list, so a single entry there also proves a
 * single outcome.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;
using Zindora.ZoLibs;
using Zindora.ZoLibs.Http;

namespace Zindora.Tests.Tools.ZoLibs;

public sealed class HttpRequestTests : ToolBench, IDisposable
{
    private const string Awkward = "a&b=c é#";

    /// <summary>
    /// Port 0 has the system pick a free port, so runs side by side do not collide; the chosen one
    /// is read back from LocalEndpoint.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly Call call;

    public HttpRequestTests()
    {
        server.Start();
        call = Place(new Call($"http://{server.LocalEndpoint}/"));
        call.eHttpFail += call.Results.Add;
    }

    /// <summary>
    /// Naming IDisposable again on the class sends xUnit's disposal through this method. The inner
    /// Dispose() call binds to the inherited method and not to this explicit one, so it does not
    /// recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    /// <summary>
    /// A space becomes %20 in a query and + in a form body, and the path's own v=2 stays in the URL
    /// either way. A file turns even a GET into a multipart POST, where the value travels
    /// unescaped.
    /// </summary>
    [Theory]
    [InlineData(eMethod.GET, null, @"^GET /scores\?v=2&name=a%26b%3Dc%20%C3%A9%23 HTTP")]
    [InlineData(eMethod.POST, null, @"^POST /scores\?v=2 .*x-www-form-urlencoded.*\r\n\r\nname=a%26b%3Dc\+%C3%A9%23$")]
    [InlineData(eMethod.GET, "line one", @"^POST .*multipart/form-data.*name=name\r\n\r\na&b=c é#\r\n.*filename=log.*\r\n\r\nline one\r\n")]
    public void Parameters_arrive_intact_and_the_reply_comes_on_the_logic_thread(eMethod method, string? file, string onTheWire)
    {
        call.Fill = request =>
        {
            request.method = method;
            request.addParams("name", "replaced");
            // The second value must replace the first: the first two patterns leave no room for
            // another name parameter.
            request.addParams("name", Awkward);
            // An empty text adds no file part, which keeps the cases without a file from going
            // multipart.
            request.addFileStream("log", file ?? "");
        };
        Assert.True(call.request());

        Assert.Matches("(?s)" + onTheWire, Answer("200 OK", """{"best": 12}"""u8));

        Assert.Equal(12, Assert.IsType<zoHashtable>(Assert.Single(call.Results)).get<int>("best"));
        Assert.Equal(Environment.CurrentManagedThreadId, call.ResultThread);
        Assert.Empty(call.Owner.Children);
    }

    [Theory]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", "[1, 2]")]
    [InlineData("200 OK", """{"a": 1-2}""")]
    [InlineData("500 Oops", "{}")]
    public void An_unusable_reply_fails_once_and_the_request_is_removed(string status, string body)
    {
        call.request();
        Answer(status, Encoding.UTF8.GetBytes(body));
        Assert.StartsWith("[FAIL]", Assert.IsType<string>(Assert.Single(call.Results)));
        Assert.Empty(call.Owner.Children);
    }

    [Fact]
    public void A_silent_server_runs_into_the_applications_time_out()
    {
        // Nobody accepts the connection in this test, so the time limit is what ends the call.
        call.Owner.Add(new zoHttpApp { timeOut = 2 });
        call.request();
        Step(59);
        Assert.Empty(call.Results);
        Step(3);
        Assert.Equal(["[TIME_OUT]"], call.Results);
        Assert.Equal(["[none]Time out....."], Logged);
    }

    [Fact]
    public void A_request_under_inspection_keeps_its_result_for_a_minute()
    {
        var request = zoHttpRequest.attachHttpObject<zoHttpRequest>(null, "probe", autoDetach: false);
        request.useDebug = true;
        // With no address to call, the request is refused at once; the two waits then place its
        // removal between 59 and 61 seconds.
        Assert.False(request.request());
        Step(59 * World.StepsPerSecond);
        Assert.Equal((eHttpError.INVALID, false), (request.errorCode, request.IsDestroyed));
        Step(2 * World.StepsPerSecond);
        Assert.True(request.IsDestroyed);
    }

    [Fact]
    public void A_picture_call_gives_pixels_or_says_why_not()
    {
        var picture = Place(new zoHttpSvrTexture { userId = "dot" });
        List<string> heard = [];
        // Pixels come as red, green, blue, alpha, so opaque red reads FF0000FF.
        picture.eTextureSuccess += (user, _, texture) => heard.Add($"{user} {Convert.ToHexString(((PixelTexture)texture!).Pixels)}");
        picture.eTextureFail += (_, _, error, message) => heard.Add($"{error} {message}");
        using var bitmap = new SKBitmap(1, 1);
        bitmap.Erase(SKColors.Red);

        Assert.False(picture.request());
        picture.textureUrl = $"http://{server.LocalEndpoint}/dot.png";
        picture.request();
        Answer("200 OK", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        picture.request();
        Answer("200 OK", "no picture"u8);

        Assert.Equal(["INVALID Check url and parameters!", "dot FF0000FF", "FAIL The reply is not a picture."], heard);
        Assert.Empty(picture.Owner.Children);
    }

    /// <summary>Serves one request, lets the world take the reply in, and gives the request as it came.</summary>
    private string Answer(string status, ReadOnlySpan<byte> body)
    {
        const string LengthHeader = "Content-Length: ";
        // The wait is bounded because AcceptTcpClient would block for good if the request never
        // came.
        Assert.True(server.Server.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead));
        using var client = server.AcceptTcpClient();
        var stream = client.GetStream();
        var head = "";
        // Reading byte by byte stops exactly at the blank line and leaves the body in the stream
        // for ReadExactly.
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)new BinaryReader(stream).ReadByte();
        // Without a length header the sum is 0, so a plain GET reads no body.
        var content = new byte[head.Split("\r\n").Where(line => line.StartsWith(LengthHeader))
            .Sum(line => int.Parse(line[LengthHeader.Length..]))];
        stream.ReadExactly(content);
        stream.Write(
            [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{LengthHeader}{body.Length}\r\nConnection: close\r\n\r\n"), .. body]);

        // The reply has to be in before stepping; otherwise the two steps could pass with nothing
        // to deliver.
        Assert.True(SpinWait.SpinUntil(() => !World.HasRequestsInFlight, TimeSpan.FromMinutes(1)));
        Step(2);
        return head + Encoding.UTF8.GetString(content);
    }

    private sealed class Call(string url) : zoHttpSvrBase
    {
        public Action<zoHttpRequest>? Fill { get; set; }

        public List<object?> Results { get; } = [];

        public int ResultThread { get; private set; }

        protected override string getMainUrl() => url;

        protected override bool request(zoHttpRequest obj)
        {
            // Parameters have to be filled in before execute sends the request.
            Fill?.Invoke(obj);
            return execute(obj, "scores?v=2");
        }

        protected override void onSuccessHttp(object? data)
        {
            Results.Add(data);
            ResultThread = Environment.CurrentManagedThreadId;
        }
    }
}
