namespace Zindora.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "")
{
    public override string ToString() => Stack.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Stack}";
}

/// <summary>Diagnostics. Lines go to <see cref="World.Logged"/>; with no world on the thread, problems go to standard error.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <summary>Something outside went wrong and was coped with: no server, a damaged file.</summary>
    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>The game itself is wrong: a missing picture, an impossible state. A playtest fails on it.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; what it throws is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (World.CurrentOrNull is { } world)
            world.Write(entry);
        else if (entry.Level > LogLevel.Info)
            Console.Error.WriteLine(entry);
    }
}
