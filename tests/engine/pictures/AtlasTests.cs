/*
 * Checks that a picture painted into a shared atlas page has the same bytes as one painted apart.
 * The page is compared row by row, because it is wider than the picture.
 */
using SkiaSharp;
using Zindora.Engine.Pictures;

namespace Zindora.Tests.Engine.Pictures;

public sealed class AtlasTests
{
    [Fact]
    public void A_picture_reaches_its_page_as_painted_on_its_own_whatever_was_painted_before()
    {
        // The first paints everywhere it may and beyond; the second is larger, so leftovers of the first would show in it.
        TextureRegion second;
        // Holding the gate over both calls keeps tests on other threads from painting in between.
        lock (Atlas.Gate)
        {
            Atlas.Add(9, 7, canvas => canvas.DrawColor(SKColors.Orange));
            second = Atlas.Add(23, 19, Ring);
        }
        var alone = Atlas.Apart(23, 19, Ring);

        var page = Assert.IsType<PixelTexture>(second.Texture);
        var (left, top) = ((int)(second.TopLeft.X * page.Width), (int)(second.TopLeft.Y * page.Height));
        for (var row = 0; row < alone.Height; row++)
        {
            var onPage = page.Pixels.AsSpan(((top + row) * page.Width + left) * 4, alone.Width * 4);
            Assert.Equal(alone.Pixels.AsSpan(row * alone.Width * 4, alone.Width * 4), onPage);
        }
        // Makes sure the ring left partly covered or translucent pixels, without which the
        // comparison would say little.
        Assert.Contains(alone.Pixels, value => value is > 0 and < 255);
    }

    private static void Ring(SKCanvas canvas)
    {
        using var pen = new SKPaint { Color = SKColors.SkyBlue.WithAlpha(200), IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        // With its stroke the ring reaches 8.7 from the centre, to about x = 20 and y = 18.3, so
        // it fits in 23 by 19.
        canvas.DrawCircle(11.3f, 9.6f, 7.2f, pen);
    }
}
