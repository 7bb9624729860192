/*
 * Checks how a batch uses announced opaque covers: to tell how much of the view's bottom is
 * hidden, and to drop quads already added that lie wholly beneath one.
 */
using System.Drawing;
using Color = Zindora.Engine.Graphics.Color;

namespace Zindora.Tests.Engine;

public sealed class QuadBatchTests
{
    [Fact]
    public void Only_covers_that_span_the_view_and_join_up_with_its_bottom_hide_the_scene()
    {
        var batch = new QuadBatch();
        // One column stays open at the left here, and one row at the bottom in the next.
        batch.WillCover(new RectangleF(1, 0, View.Width, View.Height));
        batch.WillCover(new RectangleF(0, 0, View.Width, View.Height - 1));
        Assert.Equal(0, batch.HiddenHeight);

        batch.WillCover(new RectangleF(-4, View.Height - 100, View.Width + 8, 140));
        batch.Clip = new RectangleF(0, View.Height - 300, View.Width, 250);
        batch.WillCover(new RectangleF(0, 0, View.Width, View.Height));
        // The first cover hides the bottom 100 rows. The clip cuts the second to the rows from 300
        // to 50 above the bottom, which overlap those, so together they hide 300.
        Assert.Equal(300, batch.HiddenHeight);

        batch.Begin(1);
        Assert.Equal(0, batch.HiddenHeight);
    }

    [Fact]
    public void A_cover_drops_the_quads_under_it_and_keeps_those_that_stick_out()
    {
        var batch = new QuadBatch();
        foreach (var left in (float[])[20, 95])
            batch.Add(new PixelTexture(1, 1).Whole, new Vector3(left, 20, 0), Vector3.UnitX * 10, Vector3.UnitY * 10, Color.White);
        batch.WillCover(new RectangleF(10, 10, 90, 90));
        // The cover ends at x = 100. The dropped quad keeps its four vertices, collapsed to zero,
        // so later ones do not move up.
        Assert.Equal([0, 0, 0, 0, 95, 105, 105, 95], batch.Vertices.ToArray().Select(corner => corner.Position.X));
    }
}
