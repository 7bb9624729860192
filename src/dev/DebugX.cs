namespace Zindora.Dev;

/// <summary>The log, as the developer's scripts write to it.</summary>
public static class DebugX
{
    public static void Log(string str) => Engine.Log.Info(str);

    public static void LogWarning(string str) => Engine.Log.Warning(str);

    public static void LogError(string str) => Engine.Log.Error(str);
}
