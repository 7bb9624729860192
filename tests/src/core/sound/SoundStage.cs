/*
 * Base of the sound tests: the constructor builds the stage for each test, Pass steps the world by
 * hand and Dispose tears it down and checks the log.
 */
using Zindora.Core.Sound;
using Zindora.Protocol;

namespace Zindora.Tests.Core.Sound;

/// <summary>A world with the shipped sounds and a sound manager, in which any logged error fails the test.</summary>
public abstract class SoundStage : IDisposable
{
    protected static readonly IReadOnlyList<SoundBundleEntry> Shipped = SoundBundle.ReadFolder(SoundBundle.ShippedFolder);

    protected SoundStage()
    {
        // Listening starts before the clips are loaded, so that errors from loading count too.
        World.Logged += Logged.Add;
        AudioContainer.Instance.SetAudioClip(Shipped);
        Sounds = SoundManager.AddTo(World.Scenes.Root);
    }

    protected World World { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected SoundManager Sounds { get; }

    protected Voice[] Played => [.. World.Service<SilentAudioOutput>().Played];

    public void Dispose()
    {
        // The world goes first, so that errors logged while it closes are still seen.
        World.Dispose();
        Assert.Empty(Logged);
        GC.SuppressFinalize(this);
    }

    protected void Pass(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds * World.StepsPerSecond); i++)
            World.Step();
    }
}
