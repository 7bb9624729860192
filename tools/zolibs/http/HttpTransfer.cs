using System.Net.Http.Headers;

namespace Zindora.ZoLibs.Http;

/// <summary>Carries a request to its server, away from the logic thread.</summary>
internal static class HttpTransfer
{
    private const int MaxReplyBytes = 64 << 20;

    // Each request keeps its own time, on the game's clock.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };

    /// <summary>GET carries the parameters in its query and POST as a form; file parts always make a multipart POST.</summary>
    public static Task<byte[]> Start(zoHttpRequest request, CancellationToken cancel)
    {
        // Copied here, so that the lists may change while the transfer runs.
        var (url, method) = (request.getRequestUrl(), request.method);
        zoHttpParam[] parameters = [.. request.parameters], files = [.. request.files];
        var inFlight = World.Current.BeginRequest();
        var transfer = Task.Run(async () =>
        {
            using var message = files.Length > 0 ? Post(url, Multipart(parameters, files))
                : method == eMethod.POST ? Post(url, Form(parameters))
                : new HttpRequestMessage(HttpMethod.Get, WithQuery(url, parameters));
            using var reply = await Client.SendAsync(message, cancel);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
        }, cancel);
        transfer.ContinueWith(_ => inFlight.Dispose(), TaskScheduler.Default);
        return transfer;
    }

    private static HttpRequestMessage Post(string url, HttpContent content) => new(HttpMethod.Post, url) { Content = content };

    private static Uri WithQuery(string url, zoHttpParam[] parameters)
    {
        var address = new UriBuilder(new Uri(url));
        var escaped = parameters.Select(pair => new zoHttpParam(Uri.EscapeDataString(pair.key), Uri.EscapeDataString(pair.data)));
        var added = zoHttpConstans.makeParams(escaped);
        address.Query = address.Query.Length > 1 && added.Length > 0 ? $"{address.Query}&{added}" : address.Query + added;
        return address.Uri;
    }

    private static FormUrlEncodedContent Form(zoHttpParam[] parameters) =>
        new(parameters.Select(pair => KeyValuePair.Create(pair.key, pair.data)));

    private static MultipartFormDataContent Multipart(zoHttpParam[] parameters, zoHttpParam[] files)
    {
        var content = new MultipartFormDataContent();
        foreach (var (key, data) in parameters)
            content.Add(new StringContent(data), key);
        foreach (var (key, data) in files)
            content.Add(new StringContent(data, new MediaTypeHeaderValue("application/octet-stream")), key, key);
        return content;
    }
}
