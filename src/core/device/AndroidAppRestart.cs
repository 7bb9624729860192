/*
 * Quits the current world with its restart flag set.
 */
namespace Zindora.Core.Device;

/// <summary>Relaunches the application.</summary>
public static class AndroidAppRestart
{
    public static void AppRestart() => World.Current.Quit(restart: true);
}
