namespace Zindora.Art.Shapes;

/// <summary>Capitals and digits as bent lines, for neon signs and painted words.</summary>
public static class StrokeFont
{
    private const float GridHeight = 8;
    private const float Gap = 2;
    private const float SpaceWidth = 2;

    /// <summary>After each character its strokes, as pairs of digits x y on a grid eight high.</summary>
    private static readonly Dictionary<char, string[]> Glyphs = (
        "A 0005172838475550 0353|B 000838474635 05455452413000|C 57382817060211203051|D 000838475652413000|E 48080040 0434"
        + "|F 480800 0434|G 57382817060211203041525434|H 0008 5058 0454|I 0008|J 484231201001|K 0008 5803 2550|L 080040"
        + "|M 0008 083368 6860|N 0008 0850 5058|O 28170602112030415256473828|P 0008384756554404|Q 28170602112030415256473828 3260"
        + "|R 0008384756554404 2450|S 57382817061544535241302001|T 0868 3830|U 0802112030415258|V 0830 3068|W 0820 2045 4560 6088"
        + "|X 0058 0850|Y 083468 3430|Z 0858 5800 0050|0 1807011030414738 3818|1 0628 2820|2 071838474500 0040"
        + "|3 07183847463525 354441301001|4 3038 380252|5 480805354441301001|6 3818060110304143341403|7 0848 4810"
        + "|8 150607183847463515 1504011030414435|9 1030424738180705143445|! 0803 0100|- 0434|' 0806|. 0100|+ 0444 2622")
        .Split('|').ToDictionary(glyph => glyph[0], glyph => glyph[2..].Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The strokes of a text in the xy plane, centred on the origin and read from -z.</summary>
    public static List<Vector3[]> Write(string text, float height)
    {
        var strokes = new List<Vector3[]>();
        var left = 0f;
        foreach (var character in text)
        {
            var glyph = character == ' '
                ? []
                : Glyphs.GetValueOrDefault(character) ?? throw new FormatException($"signs have no '{character}'");
            var drawn =
                glyph.Select(stroke => stroke.Chunk(2).Select(xy => new Vector3(left + xy[0] - '0', xy[1] - '0', 0)).ToArray()).ToList();
            strokes.AddRange(drawn);
            left = Gap + (drawn.Count > 0 ? drawn.Max(stroke => stroke.Max(point => point.X)) : left + SpaceWidth);
        }
        var centre = new Vector3(left - Gap, GridHeight, 0) / 2;
        return [.. strokes.Select(stroke => stroke.Select(point => (point - centre) * height / GridHeight).ToArray())];
    }
}
