/*
 * Turns a score into mastered stereo audio. Render has Record play each part into its own stem,
 * then sums the stems twice: panned into the dry mix, and by reverb amount into a room bus that is
 * reverberated and added back. Only the complete mix is filtered and then folded into a loop or
 * trimmed as an effect. Loudness is set on that result, and the limiter comes last because the
 * gain before it can raise peaks.
 */
using MeltySynth;
using Zindora.Tools.Music.Instruments;
using Zindora.Tools.Music.Notation;

namespace Zindora.Tools.Music.Mixing;

/// <summary>Records each part of a score alone, balances the parts by measured loudness and masters the mix.</summary>
public sealed class Studio(SoundFont soundFont)
{
    private const double MusicLoudness = -16;
    private const double LeadLoudness = -20;
    private const double CeilingDecibels = -2.5;
    private const double TailSeconds = 4;
    private const double TrebleHertz = 4000;
    private const double EchoBeats = 0.75;

    public Stereo Render(Score score)
    {
        var mix = new Stereo(Stereo.Frames(score.Seconds + TailSeconds));
        var room = new Stereo(mix.Length);
        foreach (var part in score.Parts)
        {
            var stem = Record(score, part, mix.Length);
            mix.Add(stem, pan: part.Options.Number("pan"));
            room.Add(stem, part.Options.Number("reverb", 0.2));
        }
        Effects.Reverberate(room, score.Options.Number("room", 0.7));
        mix.Add(room);
        Filter.Apply(mix, 28, 0, 0, 1);
        Filter.Shelf(mix, TrebleHertz, score.Options.Number("treble"));

        var master = score.IsLoop ? Fold(mix, score.Seconds) : Trim(mix, score.Options.Number("longest", score.Seconds + TailSeconds));
        Loudness.Set(master, score.Options.Number("loudness", MusicLoudness));
        Effects.Limit(master, Stereo.Gain(CeilingDecibels));
        return master;
    }

    private Stereo Record(Score score, Part part, int frames)
    {
        var options = part.Options;
        var stem = new Stereo(frames);
        if (options.Text("wave") is null)
            new Sampler(soundFont, options).Play(part.Notes, stem);
        else
            new Synth(options).Play(part.Notes, stem);
        // Checked before the stem is scaled, since a loudness that is not finite gives no usable
        // distance to the target.
        if (!double.IsFinite(Loudness.Of(stem)))
            throw new FormatException($"{score.Name}: the part '{part.Name}' makes no sound");

        // A missing setting reads as 0, so this step and the three after it run only when a part
        // asks for them.
        if (options.Number("highpass") is > 0 and var highpass)
            Filter.Apply(stem, highpass, 0, 0, 1);
        if (options.Number("lowpass") is > 0 and var lowpass)
            Filter.Apply(stem, lowpass, 1, 0, 0);
        // At tempo 120 a beat lasts 0.5 s, so the echo returns after 0.375 s.
        if (options.Number("echo") is > 0 and var feedback)
            Effects.Echo(stem, EchoBeats * score.BeatSeconds, feedback);
        if (options.Number("pump") is > 0 and var depth)
            Effects.Pump(stem, score.BeatSeconds, depth);
        // Comes after the effects, so they cannot upset the balance; level=3 puts the part at -17.
        Loudness.Set(stem, LeadLoudness + options.Number("level"));
        return stem;
    }

    /// <summary>What rings on after the last bar sounds over the first.</summary>
    private static Stereo Fold(Stereo mix, double seconds)
    {
        var loop = new Stereo(Stereo.Frames(seconds));
        loop.Add(mix);
        return loop;
    }

    /// <summary>Ends an effect where it has died away, and rounds off both its edges.</summary>
    private static Stereo Trim(Stereo mix, double longestSeconds)
    {
        var frames = Enumerable.Range(0, mix.Length);
        var floor = frames.Max(mix.PeakAt) * Stereo.Gain(-38);
        // The loudest frame lies above the floor, so Last finds one whenever the mix has sound.
        var effect = mix.Take(Math.Min(frames.Last(frame => mix.PeakAt(frame) > floor), Stereo.Frames(longestSeconds)));
        var (fadeIn, fadeOut) = (Stereo.Frames(0.002), effect.Length / 4.0);
        // Rises from 0 over 2 ms and falls to 0 over the last quarter: of 1000 frames, frame 874
        // gets (999 - 874) / 250 = 0.5.
        effect.Scale(frame => Math.Min(1, Math.Min((double)frame / fadeIn, (effect.Length - 1 - frame) / fadeOut)));
        return effect;
    }
}
