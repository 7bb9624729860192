using Zindora.Desktop.Rendering;

namespace Zindora.Tests.Desktop.Rendering;

public sealed class PosedMeshTests
{
    // Where vertices show, in pixels, on a picture whose pixels have their centres at half pixels: a square, a point on
    // the line through its bottom edge, and a speck that lies between four centres.
    private static readonly Vector2[] Seen = [new(0, 0.5f), new(10, 0.5f), new(10, 10), new(20, 0.501f), new(3.6f, 3.6f), new(4.4f, 3.6f), new(4, 4.4f)];

    [Theory]
    [InlineData(1, new[] { 0, 1, 2 })]
    [InlineData(-1, new[] { 0, 2, 1 })]
    [InlineData(0, new[] { 0, 1, 2, 0, 2, 1 })]
    public void Only_triangles_clearly_turned_away_or_holding_no_pixel_are_left_out(int shownSide, int[] kept)
    {
        // Anticlockwise, clockwise, and two seen edge on through a row of centres, one each way round, which the card is
        // left to decide about; then the speck, both ways round.
        int[] triangles = [0, 1, 2, 0, 2, 1, 0, 1, 3, 0, 3, 1, 4, 5, 6, 4, 6, 5];
        var into = new ushort[triangles.Length];

        var count = PosedMesh.KeepFacing(Seen, triangles, shownSide, PosedMesh.PixelCentres(new Vector2(540, 960)), into);

        Assert.Equal([.. kept, 0, 1, 3, 0, 3, 1], into[..count].Select(index => (int)index));
    }

    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(135, 240, 0, 0.5f)]
    public void Pixel_centres_lie_where_the_picture_puts_them(float width, float height, float x, float y) =>
        Assert.Equal(new Vector2(x, y), PosedMesh.PixelCentres(new Vector2(width, height)));
}
