using Zindora.Core.Network;

namespace Zindora.Core.Device;

/// <summary>The addresses that lead out of the game. Each can be set in the environment.</summary>
public static class Links
{
    /// <summary>Where the game is to be had; unless set, the game server's front page.</summary>
    public static Uri StorePage =>
        Uri.TryCreate(Setting("ZINDORA_STORE_PAGE"), UriKind.Absolute, out var page) ? page : new(ServerManager.Main_URL);

    public static string SupportMail => Setting("ZINDORA_SUPPORT_MAIL") ?? "support@zindora.example";

    public static void Open(Uri address)
    {
        Log.Info($"Opening {address}");
        World.Current.Find<IDesktop>()?.Open(address);
    }

    private static string? Setting(string name) => Environment.GetEnvironmentVariable(name);
}
