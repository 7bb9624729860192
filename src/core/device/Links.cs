namespace Zindora.Core.Device;

/// <summary>Opens things outside the game.</summary>
public static class Links
{
    public static void Open(Uri address)
    {
        Log.Info($"Opening {address}");
        World.Current.Find<IDesktop>()?.Open(address);
    }
}
