/*
 * Turns the lines of move files into moves that are looked up by name. The constructor only sorts
 * lines: it stores named values and gives each move its own list of key lines. Read parses that
 * list when the indexer first asks for the move and builds one curve for each keyed channel.
 */
using Zindora.Art.Shapes;
using Key = (float Time, System.Numerics.Vector3 Value);

namespace Zindora.Art.Figures.Motion;

/// <summary>The moves of a set of <c>.moves</c> files; the format is described in data/figures/moves/basics.moves.</summary>
public sealed class Moves
{
    private static readonly Lazy<Moves> ShippedMoves = new(() => new Moves(FigureLine.Shipped("*.moves")));

    private readonly Dictionary<string, Lazy<Move>> moves = [];
    private readonly Dictionary<string, string> namedValues = [];

    public Moves(IEnumerable<FigureLine> lines)
    {
        List<FigureLine>? keys = null;
        foreach (var line in lines)
        {
            if (line.Words is ["let", var name, var value])
            {
                // A repeated name keeps its last value. Moves are read only after all lines are
                // sorted, so the value also reaches moves that stand above it.
                namedValues[name] = value;
            }
            else if (line.Words is ["move", _, _, ..])
            {
                // The lambda needs a variable of its own, because keys goes on to the next move's
                // list. A malformed key line throws when its move is first used, not here.
                var own = keys = [];
                if (!moves.TryAdd(line.Words[1], new(() => Read(line, own))))
                    throw line.Error($"there is a move '{line.Words[1]}' already");
            }
            else
            {
                (keys ?? throw line.Error("expected 'move NAME LENGTH' or 'let NAME VALUE'")).Add(line);
            }
        }
    }

    public static Moves Shipped => ShippedMoves.Value;

    public IEnumerable<string> Names => moves.Keys;

    public Move this[string name] => moves.GetValueOrDefault(name)?.Value ?? throw new RecipeException($"There is no move '{name}'.");

    private Move Read(FigureLine head, List<FigureLine> lines)
    {
        var mirrors = head.Words.Contains("mirror");
        var loops = mirrors || head.Words.Contains("loop");
        // With mirror, the written length is half the loop: at length 2, a left-hand key at 0.5
        // returns on the right hand at 2.5, and the loop lasts 4.
        var half = head.Number(head.Words[2]);
        var length = mirrors ? half * 2 : half;
        var keys = new Dictionary<Channel, SortedList<float, Vector3>>();
        // A later key for the same channel and time replaces the earlier one. Curve needs sorted,
        // distinct times, as it divides by the gaps between them.
        void Add(Channel channel, Key key) => (keys.TryGetValue(channel, out var list) ? list : keys[channel] = [])[key.Time] = key.Value;

        foreach (var line in lines)
        {
            var time = line.Number(line.Words[0]);
            foreach (var word in line.Words.Skip(1))
            {
                var (name, text) = FigureLine.Setting(word);
                var value = ReadValue(line, text);
                foreach (var channel in Channels(line, name))
                {
                    Add(channel, (time, value));
                    if (mirrors)
                        Add(channel.Mirrored(), (time + half, channel.Mirror(value)));
                }
            }
        }

        var curves = keys.Select(pair => new Curve(pair.Key, [.. pair.Value.Select(key => (key.Key, key.Value))], loops ? length : null));
        return new Move(head.Words[1], length, loops, [.. curves])
        {
            Bounce = head.NumberOf("bounce", 0),
            Hop = head.NumberOf("hop", 0),
            Shiver = head.NumberOf("shiver", 0),
        };
    }

    private Vector3 ReadValue(FigureLine line, string text)
    {
        var parts = namedValues.GetValueOrDefault(text, text).Split(',');
        // Parts left out count as zero, so "0.5" gives (0.5, 0, 0).
        float Part(int index) => index < parts.Length ? line.Number(parts[index]) : 0;
        return new Vector3(Part(0), Part(1), Part(2));
    }

    private static Channel[] Channels(FigureLine line, string name) => name switch
    {
        "hands" => [Channel.LHand, Channel.RHand],
        "feet" => [Channel.LFoot, Channel.RFoot],
        "toes" => [Channel.LToe, Channel.RToe],
        _ => Enum.TryParse<Channel>(name, ignoreCase: true, out var channel)
            ? [channel]
            : throw line.Error($"there is no channel '{name}'"),
    };
}
