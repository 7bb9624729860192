namespace Zindora.Engine.Audio;

/// <summary>One sounding of a clip. The logic thread steers it and the output, perhaps on its own thread, follows.</summary>
public sealed class Voice(AudioClip clip, bool loop, double startTime)
{
    private volatile float gain = 1, pitch = 1, heardTime = float.NaN;
    private volatile bool isStopped;

    public AudioClip Clip => clip;

    public bool Loop => loop;

    /// <summary>Seconds into the clip at which it starts.</summary>
    public double StartTime => startTime;

    public float Gain { get => gain; set => gain = value; }

    public float Pitch { get => pitch; set => pitch = value; }

    public bool IsStopped => isStopped;

    /// <summary>Seconds into the clip that the output has reached; NaN from an output that plays nothing.</summary>
    public float HeardTime { get => heardTime; set => heardTime = value; }

    public void Stop() => isStopped = true;
}
