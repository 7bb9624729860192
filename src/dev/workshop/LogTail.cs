namespace Zindora.Dev.Workshop;

/// <summary>Keeps a label showing the last lines of the log.</summary>
public sealed class LogTail(Label label) : Component
{
    private const int Lines = 5;

    private readonly World world = World.Current;
    private readonly Queue<string> lines = new();

    protected override void OnEnable() => world.Logged += Hear;

    protected override void OnDisable() => world.Logged -= Hear;

    // Any thread may log.
    private void Hear(LogEntry entry) => world.Post(() =>
    {
        lines.Enqueue(entry.Message);
        if (lines.Count > Lines)
            lines.Dequeue();
        label.Text = string.Join('\n', lines);
    });
}
