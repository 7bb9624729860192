namespace Zindora.Core.Sound;

/// <summary>The music of a scene with a club in it: one track at a time, which the arcade game can interrupt and speed up.</summary>
public abstract class MusicController : MixerBase
{
    public const float NormalPitch = 1;
    public const float HighestPitch = 2;

    private readonly AudioSourceController deck;
    private int prevIdx;

    protected MusicController()
    {
        deck = AddAudioSource(Group);
        World.Current.Provide(this);
    }

    /// <summary>The one of the scene on show, be that the player's club or a visited one.</summary>
    public static MusicController? Active => World.Current.Find<MusicController>() is { IsDestroyed: false } active ? active : null;

    public float BGMPitch => Group.Pitch;

    public bool IsPlaying => deck.Source.IsPlaying;

    public bool PlayingMinigameBGM { get; private set; }

    protected AudioGroup Group { get; } = new(MixerGroups.Instance.Music);

    /// <summary>The pitch to return to after the arcade game.</summary>
    protected virtual float ClubPitch => NormalPitch;

    public void PauseBGM() => deck.Pause();

    public void ResumeBGM() => deck.Resume();

    public void SetPitch(float pitch) => Group.Pitch = Math.Min(pitch, HighestPitch);

    public void PlayMiniGameBGM()
    {
        PlayingMinigameBGM = true;
        PlayRow(SoundId.ArcadeMusic);
        SetPitch(NormalPitch);
    }

    public void StopMiniGameBGM()
    {
        if (!PlayingMinigameBGM)
            return;
        PlayingMinigameBGM = false;
        PlayRow(prevIdx);
        SetPitch(ClubPitch);
    }

    /// <summary>Plays a track from its start and makes it the one to return to after the arcade game.</summary>
    public void PlayBGM(int idx, bool start = true)
    {
        prevIdx = idx;
        PlayRow(idx, start);
    }

    protected override void OnUpdate() => MusicClock.Follow(deck.Source);

    private void PlayRow(int idx, bool start = true)
    {
        deck.Source.Clip = null;
        if (SoundManager.Row(idx) is not { } row)
            return;
        (deck.Source.Clip, deck.Source.Loop) = (GetClip(row), row.IsLoop);
        if (start)
            deck.Play(row);
    }
}
