/*
 * Gathers the parts, sections and form of one sound, then unfolds them into timed notes. ToScore
 * lays the sections of the form end to end in beats, groups the steps by part and turns them into
 * seconds, with swing applied. The chords line becomes the harmony from which pitched lines take
 * their keys. Order matters while gathering: a part must be added before a line plays it, and a
 * section started before a form or variation names it.
 */
namespace Zindora.Tools.Music.Notation;

/// <summary>A sound as it is written, in parts and sections, and how that unfolds into notes.</summary>
public sealed class Arrangement(string name, Options options)
{
    // A bar lasts a second, which suits effects.
    private const double DefaultTempo = 240;
    private const double Tolerance = 1e-6;

    private readonly Dictionary<string, Options> parts = [];
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Bars written before any section land here, under no name a form could use. Without a form,
    /// ToScore plays only the section started last.
    /// </summary>
    private Section current = new();
    private Section[]? form;

    private double Tempo => options.Number("tempo", DefaultTempo);

    public void AddPart(string part, Options settings) => parts[part] = settings;

    public void StartSection(string section, string? model) =>
        sections[section] = current = new Section(model is null ? null : sections[model]);

    public void SetForm(IEnumerable<string> names) => form = [.. names.Select(section => sections[section])];

    public void AddLine(string line, string bars)
    {
        if (line != Section.Chords && !parts.ContainsKey(PartOf(line)))
            throw new FormatException($"no part plays '{line}'");
        current.Append(line, bars);
    }

    public Score ToScore()
    {
        var steps = new List<(string Line, Step Step)>();
        var beats = 0;
        foreach (var section in form ?? [current])
        {
            foreach (var (line, bars) in section.Lines)
                steps.AddRange(Bars.Lay(bars, section.BarCount, beats, Drums.Keys.ContainsKey(line)).Select(step => (line, step)));
            beats += section.BarCount * Score.BeatsPerBar;
        }

        // A lookup yields nothing for a missing key, so a part without lines gets no notes, and a
        // score without chords fails only when a word needs one.
        var byPart = steps.ToLookup(entry => PartOf(entry.Line));
        var harmony = new Harmony([.. byPart[Section.Chords].Select(entry => entry.Step)]);
        var played = parts.Select(part =>
            new Part(part.Key, part.Value, [.. byPart[part.Key].SelectMany(entry => Notes(entry.Line, entry.Step, part.Value, harmony))]));
        return new Score(name, options, Tempo, Seconds(beats), [.. played]);
    }

    /// <summary>
    /// A kick line goes to the part "kick" if there is one, otherwise to "drums".
    /// </summary>
    private string PartOf(string line) => Drums.Keys.ContainsKey(line) && !parts.ContainsKey(line) ? Drums.Kit : line;

    private IEnumerable<Note> Notes(string line, Step step, Options part, Harmony harmony)
    {
        var start = Seconds(step.Beat);
        // Taken as a difference of two times because swing makes equal steps unequal in seconds.
        var length = Seconds(step.Beat + step.Length) - start;
        var transpose = (int)part.Number("transpose");
        if (Drums.Keys.TryGetValue(line, out var drum))
            return [new Note(start, length, drum + transpose, drum + transpose, Drums.Velocity(step.Word))];

        var word = step.Word.TrimEnd('!', '?', '\'');
        // "5!'" leaves the word "5" and the marks "!'": velocity 0.95, and 0.45 of the step's
        // length.
        var marks = step.Word[word.Length..];
        var velocity = marks.Contains('!') ? 0.95 : marks.Contains('?') ? 0.55 : 0.78;
        length *= marks.Contains('\'') ? 0.45 : part.Number("gate", 0.92);

        var low = Pitch.Parse(part.Text("low") ?? "g3");
        // Without a '~' both ends are the same word, so the note does not glide. Zip drops the
        // extra keys of the larger chord.
        var ends = word.Split('~');
        return harmony.Keys(ends[0], step.Beat, low).Zip(
            harmony.Keys(ends[^1], step.Beat, low),
            (key, endKey) => new Note(start, length, key + transpose, endKey + transpose, velocity));
    }

    /// <summary>Swing delays the second of each pair of steps. Triplets already swing and stay where they are.</summary>
    private double Seconds(double beat)
    {
        var pair = 2.0 * Score.BeatsPerBar / options.Number("swing-step", 8);
        var pairs = Math.Floor(beat / pair + Tolerance);
        var within = beat / pair - pairs;
        // Only quarter points of a pair are moved. With swing=0.6 and the default step, beat 0.5
        // moves to 0.6, while a triplet at 1/3 stays.
        if (Math.Abs(within * 4 - Math.Round(within * 4)) < Tolerance)
        {
            var swing = options.Number("swing", 0.5);
            within = within <= 0.5 ? within * 2 * swing : swing + (within - 0.5) * 2 * (1 - swing);
        }
        return (pairs + within) * pair * 60 / Tempo;
    }
}
