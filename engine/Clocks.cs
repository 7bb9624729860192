namespace Zindora.Engine;

/// <summary>Time as the simulation counts it: it stands still while the game does.</summary>
public static class GameTime
{
    /// <summary>Seconds since the game started.</summary>
    public static double Now => World.Current.GameSeconds;

    /// <summary>The length of this step in game seconds.</summary>
    public static float Delta => (float)World.StepSeconds * World.Current.TimeScale;
}

/// <summary>The date and time on the wall, which also pass while the game is paused or closed.</summary>
public static class WallClock
{
    public static DateTime Now => DateTime.SpecifyKind(World.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;
}
