/*
 * Checks that a glow asked for at 1024 pixels comes as a much smaller painting, and that
 * stretching it gives nearly the same picture as painting at full size. The test does the
 * stretching itself and compares the alpha of each pixel.
 */
using Zindora.Engine.Pictures;

namespace Zindora.Tests.Engine;

public sealed class ShapesTests
{
    [Fact]
    public void A_glow_as_large_as_the_screen_is_stretched_from_a_small_painting_that_looks_the_same()
    {
        const int side = 1024;
        var glow = (DrawnPicture)Shapes.Glow;
        // The region comes back in fractions of its texture, which may hold more than the glow, so
        // the lines below turn it into pixels.
        var (texture, start, end) = glow.Resolve(side / glow.Size.X);
        var painted = (PixelTexture)texture;
        var (left, top) = ((int)MathF.Round(start.X * painted.Width), (int)MathF.Round(start.Y * painted.Height));
        var small = (int)MathF.Round((end.X - start.X) * painted.Width);
        Assert.InRange(small, 128, 256);

        // What the renderer does with it: blended between the four nearest of its pixels.
        var large = glow.ToPixels(side, side);
        var worst = 0;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var (u, v) = (Source(x), Source(y));
                var (u0, v0) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
                var (fu, fv) = (u - u0, v - v0);
                var stretched =
                    Alpha(u0, v0) * (1 - fu) * (1 - fv) + Alpha(u0 + 1, v0) * fu * (1 - fv) +
                    Alpha(u0, v0 + 1) * (1 - fu) * fv + Alpha(u0 + 1, v0 + 1) * fu * fv;
                worst = Math.Max(worst, (int)MathF.Abs(stretched - large.Pixels[(y * side + x) * 4 + 3]));
            }
        }
        Assert.InRange(worst, 0, 3);

        // Maps pixel centres to pixel centres. With a painting 256 wide, pixel 0 falls on -0.375,
        // between columns -1 and 0; the clamp in the alpha lookup then repeats the edge.
        float Source(int pixel) => (pixel + 0.5f) * small / side - 0.5f;

        float Alpha(int x, int y) =>
            painted.Pixels[((top + Math.Clamp(y, 0, small - 1)) * painted.Width + left + Math.Clamp(x, 0, small - 1)) * 4 + 3];
    }
}
