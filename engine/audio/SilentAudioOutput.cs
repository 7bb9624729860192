namespace Zindora.Engine.Audio;

/// <summary>Plays nothing and remembers what it was asked to play.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    // A game without a sound device may run for weeks.
    private const int Remembered = 10_000;

    private readonly Queue<Voice> played = new();

    /// <summary>The voices started, oldest first. Resuming after a pause starts another.</summary>
    public IReadOnlyCollection<Voice> Played => played;

    public bool IsSuspended { get; set; }

    public void Start(Voice voice)
    {
        if (played.Count == Remembered)
            played.Dequeue();
        played.Enqueue(voice);
    }

    public void ReadLatest(Span<float> samples) => samples.Clear();
}
