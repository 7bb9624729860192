using System.Net;
using System.Text.Json;

namespace Zindora.Core.Network;

/// <summary>The server's cookies, kept in an owner-only file so that a game started offline is still logged in once it is back.</summary>
internal sealed class CookieJar
{
    private readonly CookieContainer cookies = new();
    private readonly Lock writing = new();
    private readonly string path;
    private readonly Action<string> warn;

    /// <param name="warn">Hears of trouble with the file, on any thread. The next login makes up for a lost cookie.</param>
    public CookieJar(string path, Action<string> warn)
    {
        (this.path, this.warn) = (path, warn);
        try
        {
            if (!File.Exists(path))
                return;
            foreach (var kept in JsonSerializer.Deserialize<Kept?[]>(File.ReadAllBytes(path))?.OfType<Kept>() ?? [])
                cookies.Add(new Cookie(kept.Name, kept.Value, kept.Path, kept.Domain) { Secure = kept.Secure, Expires = kept.Expires });
        }
        catch (Exception error) when (error is JsonException or CookieException or ArgumentException || SafeFile.IsDiskFailure(error))
        {
            // Not the error's own text, which may quote a cookie.
            warn($"The cookies in {path} cannot be read.");
        }
    }

    public void AddTo(HttpRequestMessage request)
    {
        if (cookies.GetCookieHeader(request.RequestUri!) is { Length: > 0 } header)
            request.Headers.TryAddWithoutValidation("Cookie", header);
    }

    public void Keep(Uri sender, HttpResponseMessage response)
    {
        if (!response.Headers.TryGetValues("Set-Cookie", out var headers))
            return;
        lock (writing)
        {
            try
            {
                foreach (var header in headers)
                    cookies.SetCookies(sender, header);
                var kept = cookies.GetAllCookies().Select(c => new Kept(c.Name, c.Value, c.Domain, c.Path, c.Secure, c.Expires));
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(kept));
            }
            catch (Exception error) when (error is CookieException || SafeFile.IsDiskFailure(error))
            {
                warn($"A cookie cannot be kept in {path}.");
            }
        }
    }

    private sealed record Kept(string Name, string Value, string Domain, string Path, bool Secure, DateTime Expires);
}
