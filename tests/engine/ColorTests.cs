/*
 * Checks that colours survive being written as text and read back.
 */
namespace Zindora.Tests.Engine;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_is_written_as_it_is_read_with_its_alpha_only_when_it_is_not_opaque()
    {
        (Color Color, string Text)[] colours =
        [
            (Color.Hex(0xFF4F9A), "#FF4F9A"), (Color.Hex(0x1A1038), "#1A1038"), (Color.Hex(0x0A0618).WithAlpha(0.74f), "#0A0618BD"),
            (Color.Clear, "#00000000"),
        ];
        Assert.All(colours, colour =>
        {
            Assert.Equal(colour.Text, colour.Color.ToText());
            Assert.True(Color.TryParse(colour.Text, out var read));
            // Compared packed, because 0.74 is written as BD, 189 of 255, and reads back as a
            // slightly different fraction.
            Assert.Equal(colour.Color.Pack(), read.Pack());
        });
    }
}
