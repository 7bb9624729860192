/*
 * Draws a score from a pixel font held as text. GetScoreText turns the number into characters,
 * each character's place in Characters selects its picture in Glyphs, and Glyph paints that
 * picture from the matching columns of Font. Characters, Font and the two cell sizes must
 * therefore change together.
 */
using System.Globalization;
using SkiaSharp;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>A score in the machine's own blocky digits, whose zero is the letter "o".</summary>
/// <param name="dot">The side of one of its pixels.</param>
/// <param name="alignment">0 for the left edge, 1 for the right.</param>
public sealed class ScoreDigits(float dot, float alignment = 0.5f) : Widget
{
    private const int Columns = 6;
    private const int Rows = 7;
    private const int Advance = Columns + 1;
    private const string Characters = "o123456789";

    /// <summary>
    /// Each string is one pixel row across all ten digits, six columns apiece and a space between,
    /// so the digit 3 begins at column 21.
    /// </summary>
    private static readonly string[] Font =
    [
        ".####. ..##.. .####. .####. ...##. ###### .####. ###### .####. .####.",
        "##..## .###.. ##..## ##..## ..###. ##.... ##.... ....## ##..## ##..##",
        "##..## ..##.. ....## ....## .####. #####. ##.... ...##. ##..## ##..##",
        "##..## ..##.. ..###. ..###. ##.##. ....## #####. ..##.. .####. .#####",
        "##..## ..##.. .##... ....## ###### ....## ##..## ..##.. ##..## ....##",
        "##..## ..##.. ##.... ##..## ...##. ##..## ##..## ..##.. ##..## ....##",
        ".####. ###### ###### .####. ...##. .####. .####. ..##.. .####. .####.",
    ];

    private static readonly Picture[] Glyphs = [.. Enumerable.Range(0, Characters.Length).Select(Glyph)];

    private string text = GetScoreText(0);

    public override string ReadableText => text;

    /// <summary>
    /// A negative score is shown as zero, so no minus sign can reach the glyph lookup; 105 becomes
    /// "1o5".
    /// </summary>
    public static string GetScoreText(int score) => Math.Max(0, score).ToString(CultureInfo.InvariantCulture).Replace('0', 'o');

    public void Set(int score) => text = GetScoreText(score);

    /// <summary>
    /// Room for three digits. A longer score is still drawn whole but reaches beyond the area, on
    /// the side or sides that the alignment leaves open.
    /// </summary>
    protected override void Build() => this.Size(3 * Advance * dot, Rows * dot);

    protected override void Draw(Painter painter)
    {
        // The last digit has no gap after it, hence the minus 1. Two digits are 13 dots wide, so
        // centred in 21 dots they start 4 dots in.
        var left = Area.Min.X + (Area.Size.X - (text.Length * Advance - 1) * dot) * alignment;
        foreach (var character in text)
        {
            var glyph = Glyphs[Characters.IndexOf(character)];
            var box = new Area(new Vector2(left, Area.Min.Y), new Vector2(Columns, Rows) * dot);
            // The ink copy goes first so that the digit itself covers most of it and only a shadow
            // shows.
            painter.Picture(glyph, box.Moved(dot * 0.6f, -dot * 0.6f), Theme.Ink);
            painter.Picture(glyph, box, Color);
            left += Advance * dot;
        }
    }

    private static DrawnPicture Glyph(int index) => new($"score_{Characters[index]}", new Vector2(Columns, Rows), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (Font[row][index * Advance + column] == '#')
                    canvas.DrawRect(column, row, 1, 1, paint);
            }
        }
    });
}
