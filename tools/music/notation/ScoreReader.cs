/*
 * Reads score text line by line, choosing what to do by the first word. Instruments stay in the
 * reader between calls to Read, while sounds belong to one call, and part, section, form and bar
 * lines apply to the latest sound. The arrangements become scores only after the last line, when
 * their bars are complete.
 */
namespace Zindora.Tools.Music.Notation;

/// <summary>Reads score files. Instruments defined in one file are known to the files read after it.</summary>
public sealed class ScoreReader
{
    private readonly Dictionary<string, Options> instruments = [];

    /// <exception cref="FormatException">The text is not a score; the message says where.</exception>
    public IReadOnlyList<Score> Read(string text)
    {
        var sounds = new List<Arrangement>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trimming also removes the '\r' of Windows line ends, so such a blank line still
                // counts as empty.
                ReadLine(line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), sounds);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException)
            {
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }
        return [.. sounds.Select(sound => sound.ToScore())];
    }

    private void ReadLine(string[] words, List<Arrangement> sounds)
    {
        switch (words)
        {
            case []:
                break;
            case ["instrument", var name, .. var settings]:
                instruments[name] = Options.None.With(settings);
                break;
            case ["sound", var name, .. var settings]:
                sounds.Add(new Arrangement(name, Options.None.With(settings)));
                break;
            // Must stay below "instrument" and "sound", which may come first, and above the cases
            // that use sounds[^1].
            case not null when sounds.Count == 0:
                throw new FormatException("a score starts with 'sound'");
            case ["part", var name, var instrument, .. var settings]:
                sounds[^1].AddPart(name, instruments[instrument].With(settings));
                break;
            case ["section", var name]:
                sounds[^1].StartSection(name, null);
                break;
            case ["section", var name, "from", var model]:
                sounds[^1].StartSection(name, model);
                break;
            case ["form", .. var names]:
                sounds[^1].SetForm(names);
                break;
            // Must stay last, since it matches any remaining words; AddLine then refuses names
            // that no part plays.
            case [var name, .. var bars]:
                sounds[^1].AddLine(name, string.Join(' ', bars));
                break;
        }
    }
}
