/*
 * Adds notes to a stem, with the settings read once from the options. Each voice of a note is
 * rendered separately: every few frames KeyAt gives its pitch and its own filter is retuned, and
 * in each frame the oscillator runs through that filter and is shaped by Envelope. All voices draw
 * on one seeded random generator, so a new Synth repeats the same sound for the same notes, while
 * reordering them can change start phases and noise.
 */
using Zindora.Tools.Music.Mixing;
using Zindora.Tools.Music.Notation;

namespace Zindora.Tools.Music.Instruments;

/// <summary>A subtractive synthesiser: detuned oscillators or noise through a swept filter and an envelope.</summary>
public sealed class Synth(Options options)
{
    /// <summary>
    /// Pitch and filter are recalculated every 8 frames, about 0.18 ms, which spares the powers and
    /// tangents in between.
    /// </summary>
    private const int ControlFrames = 8;
    private const double VibratoHertz = 5.6;
    private const double VibratoOnsetSeconds = 0.3;
    private const double PunchSeconds = 0.018;
    private const double PulseWidth = 0.25;

    private readonly Wave wave = Enum.Parse<Wave>(options.Text("wave")!, ignoreCase: true);
    private readonly int voices = (int)options.Number("voices", 1);
    private readonly double detune = options.Number("detune"), vibrato = options.Number("vibrato"), punch = options.Number("punch");
    /// <summary>
    /// The sweep counts in octaves: with cutoff 1000 and sweep 2, the filter starts at 4000 Hz and
    /// falls towards 1000.
    /// </summary>
    private readonly double cutoff = options.Number("cutoff", 16000), sweep = options.Number("sweep");
    private readonly double resonance = options.Number("resonance", Filter.Flat), drive = options.Number("drive");
    private readonly double attack = options.Number("attack", 0.003), decay = options.Number("decay", 0.2);
    private readonly double sustain = options.Number("sustain", 1), release = options.Number("release", 0.03);
    private readonly Random random = new(1);

    private enum Wave { Sine, Triangle, Square, Pulse, Saw, Noise }

    public void Play(IReadOnlyList<Note> notes, Stereo stem)
    {
        foreach (var note in notes)
        {
            // Three voices get the spreads -1, 0 and 1. A single voice takes 0 directly, as the
            // formula would divide by zero.
            for (var voice = 0; voice < voices; voice++)
                Play(note, voices == 1 ? 0 : 2.0 * voice / (voices - 1) - 1, stem);
        }
    }

    /// <summary>One oscillator; <paramref name="spread"/>, from -1 to 1, sets it apart from the others in tuning and in place.</summary>
    private void Play(Note note, double spread, Stereo stem)
    {
        var first = Stereo.Frames(note.Start);
        // The release sounds after the note's length but is cut at the end of the stem. A note
        // that starts beyond it gets a negative count and adds nothing.
        var frames = Math.Min(Stereo.Frames(note.Length + release), stem.Length - first);
        // The squares of the two gains add up to 2, so each voice keeps its power wherever it
        // sits.
        var (left, right) = (Math.Sqrt(1 - 0.8 * spread), Math.Sqrt(1 + 0.8 * spread));
        var filter = new Filter();
        // Random phases keep several voices from all starting at the same point of the wave.
        double phase = voices == 1 ? 0 : random.NextDouble(), step = 0;
        for (var i = 0; i < frames; i++)
        {
            var time = (double)i / Stereo.Rate;
            if (i % ControlFrames == 0)
            {
                var hertz = Pitch.Hertz(KeyAt(note, time) + spread * detune);
                step = hertz / Stereo.Rate;
                // Noise has no pitch of its own: the note tunes its filter.
                filter.Tune(wave == Wave.Noise ? hertz : cutoff * Math.Pow(2, sweep * Math.Exp(-time / decay)), resonance);
            }
            phase = (phase + step) % 1;
            var bands = filter.Next(Oscillate(phase, step));
            var sample = (wave == Wave.Noise ? bands.Band : bands.Low) * Envelope(note, time);
            // The distortion comes before the velocity, so soft notes are driven as hard as loud
            // ones. Velocity 0.5 leaves a quarter of the amplitude.
            sample = (drive > 0 ? Math.Tanh(sample * drive) : sample) * note.Velocity * note.Velocity;
            stem.Left[first + i] += (float)(sample * left);
            stem.Right[first + i] += (float)(sample * right);
        }
    }

    /// <summary>
    /// Glides to EndKey over the note's length and stays there during the release.
    /// </summary>
    private double KeyAt(Note note, double time) =>
        double.Lerp(note.Key, note.EndKey, Math.Min(1, time / note.Length))
        + punch * Math.Exp(-time / PunchSeconds)
        + vibrato * Math.Min(1, time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);

    private double Envelope(Note note, double time)
    {
        // Both branches meet at 1 when the attack ends. With an attack of 0 the division is never
        // reached.
        var held = time < attack ? time / attack : double.Lerp(sustain, 1, Math.Exp((attack - time) / decay));
        // Halfway through the release the factor is 0.5 squared, a quarter.
        var left = 1 - Math.Clamp((time - note.Length) / release, 0, 1);
        return held * left * left;
    }

    /// <summary>
    /// Subtracting a shifted ramp cancels the slope and leaves two levels: -1 and 1 for Square,
    /// -0.5 and 1.5 for Pulse, whose unequal durations still average zero.
    /// </summary>
    private double Oscillate(double phase, double step) => wave switch
    {
        Wave.Sine => Math.Sin(Math.Tau * phase),
        Wave.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
        Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
        Wave.Pulse => Saw(phase, step) - Saw((phase + PulseWidth) % 1, step),
        Wave.Saw => Saw(phase, step),
        _ => random.NextDouble() * 2 - 1,
    };

    /// <summary>A ramp with its jump rounded over two samples, which keeps high notes from aliasing.</summary>
    private static double Saw(double phase, double step)
    {
        // Step is the phase covered in one sample. The corrections bring both sides of the jump to
        // 0, where the bare ramp would leap from 1 to -1.
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - Math.Pow(1 + (phase - 1) / step, 2) : ramp;
    }
}
