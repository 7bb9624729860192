namespace Zindora.Tools.Music.Notation;

/// <summary>A stretch of a score: the bars of each line, over those of the section it is a variation of.</summary>
public sealed class Section(Section? model = null)
{
    public const string Chords = "chords";
    private const string Off = "off";

    private readonly Dictionary<string, List<string>> own = [];

    public IReadOnlyDictionary<string, List<string>> Lines =>
        (model?.Lines.Where(line => !own.ContainsKey(line.Key)) ?? []).Concat(own).Where(line => line.Value is not [Off]).ToDictionary();

    public int BarCount => Lines.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();

    /// <summary>Adds bars to a line; a long line is written in several pieces.</summary>
    public void Append(string line, string bars)
    {
        own.TryAdd(line, []);
        own[line].AddRange(Bars.Split(bars));
    }
}
