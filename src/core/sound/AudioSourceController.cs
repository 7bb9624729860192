using Zindora.Core.Tables;

namespace Zindora.Core.Sound;

/// <summary>One of a mixer's sources, which is busy for the length of the clip it was last given.</summary>
public sealed class AudioSourceController(AudioGroup group)
{
    private double freeAt;

    public AudioSource Source { get; } = new(group);

    public bool IsUsing => World.Current.GameSeconds < freeAt;

    public bool Holds(Table_Sound row) => Source.Clip?.Name == row.FileName;

    public void Play(Table_Sound row)
    {
        Source.Loop = row.IsLoop;
        Source.Play(row.DelayTime);
        freeAt = World.Current.GameSeconds + (Source.Clip?.Length ?? 0);
    }

    public void Stop() => Source.Stop();

    public void Pause() => Source.Pause();

    public void Resume() => Source.Resume();
}
