/*
 * Feeds short scores to the reader and compares the notes of the first part, written as start:key,
 * or expects a FormatException for faulty ones.
 */
using Zindora.Tools.Music.Notation;

namespace Zindora.Tests.Tools.Music;

public sealed class ScoreReaderTests
{
    [Theory]
    [InlineData("lead c4 - . (eb4 f#4) | - .", "0:60 3:63 3.75:66")]
    [InlineData("lead c4 d4 e4 | .", "0:60 1.33:62 2.67:64")]
    [InlineData("chords Dm7 | G7\nlead 1 3 5, < | x", "0:50 1:53 2:45 3:54 4:50 4:53 4:55 4:59")]
    [InlineData("section a\nlead c4\nsection b from a\nchords C *2\nform b a", "0:60 4:60 8:60")]
    public void Bars_unfold_into_swung_notes(string lines, string notes) =>
        Assert.Equal(notes, string.Join(' ', Read(lines).Parts[0].Notes.Select(note => $"{Math.Round(note.Start, 2)}:{note.Key}")));

    [Theory]
    [InlineData("lead c4 d4 e4 f4 g4")]
    [InlineData("chords C *3\nlead c4 | d4")]
    [InlineData("lead 1")]
    [InlineData("bass c2")]
    [InlineData("part bass flute levle=2")]
    public void Slips_of_the_pen_are_refused(string lines) => Assert.Throws<FormatException>(() => Read(lines));

    /// <summary>
    /// Puts the same instrument, sound and lead part before the given lines. With a swing of 0.75,
    /// a pair that shares the fourth beat starts at 3 and 3.75.
    /// </summary>
    private static Score Read(string lines) =>
        new ScoreReader().Read($"instrument flute program=73\nsound test tempo=60 swing=0.75\npart lead flute low=c3\n{lines}")[0];
}
