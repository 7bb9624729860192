using Zindora.Core.Network;

namespace Zindora.Core.StartUp;

/// <summary>Sends the errors of start-up to the server's log. A request that fails is only a warning, so this cannot feed itself.</summary>
public sealed class ErrorForwarder : Component
{
    private readonly World world = World.Current;

    protected override void OnEnable() => world.Logged += Forward;

    protected override void OnDisable() => world.Logged -= Forward;

    // Any thread may log.
    private void Forward(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            world.Post(() => ServerManager.Instance.SaveErrorLog($"LogoScene Error!! [{WallClock.Now}] {entry.Message} ({entry.Stack})"));
    }
}
