using System.Text;
using Microsoft.AspNetCore.Http;
using Zindora.Server.Hosting;

namespace Zindora.Server.Site;

/// <summary>Answers what is not a call: the terms, the privacy page and the sound bundle.</summary>
internal static class Pages
{
    private const string SoundFolder = "/vesk/";

    // The bundle is large and a game fetches it once in its life, so it is packed again rather than kept.
    private static readonly WeakReference<byte[]?> Packed = new(null);
    private static readonly Lazy<string> SoundFile = new(() => SoundBundle.FileName(Sounds()));

    /// <summary>The path of the sound bundle; it changes with the bundle's content.</summary>
    public static string SoundPath => SoundFolder + SoundFile.Value;

    public static Task Answer(HttpContext http) => http.Request.Path.Value switch
    {
        _ when !HttpMethods.IsGet(http.Request.Method) => Refuse(http, StatusCodes.Status405MethodNotAllowed),
        "/" + PagePath.Terms => SendPage(http, "terms.html"),
        "/" + PagePath.Privacy => SendPage(http, "privacy.html"),
        { } path when path.StartsWith(SoundFolder, StringComparison.Ordinal) && path == SoundPath =>
            http.Response.Send("application/octet-stream", Sounds()),
        _ => Refuse(http, StatusCodes.Status404NotFound),
    };

    private static byte[] Sounds()
    {
        lock (Packed)
        {
            if (Packed.TryGetTarget(out var bundle))
                return bundle;
            bundle = SoundBundle.Pack(Directory.Exists(SoundBundle.ShippedFolder) ? SoundBundle.ReadFolder(SoundBundle.ShippedFolder) : []);
            Packed.SetTarget(bundle);
            return bundle;
        }
    }

    private static Task SendPage(HttpContext http, string name) =>
        http.Response.Send("text/html; charset=utf-8", Encoding.UTF8.GetBytes(Embedded.Text("head.html") + Embedded.Text(name)));

    private static Task Refuse(HttpContext http, int status)
    {
        http.Response.StatusCode = status;
        return Task.CompletedTask;
    }
}
