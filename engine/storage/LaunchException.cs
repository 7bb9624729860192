namespace Zindora.Engine.Storage;

/// <summary>The game cannot start; the message tells the player why, in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
