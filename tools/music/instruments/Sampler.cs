using MeltySynth;
using Zindora.Tools.Music.Mixing;
using Zindora.Tools.Music.Notation;

namespace Zindora.Tools.Music.Instruments;

/// <summary>Plays notes on an instrument or a drum kit of the General MIDI sound font.</summary>
public sealed class Sampler(SoundFont soundFont, Options options)
{
    private const int DrumChannel = 9;
    private const int ProgramChange = 0xC0;
    private const int LoudestVelocity = 120;

    public void Play(IReadOnlyList<Note> notes, Stereo stem)
    {
        var settings = new SynthesizerSettings(Stereo.Rate) { EnableReverbAndChorus = false, BlockSize = 32 };
        var synthesizer = new Synthesizer(soundFont, settings);
        var isKit = options.Text("kit") is not null;
        var channel = isKit ? DrumChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, (int)options.Number(isKit ? "kit" : "program"), 0);

        var done = 0;
        foreach (var (frame, key, velocity) in Perform(notes, isKit).OrderBy(touch => touch.Frame).ThenBy(touch => touch.Velocity))
        {
            RenderUpTo(frame);
            synthesizer.NoteOn(channel, key, velocity);
        }
        RenderUpTo(stem.Length);

        void RenderUpTo(int frame)
        {
            synthesizer.Render(stem.Left.AsSpan(done..frame), stem.Right.AsSpan(done..frame));
            done = frame;
        }
    }

    /// <summary>Key presses and, with velocity 0, releases: a little uneven, as a player's are, but the same at every rendering.</summary>
    private IEnumerable<(int Frame, int Key, int Velocity)> Perform(IReadOnlyList<Note> notes, bool isKit)
    {
        var random = new Random(notes.Count);
        var looseSeconds = options.Number("loose", 0.004);

        // An instrument that is slow to speak has to be played ahead of the beat to sound on it.
        var earlySeconds = options.Number("early");
        foreach (var note in notes)
        {
            var start = Math.Max(0, note.Start - earlySeconds);
            var late = random.NextDouble() * looseSeconds;
            var velocity = note.Velocity * (0.95 + 0.1 * random.NextDouble());
            yield return (Stereo.Frames(start + late), note.Key, (int)(velocity * LoudestVelocity));
            if (!isKit)
                yield return (Stereo.Frames(start + Math.Max(note.Length, 2 * late)), note.Key, 0);
        }
    }
}
