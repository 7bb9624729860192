namespace Zindora.Engine.Audio;

/// <summary>Plays one clip at a time through a group. It keeps time by itself, so it behaves the same when nothing can be heard.</summary>
public sealed class AudioSource(AudioGroup group)
{
    private Voice? voice;
    private double time;
    private double delayLeft;

    public AudioGroup Group => group;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>True during the delay too; false while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Where a device plays it, this is the device's place.</summary>
    public double Time => voice is { HeardTime: >= 0 and var heard } ? heard : time;

    /// <summary>The speed it plays at, through all its groups.</summary>
    public float Pitch => group.TotalPitch;

    /// <summary>Plays from the start.</summary>
    public void Play(double delay = 0)
    {
        Stop();
        delayLeft = delay;
        Resume();
    }

    /// <summary>Goes on from a pause, or from the start after a stop. Does nothing while playing.</summary>
    public void Resume()
    {
        if (IsPlaying || Clip is null)
            return;
        IsPlaying = true;
        World.Current.Audio.Track(this);
        Advance(0);
    }

    public void Pause()
    {
        time = Time;
        voice?.Stop();
        voice = null;
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        time = delayLeft = 0;
    }

    internal void Advance(double seconds)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        if (voice is null)
        {
            delayLeft -= seconds;
            if (delayLeft <= 0)
                AudioSystem.Output.Start(voice = new Voice(clip, Loop, time) { Gain = group.Gain, Pitch = Pitch });
            return;
        }

        (voice.Gain, voice.Pitch) = (group.Gain, Pitch);
        time += seconds * Pitch;
        if (voice.Loop)
        {
            time %= clip.Length;
        }
        else if (time >= clip.Length)
        {
            // The device is a little behind: let the voice ring out instead of stopping it.
            voice = null;
            Stop();
        }
    }
}
