using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zindora.Desktop.Audio;

/// <summary>Plays the engine's mix on the sound device, whose own thread asks for it, so music plays on through a slow frame.</summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // Six milliseconds: long enough for the mixer to slide a gain across without a click.
    private const int BlockFrames = 256;

    // Raylib has one device, and its callback carries no context.
    private static volatile RaylibAudioOutput? open;

    private readonly SoftwareMixer mixer = new(Decode);
    private readonly UnheardMusic unheard = new(Decode);
    private readonly float[] block = new float[BlockFrames * SoftwareMixer.Channels];
    private readonly bool hasDevice;
    private Raylib_cs.AudioStream stream;
    private int blockPosition;

    private RaylibAudioOutput()
    {
        QuietenAlsa();
        OpenDevice();
        hasDevice = open == this;
    }

    // The device is let go meanwhile: its thread costs a twentieth of a core even with nothing to play.
    public bool IsSuspended
    {
        get => mixer.IsSuspended;
        set
        {
            mixer.IsSuspended = value;
            if (value)
                CloseDevice();
            else if (hasDevice && open != this)
                OpenDevice();
        }
    }

    /// <summary>Opens the default device. On a machine without one the output is simply silent.</summary>
    public static RaylibAudioOutput Open() => new();

    public void Start(Voice voice)
    {
        if (hasDevice)
            mixer.Start(voice);
        else
            unheard.Start(voice);
    }

    public void ReadLatest(Span<float> samples)
    {
        if (hasDevice)
            mixer.ReadLatest(samples);
        else
            unheard.ReadLatest(samples);
    }

    public void Dispose() => CloseDevice();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceRequest(void* samples, uint frames) =>
        open?.Fill(new Span<float>(samples, (int)frames * SoftwareMixer.Channels));

    /// <summary>Without a sound card, ALSA would fill the terminal with complaints about something that is no error here.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    private void OpenDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        open = this;
        stream = Raylib.LoadAudioStream(SoftwareMixer.SampleRate, 8 * sizeof(float), SoftwareMixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &OnDeviceRequest);
        Raylib.PlayAudioStream(stream);
    }

    private void CloseDevice()
    {
        if (open != this)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        open = null;
    }

    /// <summary>The device asks for any number of frames; the mixer works in whole blocks.</summary>
    private void Fill(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            if (blockPosition == 0)
                mixer.Mix(block);
            sample = block[blockPosition];
            blockPosition = (blockPosition + 1) % block.Length;
        }
    }

    /// <summary>A clip as the mixer plays it: interleaved stereo at its rate; empty when the clip cannot be read.</summary>
    public static short[] Decode(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".ogg", clip.Data);
        if (!Raylib.IsWaveValid(wave))
            return [];
        if (wave.SampleRate != SoftwareMixer.SampleRate || wave.Channels != SoftwareMixer.Channels)
            Raylib.WaveFormat(ref wave, SoftwareMixer.SampleRate, 8 * sizeof(short), SoftwareMixer.Channels);

        // Raylib's "sample count" counts frames.
        var samples = new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount * SoftwareMixer.Channels).ToArray();
        Raylib.UnloadWave(wave);
        return samples;
    }
}
