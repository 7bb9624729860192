using Zindora.Server.Hosting;
using Zindora.Server.Site;

namespace Zindora.Server.Accounts;

/// <summary>What a game asks before it logs in.</summary>
internal static class StartUpCalls
{
    private const int AdCoolTimeSeconds = 300;

    public static void Map(CallTable calls)
    {
        calls.Open<Platform_PostData>(CallPath.CheckVersion, (call, _) =>
            new Version_ReturnData { version = call.Options.RequiredVersion });
        calls.Open<GetAssetbundleURL_PostData>(CallPath.AssetUrl, (call, _) => BundleAddresses(call));
        calls.Open<Locale_PostData>(CallPath.GetAdCoolTime, (_, _) =>
            new AdsCooltime_ReturnData { result = ResultCode.Success, coolTime = AdCoolTimeSeconds });
    }

    private static GetAssetbundleURL_ReturnData BundleAddresses(Call call)
    {
        // The address under which the player reached us, which may be that of a proxy that adds HTTPS.
        var request = call.Http.Request;
        var scheme = request.Headers["X-Forwarded-Proto"] == Uri.UriSchemeHttps ? Uri.UriSchemeHttps : request.Scheme;
        return new() { sound2 = $"{scheme}://{request.Headers.Host}{Pages.SoundPath}" };
    }
}
